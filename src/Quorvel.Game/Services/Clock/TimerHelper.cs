/*
 * Supplies the present UTC time to the rest of the game. A request is sent on focus or on demand;
 * its answer is stored together with the real-time reading at that moment, and later reads add the
 * real time elapsed since. Failed requests may be repeated a few times, after which the clock
 * counts on from the best time it has. Until a time is set, or while the configuration asks for
 * local time, reads come from the host's clock.
 */
using System.Globalization;

namespace Quorvel.Game.Services.Clock;

/// <summary>The game's calendar clock: the time server's word, carried forward in real time, or else the device's clock.</summary>
public sealed class TimerHelper : SceneSingleton<TimerHelper>
{
    public const string ServerTimePath = "/brunderhall/get_server_time.php";
    public const string ServerTimeFormat = "yyyy-MM-dd HH:mm:ss";

    private const int TimeOutTime = 7;
    private const int MAX_TIME_OF_TRY = 3;

    private int _timeOfTry;
    private bool _isRequestingServerTime;
    private bool _isServerTimeSetted;
    private DateTime _serverTimeReceivedTime;
    private double _serverTimeReceivedAt;

    /// <summary>A request has ended, one way or the other, or start-up found no network to ask.</summary>
    public bool RequireServerTimeEnd { get; set; }

    private static string ServerAddress => BuildSettings.Current.ServerTimeUrl.TrimEnd('/');

    private DateTime ServerUtcNow => _serverTimeReceivedTime.AddSeconds(Time.PreciseReal - _serverTimeReceivedAt);

    /// <summary>The present moment in UTC, as ticks.</summary>
    public long GetServerUtcNow() => (_isServerTimeSetted && !GMConfigManager.Instance.UseLocalTime ? ServerUtcNow : Host.Clock.UtcNow).Ticks;

    public void RequestServerTime(bool retryWhenFailure, Action<bool>? callback = null)
    {
        // Only calls without a callback are dropped, when a request is running or the preference
        // is 1; a caller that waits for a result gets its request sent regardless.
        if (callback == null && (_isRequestingServerTime || Preferences.GetInt("UserLocalTime") == 1))
        {
            return;
        }

        _isRequestingServerTime = true;
        GameEntry.WebRequest.Send(new WebCall(ServerAddress + ServerTimePath, TimeOutTime), reply =>
        {
            // Must be cleared before OnFailed, whose re-send without a callback would otherwise be
            // turned away by the check above.
            _isRequestingServerTime = false;
            if (reply.Succeeded)
            {
                OnAnswered(reply.Text.Trim(), retryWhenFailure);
            }

            // Runs for each failed attempt as well, so a retried request may call back several
            // times, and the end flag is set while retries are still to come.
            Log.Guard(() => callback?.Invoke(reply.Succeeded));
            RequireServerTimeEnd = true;
            if (!reply.Succeeded)
            {
                OnFailed(retryWhenFailure, callback);
            }
        });
    }

    protected override void Init()
    {
        base.Init();
        Node.KeepAcrossScenes();
    }

    protected override void OnAppFocus(bool hasFocus)
    {
        if (hasFocus)
        {
            RequestServerTime(retryWhenFailure: true);
        }
    }

    private void OnAnswered(string text, bool retryWhenFailure)
    {
        if (text.Length > 0)
        {
            const DateTimeStyles AsUtc = DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal;
            // An answer such as "2030-01-02 10.30.00" is accepted too, since its dots become
            // colons. Text that does not parse clears the flag, which sends reads back to the
            // host's clock.
            _isServerTimeSetted = DateTime.TryParseExact(text.Replace('.', ':'), ServerTimeFormat, CultureInfo.InvariantCulture, AsUtc, out var time);
            CountFrom(_isServerTimeSetted ? time : Host.Clock.UtcNow);
        }

        if (retryWhenFailure)
        {
            _timeOfTry = 0;
        }
    }

    private void OnFailed(bool retryWhenFailure, Action<bool>? callback)
    {
        // With no server to correct it later, a carried-forward clock would lose every hour that the computer sleeps.
        if (ServerAddress.Length == 0)
        {
            return;
        }

        // The count is raised before the test, so 1, 2 and 3 pass and 4 does not: one request and
        // three repeats at most.
        if (retryWhenFailure && ++_timeOfTry <= MAX_TIME_OF_TRY)
        {
            RequestServerTime(retryWhenFailure: true, callback);
            return;
        }

        _timeOfTry = 0;
        // The argument is worked out before CountFrom overwrites the two fields it depends on, so
        // an earlier server time carries on without a jump.
        CountFrom(_isServerTimeSetted ? ServerUtcNow : Host.Clock.UtcNow);
        _isServerTimeSetted = true;
    }

    private void CountFrom(DateTime time)
    {
        _serverTimeReceivedTime = time;
        _serverTimeReceivedAt = Time.PreciseReal;
    }
}
