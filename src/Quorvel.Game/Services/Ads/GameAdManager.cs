namespace Quorvel.Game.Services.Ads;

/// <summary>Decides when ads are shown.</summary>
public sealed class GameAdManager : SceneSingleton<GameAdManager>
{
    public float InterstitialCountDown { get; set; }

    public int InterstitialRemainSecond { get; set; }

    public bool CheckShowNoADSaleUI(NoADSaleType type) => false; // TODO

    public bool IsRewardedVideoAvailable() => false; // TODO

    public void ShowRewardedVideo(Action<bool>? callback, string source, bool logEvent = true) => callback?.Invoke(false); // TODO

    public void RegisteOnRewardedVideoAvailabilityChangedEvent(Action<string, object> handler)
    {
        // TODO
    }

    public void UnRegisteOnRewardedVideoAvailabilityChangedEvent(Action<string, object> handler)
    {
        // TODO
    }

    public void InitConfig()
    {
        // TODO
    }

    public void DestroyBanner()
    {
        // TODO
    }

    public void ShowAppOpenAd(bool start)
    {
        // TODO
    }

    public bool WaitShowInterstitial { get; set; }

    public void StopInterstitialInLoop() { } // TODO

    public void RefreshConfigByLevel() { } // TODO

    public bool IsShowAd() => !Saved.User.removeAdPurchased; // TODO

    public bool UnlockNoAdSale() => true; // TODO

    public bool CheckShowNoADSale() => false; // TODO

    public int GetNoAdSaleStartDay() => 0; // TODO

    public int GetNoAdSaleLevel() => 0; // TODO
}
