/*
 * Holds the language that a host offers as a service, and derives one from a culture's name by
 * matching its hyphen-separated parts.
 */
using System.Globalization;

namespace Quorvel.Engine.Hosting;

/// <summary>The host's service that tells the device's language. A host without one speaks English.</summary>
public sealed record DeviceLanguage(SystemLanguage Language)
{
    /// <summary>
    /// The fallback covers a running host without the service; with no host running, the lookup
    /// throws.
    /// </summary>
    public static SystemLanguage Current => Host.FindService<DeviceLanguage>()?.Language ?? SystemLanguage.English;

    /// <summary>
    /// The first matching arm wins, so the traditional Chinese arm must precede the general "zh"
    /// one: "zh-Hant-TW" and "zh-HK" stop at the first, "zh-CN" falls to the second.
    /// </summary>
    public static DeviceLanguage Of(CultureInfo culture) => new(culture.Name.Split('-') switch
    {
        ["zh", "Hant" or "TW" or "HK" or "MO", ..] => SystemLanguage.ChineseTraditional,
        ["zh", ..] => SystemLanguage.ChineseSimplified,
        ["ar", ..] => SystemLanguage.Arabic,
        ["en" or "", ..] => SystemLanguage.English,
        ["fr", ..] => SystemLanguage.French,
        ["de", ..] => SystemLanguage.German,
        ["id", ..] => SystemLanguage.Indonesian,
        ["it", ..] => SystemLanguage.Italian,
        ["ja", ..] => SystemLanguage.Japanese,
        ["ko", ..] => SystemLanguage.Korean,
        ["pt", ..] => SystemLanguage.Portuguese,
        ["ru", ..] => SystemLanguage.Russian,
        ["es", ..] => SystemLanguage.Spanish,
        ["tr", ..] => SystemLanguage.Turkish,
        _ => SystemLanguage.Other,
    });
}
