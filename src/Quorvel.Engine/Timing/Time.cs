namespace Quorvel.Engine.Timing;

/// <summary>Game time, which follows <see cref="Scale"/>, and real time, which does not. Both start at 0 with the host.</summary>
public static class Time
{
    private static double s_now;

    public static float Scale { get; set; } = 1f;

    /// <summary>Game seconds since the last frame; 0 while the scale is 0.</summary>
    public static float Delta { get; private set; }

    public static float RealDelta { get; private set; }

    public static float Now => (float)s_now;

    public static float Real => (float)PreciseReal;

    /// <summary>Real seconds since the start, still exact after hours of play.</summary>
    public static double PreciseReal { get; private set; }

    public static int Frame { get; private set; }

    internal static double PreciseNow => s_now;

    internal static void Advance(float realSeconds, float longestStep)
    {
        Frame++;
        RealDelta = MathF.Min(realSeconds, longestStep);
        Delta = RealDelta * Scale;
        PreciseReal += realSeconds;
        s_now += Delta;
    }

    internal static void Reset()
    {
        Scale = 1f;
        Delta = RealDelta = 0f;
        s_now = PreciseReal = 0d;
        Frame = 0;
    }
}
