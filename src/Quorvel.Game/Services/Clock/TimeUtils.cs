/*
 * Turns the game clock into whole Unix seconds, calendar days in the host's time zone, and
 * countdown texts. Day questions go through LocalDate, so two moments share a day only if their
 * dates match in that zone. The countdown methods take a number of seconds left, not a moment, and
 * get their wording from the language tables.
 */
using System.Globalization;

namespace Quorvel.Game.Services.Clock;

/// <summary>The game's now in Unix seconds, the player's calendar days, and countdown texts.</summary>
public static class TimeUtils
{
    private const long SecondsPerMinute = 60;
    private const long SecondsPerHour = 3600;
    private const long SecondsPerDay = 86400;
    private const long HoursPerDay = 24;

    public static long GetTimeNow() => (TimerHelper.Instance.GetServerUtcNow() - DateTime.UnixEpoch.Ticks) / TimeSpan.TicksPerSecond;

    /// <summary>The moment at which today began where the player lives.</summary>
    public static long GetCurrentDayZeroTimeUTC()
    {
        // The zone's offset is asked for at midnight, not for now, because the two differ on a day
        // when the clocks change.
        var midnight = LocalDate(GetTimeNow());
        return new DateTimeOffset(midnight, Host.Clock.Zone.GetUtcOffset(midnight)).ToUnixTimeSeconds();
    }

    public static bool IsSameDay(long s1, long s2) => LocalDate(s1) == LocalDate(s2);

    public static string TimeSecondsFormatMS(long seconds, bool simple = false)
    {
        var (minutes, rest) = Math.DivRem(seconds, SecondsPerMinute);
        if (simple)
        {
            return $"{TwoDigits(minutes)}:{TwoDigits(rest)}";
        }

        return minutes <= 0 ? Text("#x_seconds", rest) : Text("#language_countdown3", TwoDigits(minutes), TwoDigits(rest));
    }

    /// <summary>
    /// 90000 seconds gives 1 day and 1 hour (25 % 24); 3725 gives 1 hour and "02" minutes; 125
    /// falls to the minute form as "02" and "05".
    /// </summary>
    public static string TimeSecondsFormatHMS(long seconds) => seconds switch
    {
        >= SecondsPerDay => Text("#language_countdown1", seconds / SecondsPerDay, seconds / SecondsPerHour % HoursPerDay),
        > -SecondsPerHour and < SecondsPerHour => TimeSecondsFormatMS(seconds),
        _ => Text("#language_countdown2", seconds / SecondsPerHour, TwoDigits(seconds % SecondsPerHour / SecondsPerMinute)),
    };

    private static DateTime LocalDate(long unixSeconds) => TimeZoneInfo.ConvertTime(DateTimeOffset.FromUnixTimeSeconds(unixSeconds), Host.Clock.Zone).Date;

    private static string TwoDigits(long number) => number.ToString("00", CultureInfo.InvariantCulture);

    private static string Text(string key, params object[] values) => LanguageManager.Instance.GetString(key, values);
}
