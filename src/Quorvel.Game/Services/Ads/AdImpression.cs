namespace Quorvel.Game.Services.Ads;

/// <summary>How a paid impression is described to the analytics services.</summary>
public static class AdImpression
{
    public const string Platform = "AppLovin";

    public static KeyValuePair<string, object?>[] Describe(AdInfo info) =>
    [
        new("ad_platform", Platform),
        new("ad_source", info.NetworkName),
        new("ad_unit_name", info.AdUnitIdentifier),
        new("ad_format", info.AdFormat),
        new("currency", "USD"),
    ];
}
