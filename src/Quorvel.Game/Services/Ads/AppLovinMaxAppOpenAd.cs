namespace Quorvel.Game.Services.Ads;

/// <summary>The ad shown on entering the store and on coming back to the game.</summary>
public sealed class AppLovinMaxAppOpenAd : AdWrapper<AppLovinMaxAppOpenAd>
{
    private static string AdUnitId => BuildSettings.Current.AppOpenAdUnitId;

    public void LoadAppOpenAd() => Service?.AppOpen.Load(AdUnitId);

    public bool IsAppOpenAdReady() => Service?.AppOpen.IsReady(AdUnitId) ?? false;

    public void ShowAppOpenAd()
    {
        if (IsAppOpenAdReady())
        {
            Service?.AppOpen.Show(AdUnitId);
        }
    }

    protected override void Listen(IAdService service)
    {
        service.AppOpen.RevenuePaid += LogImpression;
        service.AppOpen.Hidden += OnAppOpenDismissedEvent;

        // The game pauses as soon as it asks for this ad, so one that never shows must resume it too.
        service.AppOpen.DisplayFailed += OnAppOpenDismissedEvent;
    }

    private void OnAppOpenDismissedEvent()
    {
        LoadAppOpenAd();
        Facade.GameResume();
    }
}
