/*
 * Shows one rewarded video at a time and tells the caller whether it earned the reward.
 * ShowRewardedVideo stores the callback and source, the service's events set _rewarded, and Answer
 * reports it once the video is hidden or fails to display. Loads are renewed after each of these,
 * and failed loads are retried with growing delays.
 */
namespace Quorvel.Game.Services.Ads;

/// <summary>The video that a player chooses to watch for a reward.</summary>
public sealed class AppLovinMaxRewardAd : AdWrapper<AppLovinMaxRewardAd>
{
    private const int MaxRetryDoublings = 6;

    private int _retryAttempt;
    private bool _rewarded;
    private Action<bool>? _rewardedVideoCallback;
    private string _source = "";

    private static string AdUnitId => BuildSettings.Current.RewardedAdUnitId;

    public void LoadRewardedAd(float delay) => After(delay, () => Service?.Rewarded.Load(AdUnitId));

    public bool IsRewardedVideoAvailable() => Service?.Rewarded.IsReady(AdUnitId) ?? false;

    public void ShowRewardedVideo(Action<bool>? callback, string source)
    {
        // Both fields are set before Show, since the event handlers read them.
        _rewardedVideoCallback = callback;
        _source = source;
        Service?.Rewarded.Show(AdUnitId);
    }

    public void RegisteOnRewardedVideoAvailabilityChangedEvent(Action<string, AdInfo> handler) => Service?.Rewarded.Loaded += handler;

    public void UnRegisteOnRewardedVideoAvailabilityChangedEvent(Action<string, AdInfo> handler) => Service?.Rewarded.Loaded -= handler;

    protected override void Listen(IAdService service)
    {
        var ads = service.Rewarded;
        ads.Loaded += (_, _) => _retryAttempt = 0;
        // The attempt is counted first, so the delays run 2, 4, 8, 16, 32 and 64 seconds and then
        // stay at 64. A successful load starts the series again at 2.
        ads.LoadFailed += () => Facade.LoadRewardedAd(1 << Math.Min(MaxRetryDoublings, ++_retryAttempt));
        ads.Displayed += OnDisplayed;
        ads.Clicked += _ => Analytics.NewAdEvent(AdAction.Clicked, AdKind.RewardedVideo, _source);
        ads.RevenuePaid += OnRevenuePaid;
        ads.RewardReceived += OnRewardReceived;
        ads.Hidden += OnHidden;
        ads.DisplayFailed += OnDisplayFailed;
    }

    private void OnDisplayed(AdInfo info)
    {
        // Cleared for each video, so that a reward from an earlier one cannot count for this one.
        _rewarded = false;
        Analytics.NewAdEvent(AdAction.Show, AdKind.RewardedVideo, _source);
        Analytics.NewDesignEvent("Ads:RewardedVideo:Level", Saved.Store.level);
        Facade.GamePause();
    }

    private void OnRewardReceived()
    {
        _rewarded = true;
        Analytics.NewAdEvent(AdAction.RewardReceived, AdKind.RewardedVideo, _source);
    }

    private void OnHidden()
    {
        Answer(_rewarded);
        GameAdManager.Instance.ShowGameInterstitialAfterAd();
        Facade.GameResume();
        Facade.LoadRewardedAd();
    }

    private void OnDisplayFailed()
    {
        Answer(false);
        Facade.LoadRewardedAd();
    }

    private void Answer(bool rewarded)
    {
        var callback = _rewardedVideoCallback;
        // The slot is emptied before the call, so a callback that starts another video keeps its
        // new entry, and a repeated event answers nobody twice.
        _rewardedVideoCallback = null;

        // Whatever the caller does with the answer, the game must run again afterwards.
        Log.Guard(() => callback?.Invoke(rewarded));
    }
}
