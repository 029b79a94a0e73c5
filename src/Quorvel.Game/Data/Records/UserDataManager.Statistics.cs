namespace Quorvel.Game.Data.Records;

// Counters of how the game is played, and what is reported about them.
public sealed partial class UserDataManager
{
    private const int SecondsPerDay = 86400;

    private static readonly int[] RetentionDays = [3, 7];

    private float _startTime = -1f;

    public void AddAdNum(WatchAdType adType, string? source = "") { } // TODO

    public void WatchInterstitial() { } // TODO

    public int GetAdNum(WatchAdType adType, string? source = "") => adType switch
    {
        WatchAdType.none => UserData.WatchAd,
        WatchAdType.interstitial => UserData.WatchInterstitial,
        WatchAdType.video => UserData.WatchVideo,
        _ => 0,
    };

    /// <summary>Reports, once each, that the player is still here after three and after seven days.</summary>
    public void CheckLoginDayCount() { } // TODO

    public void RefreshLoginTime() => _startTime = Time.Real;

    public void OnlineTimeAnalysis(int level) { } // TODO

    /// <param name="level">Store id x 1000 + store level.</param>
    public void RefreshLastHospitalLevel(int level)
    {
        if (level > UserData.lastHospitalLevel)
        {
            UserData.lastHospitalLevel = level;
            ReportProperty("level", level);
        }
    }

    private static void ReportProperty(string key, object value) { } // TODO


    private void CountOnlineTime()
    {
        if (_userData is { onlineTime: >= 0 } && _startTime >= 0f)
        {
            _userData.onlineTime += (long)(Time.Real - _startTime);
        }
    }
}
