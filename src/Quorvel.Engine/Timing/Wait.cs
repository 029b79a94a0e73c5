namespace Quorvel.Engine.Timing;

/// <summary>What a routine waits for. A wait holds no state, so it can be shared, and it lasts at least a frame.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, float seconds = 0f, object? subject = null) => (Kind, Duration, Subject) = (kind, seconds, subject);

    public static Wait NextFrame => default;

    /// <summary>Goes on after the coming layout pass, just before that frame is drawn.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    internal WaitKind Kind { get; }

    internal float Duration { get; }

    internal object? Subject { get; }

    public static Wait Seconds(float seconds) => new(WaitKind.Seconds, seconds);

    public static Wait RealSeconds(float seconds) => new(WaitKind.RealSeconds, seconds);

    public static Wait Until(Func<bool> condition) => new(WaitKind.Until, subject: condition);

    public static Wait While(Func<bool> condition) => new(WaitKind.While, subject: condition);

    /// <summary>Waits until another routine has ended or was stopped.</summary>
    public static Wait For(Routine? routine) => new(WaitKind.Routine, subject: routine);

    /// <summary>Runs more steps as part of this routine. They begin at once, and the routine goes on as soon as they end.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(WaitKind.Steps, subject: steps);
}
