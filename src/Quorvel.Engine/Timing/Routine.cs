/*
 * Steps through an iterator of waits, resuming it once the current wait is over. RunToNextWait
 * advances the steps and records the wait, its frame and its due time; ResumeIfDue and IsDue read
 * these to decide when to go on. Nested steps run on a stack of callers within the same routine.
 */
namespace Quorvel.Engine.Timing;

/// <summary>A procedure that runs over several frames on behalf of a component.</summary>
public sealed class Routine
{
    private IEnumerator<Wait> _steps;
    private Stack<IEnumerator<Wait>>? _callers;
    private Wait _wait;
    private int _waitingSinceFrame;
    private double _dueAt;

    internal Routine(IEnumerator<Wait> steps) => _steps = steps;

    public bool IsRunning { get; private set; } = true;

    public void Stop() => IsRunning = false;

    internal void ResumeIfDue(bool endOfFrame)
    {
        // End-of-frame waits resume only in that pass and may do so in the frame they began; other
        // waits need a later frame.
        if (!IsRunning || endOfFrame != (_wait.Kind == WaitKind.EndOfFrame) || (!endOfFrame && Time.Frame == _waitingSinceFrame))
        {
            return;
        }

        Run(onlyIfDue: true);
    }

    internal void Run(bool onlyIfDue = false)
    {
        try
        {
            if (!onlyIfDue || IsDue())
            {
                RunToNextWait();
            }
        }
        catch (Exception exception)
        {
            // An exception from a step or a wait's condition ends this routine and is logged
            // instead of reaching the caller.
            Stop();
            Log.Error(exception);
        }
    }

    private bool IsDue() => _wait.Kind switch
    {
        WaitKind.Seconds => Time.PreciseNow >= _dueAt,
        WaitKind.RealSeconds => Time.PreciseReal >= _dueAt,
        WaitKind.Until => ((Func<bool>)_wait.Subject!)(),
        WaitKind.While => !((Func<bool>)_wait.Subject!)(),
        WaitKind.Routine => _wait.Subject is not Routine { IsRunning: true },
        _ => true,
    };

    private void RunToNextWait()
    {
        while (true)
        {
            if (!_steps.MoveNext())
            {
                if (_callers is not { Count: > 0 })
                {
                    Stop();
                    return;
                }

                // The loop goes straight on with the caller, so finishing nested steps costs no
                // frame.
                _steps = _callers.Pop();
            }
            else if (_steps.Current.Kind == WaitKind.Steps)
            {
                (_callers ??= new()).Push(_steps);
                _steps = (IEnumerator<Wait>)_steps.Current.Subject!;
            }
            else
            {
                _wait = _steps.Current;
                _waitingSinceFrame = Time.Frame;
                // Counted from when the wait begins: 2 game seconds from 10 are due at 12, however
                // long that takes in real time.
                _dueAt = (_wait.Kind == WaitKind.RealSeconds ? Time.PreciseReal : Time.PreciseNow) + _wait.Duration;
                return;
            }
        }
    }
}
