/*
 * Gates ads behind two conditions, the saved purchase that removes them and an unlock by store
 * progress, and passes the showing itself to AppLovinMaxManager. InitConfig reads the thresholds
 * and restores the unlock; CheckCanShowAD later performs a new unlock and can start the
 * interstitial loop and the banner. Messages about dialogs and work pause interstitials through
 * _blockInterstitial, and dialogs also hide the banner. OnAppPause handles each return to the
 * game: an app-open ad first, then the sale.
 */
namespace Quorvel.Game.Services.Ads;

/// <summary>Decides whether and when ads appear. The ad breaks and the no-ads sale are in the other parts of this class.</summary>
public sealed partial class GameAdManager : SceneSingleton<GameAdManager>
{
    private const int UnlockLevelConfigId = 10101;
    private const int FirstDelayConfigId = 10102;
    private const int FirstStoreId = 1;
    private const int FirstDaySeconds = 86400;

    private int _showInterstitialLevel = 3;
    private int _firstShowInterstitialDelay = 30;
    private bool _canShowBanner = true;
    /// <summary>
    /// Set from the saved unlock or by a new one, and not cleared here again; a purchase is checked
    /// separately through IsShowAd.
    /// </summary>
    private bool _canShowAd;
    private bool _startOpenAdIsShow;
    [FromContent] private bool _showStartOpenAd = true;

    /// <summary>False while the game itself has sent the player away, so that coming back shows no app-open ad.</summary>
    public bool ResumeFromDesktop { get; set; } = true;

    /// <summary>The configuration has been read.</summary>
    public bool InitAd { get; private set; }

    private static AppLovinMaxManager Facade => AppLovinMaxManager.Instance;

    /// <summary>
    /// Built anew on each read, yet OnDestroy can name the same handlers as Init, because delegates
    /// for the same method and target compare equal.
    /// </summary>
    private (EventMessageType Id, Action<object?> Handler)[] Listeners =>
    [
        (EventMessageType.StartDialog, OnStartDialog),
        (EventMessageType.EndDialog, OnEndDialog),
        (EventMessageType.LoadBannerSuccess, OnLoadBannerSuccess),
        (EventMessageType.OnUICloseEvent, RetryShowInterstitial),
        (EventMessageType.HideBanner, OnHideBanner),
        (EventMessageType.ShowBanner, OnDisplayBanner),
        (EventMessageType.PlayerWorking, OnPlayerWorking),
    ];

    /// <summary>The player has not had the ads removed.</summary>
    public bool IsShowAd() => !Saved.User.removeAdPurchased;

    /// <summary>Ads are neither removed nor still locked.</summary>
    public bool CanShowAD() => IsShowAd() && _canShowAd;

    public void InitConfig()
    {
        _interstitialInterval = _interstitialIntervalFirst;
        _interstitialIntervalFirstRemainCount = _interstitialIntervalTest ? _interstitialIntervalFirstCountTest : _interstitialIntervalFirstCount;
        UseSecondAdTest(Saved.User.adTest2);
        _showInterstitialLevel = ConfigManager.Instance.GetIntValueById(UnlockLevelConfigId);
        _firstShowInterstitialDelay = ConfigManager.Instance.GetIntValueById(FirstDelayConfigId);
        RefreshAdsBreakReward();
        // Must follow the reading of the unlock level, which the check compares with. Ads that
        // unlock here are not started by this call.
        CheckCanShowAD(showAD: false, afterRV: false);
    }

    public void RefreshConfigByLevel() => RefreshAdsBreakReward();

    /// <summary>Unlocks ads if the store has come far enough, and with <paramref name="showAD"/> also starts them.</summary>
    public void CheckCanShowAD(bool showAD = true, bool afterRV = false)
    {
        if (_canShowAd)
        {
            return;
        }

        InitAd = true;
        // An unlock saved earlier only restores the flag; the first ads are not started from here,
        // even with showAD.
        if (Saved.User.unlockAd)
        {
            _canShowAd = true;
            return;
        }

        // Only the first store is held to the level. With a threshold of 3, store 1 at level 2
        // stays locked, while store 1 at level 3 or store 2 at level 1 unlocks.
        if (Saved.Store.id <= FirstStoreId && Saved.Store.level < _showInterstitialLevel)
        {
            return;
        }

        Saved.User.unlockAd = true;
        _canShowAd = true;
        if (showAD)
        {
            StartFirstAds(afterRV);
        }
    }

    public void LoadAds() => Facade.LoadAds();

    public void LoadBanner(float delay = 0f) => Facade.LoadBanner(delay);

    public void DisplayBanner() => Facade.ShowBanner();

    public void HideBanner() => Facade.HideBanner();

    public void DestroyBanner() => Facade.DestroyBanner();

    public bool IsRewardedVideoAvailable() => Facade.IsRewardedVideoAvailable();

