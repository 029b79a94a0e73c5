namespace Quorvel.Game.Screens.Main.Bubbles;

/// <summary>A bubble with one timer, which never outlives a use of the bubble.</summary>
public abstract class TimedPanel : Panel
{
    private Routine? _timer;

    public override void Init(Canvas canvas, Node owner)
    {
        base.Init(canvas, owner);
        StopTimer();
    }

    public override bool Hide(bool force)
    {
        StopTimer();
        return base.Hide(force);
    }

    /// <summary>How long a floating text lives.</summary>
    protected static float FloatSeconds(bool longTime) => longTime ? 1.5f : 1f;

    protected void StartTimer(float seconds, Action then)
    {
        StopTimer();
        _timer = StartRoutine(After(seconds, then));
    }

    protected void StopTimer() => StopRoutine(ref _timer);

    private IEnumerator<Wait> After(float seconds, Action then)
    {
        yield return Wait.Seconds(seconds);
        _timer = null;
        then();
    }
}
