/*
 * Maps a language to the settings its texts need. LanguageManager.SetLanguage applies Column to
 * every row of the text table, GetFontBuyLanguage turns FontName into a font key, and
 * FixFontLanguage reads IsJoinedScript.
 */
namespace Quorvel.Game.Core.Localisation;

/// <summary>How one language is served: its column of the text table, its font and how large that font is set.</summary>
public sealed record LanguageProfile(Func<DRLanguage, string> Column, string FontName, float SizeFactor = 1f, bool IsJoinedScript = false)
{
    /// <summary>
    /// Given without folder or extension, like every font name here, because
    /// AssetUtility.GetFontAsset adds both.
    /// </summary>
    public const string LatinFontName = "Insanibu";

    /// <summary>
    /// English has no arm of its own: it shares the last one with every language not listed, so a
    /// profile is always returned. Each call builds a new one, which is why SetLanguage fetches
    /// Column once before its loop.
    /// </summary>
    public static LanguageProfile Of(SystemLanguage language) => language switch
    {
        SystemLanguage.Arabic => new(row => row.LANG_AR, "NotoSansArabic_ExtraCondensed-ExtraBold", 0.7f),
        SystemLanguage.Chinese or SystemLanguage.ChineseSimplified => new(row => row.LANG_ZH, "NotoSansSC-ExtraBold", 0.72f, true),
        SystemLanguage.ChineseTraditional => new(row => row.LANG_ZH_TW, "NotoSansTC-ExtraBold", 0.72f, true),
        SystemLanguage.Japanese => new(row => row.LANG_JP, "NotoSansJP-ExtraBold", 0.74f, true),
        SystemLanguage.Korean => new(row => row.LANG_KR, "NotoSansKR-ExtraBold", 0.72f, true),
        SystemLanguage.Russian => new(row => row.LANG_RU, "NotoSans_ExtraCondensed-ExtraBold", 0.94f),
        SystemLanguage.French => new(row => row.LANG_FR, LatinFontName),
        SystemLanguage.German => new(row => row.LANG_DE, LatinFontName),
        SystemLanguage.Indonesian => new(row => row.LANG_ID, LatinFontName),
        SystemLanguage.Italian => new(row => row.LANG_IT, LatinFontName),
        SystemLanguage.Portuguese => new(row => row.LANG_PT, LatinFontName),
        SystemLanguage.Spanish => new(row => row.LANG_ES, LatinFontName),
        SystemLanguage.Turkish => new(row => row.LANG_TR, LatinFontName),
        _ => new(row => row.LANG_EN, LatinFontName),
    };
}
