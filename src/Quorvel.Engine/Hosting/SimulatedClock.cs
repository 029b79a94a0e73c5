namespace Quorvel.Engine.Hosting;

/// <summary>A calendar clock that moves only as frames are stepped, for runs that must be repeatable.</summary>
public sealed class SimulatedClock : IClock
{
    /// <summary>The moment at which the host started. Move it to jump through the calendar.</summary>
    public DateTime Start { get; set; } = new(2026, 3, 2, 9, 0, 0, DateTimeKind.Utc);

    public DateTime UtcNow => Start.AddSeconds(Time.PreciseReal);

    public TimeZoneInfo Zone { get; set; } = TimeZoneInfo.Utc;
}
