/*
 * Forwards load, ready and show calls for the interstitial unit to the ad service, pauses the game
 * once the ad is displayed, and on hiding starts the next countdown and the next load.
 */
namespace Quorvel.Game.Services.Ads;

/// <summary>The ad of an ad break.</summary>
public sealed class AppLovinMaxInterstitialAd : AdWrapper<AppLovinMaxInterstitialAd>
{
    private static string AdUnitId => BuildSettings.Current.InterstitialAdUnitId;

    /// <summary>
    /// Even a delay of 0 waits one frame, as After does not run its action at once.
    /// </summary>
    public void LoadInterstitial(float delay) => After(delay, () => Service?.Interstitial.Load(AdUnitId));

    public bool IsInterstitialReady() => Service?.Interstitial.IsReady(AdUnitId) ?? false;

    public void ShowInterstitial() => Service?.Interstitial.Show(AdUnitId);

    protected override void Listen(IAdService service)
    {
        service.Interstitial.Displayed += OnDisplayed;
        service.Interstitial.Clicked += info => Analytics.NewAdEvent(AdAction.Clicked, AdKind.Interstitial, info.AdFormat);
        service.Interstitial.RevenuePaid += OnRevenuePaid;
        service.Interstitial.Hidden += OnHidden;
    }

    private static void OnDisplayed(AdInfo info)
    {
        Analytics.NewAdEvent(AdAction.Show, AdKind.Interstitial, info.AdFormat);
        Analytics.NewDesignEvent("Ads:Interstitial:Level", Saved.Store.level);
        Facade.GamePause();
    }

    private static void OnHidden()
    {
        // The reward comes last, after GameResume has restored the time scale that the pause set
        // to 0.
        GameAdManager.Instance.ShowGameInterstitial();
        Facade.GameResume();
        Facade.LoadInterstitial();
        GameAdManager.Instance.OnInterstitialHidden();
    }
}
