/*
 * Starts the ad service and passes calls on to one wrapper per ad format. Init hooks the service's
 * events and OnStart initializes it; CheckConsent then waits for the user data, runs the consent
 * flow where needed, and InitSDKEnd issues the first loads. The wrappers call back into GamePause
 * and GameResume, which share the saved time scale and the pause flag. GameAdManager decides when
 * an interstitial is due, and is told here when a rewarded video is shown.
 */
namespace Quorvel.Game.Services.Ads;

/// <summary>The one door to the ad service: it starts it, loads and shows ads, and pauses the game behind them.</summary>
public sealed class AppLovinMaxManager : SceneSingleton<AppLovinMaxManager>
{
    private AppLovinMaxAppOpenAd _appOpen = null!;
    private AppLovinMaxBannerAd _banner = null!;
    private AppLovinMaxInterstitialAd _interstitial = null!;
    private AppLovinMaxRewardAd _rewarded = null!;
    private float _timeScale = 1f;
    private bool _pause;
    private bool _initAd;
    private bool _initFailed;

    public bool InitEnd { get; private set; }

    /// <summary>Whether the very first start still waits for the ad service. One that is absent or has failed holds nothing up.</summary>
    public bool NeedWait => Service != null && !_initFailed && !InitEnd && !Saved.User.initMax;

    private static IAdService? Service => Host.FindService<IAdService>();

    public void InitSDKEnd()
    {
        UserDataManager.Instance.InitMaxEnd();
        // This must be set before LoadAds, which returns without loading while it is false.
        InitEnd = true;
        LoadAds();
        MessageSystemManager.Instance.SendMessage(EventMessageType.MaxInitEnd);
    }

    /// <summary>Issues the first loads, once both the service and the ad policy are ready.</summary>
    public void LoadAds()
    {
        // A call that comes too early leaves _initAd unset, so a later one can still get through.
        // Once the loads are issued, further calls do nothing.
        if (_initAd || !InitEnd || !GameAdManager.Instance.InitAd)
        {
            return;
        }

        _initAd = true;
        LoadInterstitial();
        LoadRewardedAd();
        LoadBanner();
    }

    public void LoadInterstitial(float delay = 0f) => _interstitial.LoadInterstitial(delay);

    public void LoadRewardedAd(float delay = 0f) => _rewarded.LoadRewardedAd(delay);

    public void LoadAppOpenAd() => _appOpen.LoadAppOpenAd();

    public void LoadBanner(float delay = 0f)
    {
        // Of the loads here, only the banner's depends on CanShowAD.
        if (GameAdManager.Instance.CanShowAD())
        {
            _banner.LoadBanner(delay);
        }
    }

    public bool IsInterstitialReady() => _interstitial.IsInterstitialReady();

    public void ShowInterstitial()
    {
        if (IsInterstitialReady())
        {
            _interstitial.ShowInterstitial();
        }
    }

    public bool IsRewardedVideoAvailable() => _rewarded.IsRewardedVideoAvailable();

    public void ShowRewardedVideo(Action<bool>? callback, string source)
    {
        if (IsRewardedVideoAvailable())
        {
            // The callback is kept by the wrapper and answered when the video is hidden or fails
            // to display. The ad-break countdown stops meanwhile.
            _rewarded.ShowRewardedVideo(callback, source);
            GameAdManager.Instance.OnShowRewardedVideo();
            return;
        }

        Log.Info("MaxSDK: Max.isRewardedVideoAvailable - False");
        LoadRewardedAd();
        // With no video ready the caller is told false at once, and the load above prepares a
        // later try.
        callback?.Invoke(false);
    }

    public bool IsAppOpenAdReady() => _appOpen.IsAppOpenAdReady();

    public void ShowAppOpenAd()
    {
        if (!IsAppOpenAdReady())
        {
            // An ad that is not ready is only requested, not shown once it arrives.
            LoadAppOpenAd();
            return;
        }

        GameAdManager.Instance.ResumeFromDesktop = false;
        _appOpen.ShowAppOpenAd();
        // The pause starts with the request instead of waiting for the ad to appear; the wrapper
        // resumes the game on hiding and on a failed display.
        GamePause();
    }

    public void ShowBanner() => _banner.ShowBanner();

    public void HideBanner() => _banner.HideBanner();

    public void DestroyBanner() => _banner.DestroyBanner();

    /// <summary>
    /// This stays true while a loaded banner is merely hidden.
    /// </summary>
    public bool IsBannerShow() => _banner.BannerActive;

    public void RegisteOnRewardedVideoAvailabilityChangedEvent(Action<string, AdInfo> handler) =>
        _rewarded.RegisteOnRewardedVideoAvailabilityChangedEvent(handler);

    public void UnRegisteOnRewardedVideoAvailabilityChangedEvent(Action<string, AdInfo> handler) =>
        _rewarded.UnRegisteOnRewardedVideoAvailabilityChangedEvent(handler);

    public void GamePause()
    {
        // A second pause must not save the time scale again: it would store the 0 set by the
        // first, and GameResume would leave the game frozen.
        if (!_pause)
        {
            _pause = true;
            _timeScale = Time.Scale;
            Time.Scale = 0f;
            GameEntry.Sound.Mute();
        }
    }

    public void GameResume()
    {
        // Pauses are not counted, so one resume ends them however often GamePause was called.
        _pause = false;
        Time.Scale = _timeScale;
        GameEntry.Sound.Resume();
    }

    // The ad service takes no game events; these four mark where the game would report them.
    public void LogEvent(string eventName, int value)
    {
    }

    public void LogEvent(string eventName, Dictionary<string, string>? values = null)
    {
    }

    public void LogResourceEvent(int value, int gameItemType)
    {
    }

    public void TrackAllEvent()
    {
    }

    protected override void Init()
    {
        base.Init();
        Node.KeepAcrossScenes();
        _appOpen = AppLovinMaxAppOpenAd.Instance;
        _banner = AppLovinMaxBannerAd.Instance;
        _interstitial = AppLovinMaxInterstitialAd.Instance;
        _rewarded = AppLovinMaxRewardAd.Instance;
        // The events are hooked before OnStart calls Initialize, so that its outcome finds a
        // handler. Without a service, nothing is hooked.
        Service?.Initialized += OnSdkInitializedEvent;
        Service?.InitializeFailed += () => _initFailed = true;
    }

    protected override void OnStart()
    {
        Service?.HasConsent = true;
        Service?.Initialize();
    }

    private void OnSdkInitializedEvent(bool isGdpr) => StartRoutine(CheckConsent(isGdpr));

    private IEnumerator<Wait> CheckConsent(bool isGdpr)
    {
        // The saved user is read just below, so the coroutine checks each frame until the user
        // data exists.
        while (UserDataManager.Instance.IsNull)
        {
            yield return Wait.NextFrame;
        }

        if (isGdpr && !Saved.User.initMax)
        {
            Service?.ShowConsentFlow(OnConsentFlowDone);
        }
        else
        {
            InitSDKEnd();
        }
    }

    private void OnConsentFlowDone()
    {
        // An absent service does not match this pattern, so analytics collection is turned off
        // only on a consent of false.
        if (Service is { HasConsent: false })
        {
            SdkManager.Instance.SetFirebaseAnalyticsCollectionEnabled(false);
        }

        InitSDKEnd();
    }
}
