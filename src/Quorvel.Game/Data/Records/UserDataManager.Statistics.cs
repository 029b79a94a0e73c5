/*
 * Keeps the play counters in the user record and reports them to analytics. Play time is measured
 * in stretches: RefreshLoginTime marks the start in _startTime and CountOnlineTime adds what has
 * passed since, driven by the focus callback and OnlineTimeAnalysis. Nothing here saves; the
 * counters reach disk with the next Save. CheckLoginDayCount and CountOnlineTime do nothing while
 * no record is loaded, whereas methods that go through UserData throw.
 */
namespace Quorvel.Game.Data.Records;

// Counters of how the game is played, and what is reported about them.
public sealed partial class UserDataManager
{
    private const int SecondsPerDay = 86400;

    /// <summary>
    /// Must stay ascending: lastLoginDay keeps the last threshold reported, so 7 before 3 would
    /// suppress the 3. A player first checked again on day 8 gets both events in one call.
    /// </summary>
    private static readonly int[] RetentionDays = [3, 7];

    /// <summary>
    /// Time.Real at the start of the current stretch; -1 until one has begun, and then no time is
    /// added.
    /// </summary>
    private float _startTime = -1f;

    public void AddAdNum(WatchAdType adType, string? source = "")
    {
        if (adType == WatchAdType.none)
        {
            return;
        }

        UserData.WatchAd++;
        switch (adType)
        {
            case WatchAdType.appOpen:
                ReportAdWatched(AnalyticsEvent.watch_app_open, source);
                break;
            case WatchAdType.interstitial:
                WatchInterstitial();
                ReportProperty("watch_interstitial_total", UserData.WatchInterstitial);
                ReportAdWatched(AnalyticsEvent.watch_interstitial, source);
                break;
            // Every type without its own case counts as a video. App-open ads raise only the
            // WatchAd total, so that total can exceed videos plus interstitials.
            default:
                UserData.WatchVideo++;
                ReportProperty("watch_video_total", UserData.WatchVideo);
                ReportAdWatched(AnalyticsEvent.watch_video, source);
                break;
        }
    }

    public void WatchInterstitial()
    {
        UserData.WatchInterstitial++;
        // Advances only while UnlockNoAdSale holds, so it can trail WatchInterstitial.
        if (GameAdManager.Instance.UnlockNoAdSale())
        {
            UserData.noAdSaleInterstitialTimes++;
        }
    }

    public int GetAdNum(WatchAdType adType, string? source = "") => adType switch
    {
        WatchAdType.none => UserData.WatchAd,
        WatchAdType.interstitial => UserData.WatchInterstitial,
        WatchAdType.video => UserData.WatchVideo,
        _ => 0,
    };

    /// <summary>Reports, once each, that the player is still here after three and after seven days.</summary>
    public void CheckLoginDayCount()
    {
        if (_userData == null)
        {
            return;
        }

        var now = TimeUtils.GetTimeNow();
        if (_userData.firstLoginTime <= 0)
        {
            _userData.firstLoginTime = now;
        }

        foreach (var days in RetentionDays)
        {
            if (_userData.lastLoginDay < days && now - _userData.firstLoginTime >= days * SecondsPerDay)
            {
                _userData.lastLoginDay = days;
                FirebaseManager.Instance.LogEvent($"d{days}_ret");
            }
        }
    }

    public void RefreshLoginTime() => _startTime = Time.Real;

    public void OnlineTimeAnalysis(int level)
    {
        if (UserData.onlineTime < 0)
        {
            return;
        }

        // Count first, then restart, or the same seconds would be added again next time.
        CountOnlineTime();
        RefreshLoginTime();
        if (level <= 0)
        {
            GameAnalyticsManager.Instance.NewDesignEvent("Ads:Interstitial:Time", UserData.onlineTime);
        }
    }

    /// <param name="level">Store id x 1000 + store level.</param>
    public void RefreshLastHospitalLevel(int level)
    {
        // Store 2 at level 1 gives 2001 and outranks store 1 at level 10 with 1010, so going back
        // to an earlier store lowers nothing.
        if (level > UserData.lastHospitalLevel)
        {
            UserData.lastHospitalLevel = level;
            ReportProperty("level", level);
        }
    }

    private static void ReportProperty(string key, object value) =>
        GameAnalyticsManager.Instance.TriggerUserPropertyUpdate(key, value);

    private static void ReportAdWatched(AnalyticsEvent watched, string? source)
    {
        if (!string.IsNullOrEmpty(source))
        {
            DataAnalyticsManager.Instance.LogThinkingAnalyticsEvent(watched, new() { ["video_type"] = source });
        }
    }

    private static void ReportDiamondsSpent(int amount, string source)
    {
        DataAnalyticsManager.Instance.LogThinkingAnalyticsEvent(AnalyticsEvent.spend_diamond, new() { ["event_type"] = source, ["num"] = amount });
        GameAnalyticsManager.Instance.NewRemoveResourceEvent("diamond", amount, "boost", source);
    }

    private void CountOnlineTime()
    {
        if (_userData is { onlineTime: >= 0 } && _startTime >= 0f)
        {
            _userData.onlineTime += (long)(Time.Real - _startTime);
        }
    }
}
