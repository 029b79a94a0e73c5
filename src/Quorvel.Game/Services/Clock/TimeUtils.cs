namespace Quorvel.Game.Services.Clock;

/// <summary>The game's calendar.</summary>
public static class TimeUtils
{
    public static long GetTimeNow() => new DateTimeOffset(Host.Clock.UtcNow).ToUnixTimeSeconds(); // TODO

    public static long GetCurrentDayZeroTimeUTC() => 0; // TODO

    public static bool IsSameDay(long a, long b) => true; // TODO
}
