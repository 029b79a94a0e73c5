namespace Quorvel.Game.Services.Ads;

/// <summary>The host's advertising. It answers on the main thread, on a later frame, also while game time stands still.</summary>
public interface IAdService
{
    /// <summary>Raised with whether the player lives where consent must be asked for.</summary>
    event Action<bool>? Initialized;

    event Action? InitializeFailed;

    bool HasConsent { get; set; }

    IFullScreenAds AppOpen { get; }

    IFullScreenAds Interstitial { get; }

    IFullScreenAds Rewarded { get; }

    IBannerAds Banner { get; }

    void Initialize();

    void ShowConsentFlow(Action done);
}
