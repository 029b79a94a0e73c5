using Quorvel.Game.Services.Ads;

namespace Quorvel.Desktop.StandIns;

/// <summary>An ad service whose every ad is a placeholder card.</summary>
public sealed class AdStandIn : StandIn, IAdService
{
    public event Action<bool>? Initialized;

    public event Action? InitializeFailed;

    public bool IsGdpr { get; set; }

    /// <summary>What the player is taken to answer in the consent flow.</summary>
    public bool GrantsConsent { get; set; } = true;

    public bool HasConsent { get; set; }

    public FullScreenAdStandIn AppOpen { get; } = new("APPOPEN", isRewarded: false);

    public FullScreenAdStandIn Interstitial { get; } = new("INTER", isRewarded: false);

    public FullScreenAdStandIn Rewarded { get; } = new("REWARDED", isRewarded: true);

    public BannerStandIn Banner { get; } = new();

    IFullScreenAds IAdService.AppOpen => AppOpen;

    IFullScreenAds IAdService.Interstitial => Interstitial;

    IFullScreenAds IAdService.Rewarded => Rewarded;

    IBannerAds IAdService.Banner => Banner;

    public void Initialize()
    {
        Note("Initialize");
        // Fails is read now and picks the outcome, while IsGdpr is read only when the queued
        // action runs.
        Later(Fails ? () => InitializeFailed?.Invoke() : () => Initialized?.Invoke(IsGdpr));
    }

    public void ShowConsentFlow(Action done)
    {
        Note("ShowConsentFlow");
        Later(() =>
        {
            // Set before done runs, so that the callback already sees the answer.
            HasConsent = GrantsConsent;
            done();
        });
    }

    internal static AdInfo Describe(string adUnitId, string format) => new("Placeholder", adUnitId, format, Revenue: 0d);
}