    /// <summary>Shows a video; the callback learns whether it earned the reward, and runs while game time still stands.</summary>
    public void ShowRewardedVideo(Action<bool>? callback, string source, bool logEvent = true)
    {
        // The view is counted when the video is about to be shown, whether or not the reward is
        // earned later. Without a video nothing is counted and ResumeFromDesktop stays as it was,
        // but the facade is still asked.
        if (IsRewardedVideoAvailable())
        {
            ResumeFromDesktop = false;
            UserDataManager.Instance.AddAdNum(WatchAdType.video, source);
            if (logEvent)
            {
                Facade.LogEvent("ad_view");
            }
        }

        void OnEnded(bool rewarded)
        {
            // The caller is told first, so an exception from its callback would skip the milestone
            // event.
            callback?.Invoke(rewarded);
            if (rewarded)
            {
                SendAdEvent();
            }
        }

        Facade.ShowRewardedVideo(OnEnded, source);
    }

    public void RegisteOnRewardedVideoAvailabilityChangedEvent(Action<string, AdInfo> handler) =>
        Facade.RegisteOnRewardedVideoAvailabilityChangedEvent(handler);

    /// <summary>
    /// Goes through Existing, so that unregistering does nothing when there is no manager.
    /// </summary>
    public void UnRegisteOnRewardedVideoAvailabilityChangedEvent(Action<string, AdInfo> handler) =>
        AppLovinMaxManager.Existing?.UnRegisteOnRewardedVideoAvailabilityChangedEvent(handler);

    public void ShowAppOpenAd(bool start)
    {
        if (!_canShowAd || !IsShowAd() || !_showStartOpenAd || (start && _startOpenAdIsShow))
        {
            return;
        }

        // Marked before the remaining checks, so a start ad is tried once even if none was ready
        // or the app was entered for the first time. An ad on resume uses up the start ad as well.
        _startOpenAdIsShow = true;
        if (UserDataManager.Instance.FirstEnterApp)
        {
            return;
        }

        if (Facade.IsAppOpenAdReady())
        {
            UserDataManager.Instance.AddAdNum(WatchAdType.appOpen, start ? "game" : "resume");
        }

        Facade.ShowAppOpenAd();
    }

    protected override void Init()
    {
        base.Init();
        Node.KeepAcrossScenes();
        Array.ForEach(Listeners, listener => MessageSystemManager.Instance.AddListener(listener.Id, listener.Handler));
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Array.ForEach(Listeners, listener => MessageSystemManager.Instance.RemoveListener(listener.Id, listener.Handler));
    }

    protected override void OnAppPause(bool isPaused)
    {
        if (isPaused)
        {
            return;
        }

        // Read before it is set back to true below, so a false value spares the player the ad on
        // one return only.
        if (ResumeFromDesktop)
        {
            ShowAppOpenAd(start: false);
        }

        ResumeFromDesktop = true;
        OfferSaleAfterInterstitial();
    }

    private static void SendAdEvent()
    {
        var videos = UserDataManager.Instance.GetAdNum(WatchAdType.video);
        // The count has to hit a milestone exactly: the fifth video, 3600 seconds after the first
        // login, logs d0_video_5, while the sixth logs nothing. The same fifth video after 90000
        // seconds is past the limit of 86400.
        if (videos is 5 or 10 or 15 && TimeUtils.GetTimeNow() - Saved.User.firstLoginTime <= FirstDaySeconds)
        {
            FirebaseManager.Instance.LogEvent($"d0_video_{videos}");
        }
    }

    private void StartFirstAds(bool afterRV)
    {
        if (Saved.User.adTest1)
        {
            // Must come before the loop starts, so that the loop begins with the extra count in
            // place.
            _interstitialIntervalFirstRemainCount++;
        }

        UserDataManager.Instance.OnlineTimeAnalysis(-1);
        // An unlock right after a rewarded video waits for that format's own interval instead of
        // the configured first delay.
        ShowInterstitialInLoop(afterRV ? _interstitialIntervalRV : _firstShowInterstitialDelay);
        if (IsShowAd())
        {
            LoadBanner(_firstShowInterstitialDelay);
        }
    }

    private void OnStartDialog(object? title)
    {
        _blockInterstitial = true;
        OnHideBanner(null);
    }

    private void OnEndDialog(object? title)
    {
        // Unblocked before the retry, which would otherwise run with the block still set.
        _blockInterstitial = false;
        OnDisplayBanner(null);
        RetryShowInterstitial();
    }

    private void OnHideBanner(object? unused)
    {
        _canShowBanner = false;
        HideBanner();
    }

    private void OnDisplayBanner(object? unused)
    {
        _canShowBanner = true;
        DisplayBanner();
    }

    private void OnLoadBannerSuccess(object? unused)
    {
        // A banner can finish loading after it was told to hide, so the last wish is kept in
        // _canShowBanner and applied again here.
        if (!_canShowBanner)
        {
            HideBanner();
        }
    }

    private void OnPlayerWorking(object? payload)
    {
        // A payload that is not a bool is ignored and leaves the block unchanged.
        if (payload is bool isWorking)
        {
            _blockInterstitial = isWorking;
            if (!isWorking)
            {
                RetryShowInterstitial();
            }
        }
    }
}
