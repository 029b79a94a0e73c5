/*
 * Keeps steps in order of start time and plays them as the base class reports progress. Show turns
 * progress into a time and moves the steps forwards or backwards from the time last shown. Nested
 * tweens are placed with Seek, since the tween system no longer advances them.
 */
namespace Quorvel.Engine.Tweens;

/// <summary>Tweens, waits and calls on one time line. Add the steps first and the options (loops, completion) last.</summary>
public sealed class TweenSequence : Tween
{
    private readonly List<Step> _steps = [];
    /// <summary>
    /// Where With puts its tween. Then, ThenWait and ThenCall move it, but At does not.
    /// </summary>
    private float _lastStart;
    private float _time;

    internal TweenSequence()
        : base(0f, Ease.Linear)
    {
    }

    /// <summary>Plays a tween after everything so far.</summary>
    public TweenSequence Then(Tween tween)
    {
        // After a tween of 1 second and a With of 2 seconds, this start is 2.
        _lastStart = Duration;
        return With(tween);
    }

    /// <summary>Plays a tween together with the step added last.</summary>
    public TweenSequence With(Tween tween) => At(_lastStart, tween);

    /// <summary>Plays a tween from a given second of the time line.</summary>
    public TweenSequence At(float start, Tween tween)
    {
        tween.IsNested = true;
        // The length is read now, so set the tween's delay and loops before adding it; an endless
        // tween counts as one round.
        return Add(new Step(start, start + tween.TotalTime, tween, null));
    }

    public TweenSequence At(float time, Action call) => Add(new Step(time, time, null, call));

    public TweenSequence ThenWait(float seconds)
    {
        // A With after this starts together with the wait, not after it.
        _lastStart = Duration;
        Duration += MathF.Max(seconds, 0f);
        return this;
    }

    public TweenSequence ThenCall(Action call)
    {
        _lastStart = Duration;
        return At(Duration, call);
    }

    private protected override void Show(float progress)
    {
        float time = progress * Duration;
        if (time < _time)
        {
            PlayBackTo(time);
        }
        else
        {
            PlayOnTo(time);
        }

        _time = time;
    }

    private protected override void WrapAround()
    {
        // Plays out what the last frame missed, so that calls and completions near the end are not
        // lost.
        Show(1f);
        if (IsAlive)
        {
            Reset();
        }
    }

    private protected override void Reset()
    {
        _time = 0f;
        // Goes from last to first, so that where tweens share a property the earliest one's start
        // value is written last and stays.
        for (int i = _steps.Count - 1; i >= 0; i--)
        {
            _steps[i].IsDone = false;
            _steps[i].Tween?.Rewind();
        }
    }

    private TweenSequence Add(Step step)
    {
        // A step goes behind those with the same start, so they run in the order they were added.
        _steps.Insert(_steps.FindLastIndex(other => other.Start <= step.Start) + 1, step);
        Duration = MathF.Max(Duration, step.End);
        return this;
    }

    private void PlayOnTo(float time)
    {
        // A call may kill the sequence, and nothing after it may run then.
        for (int i = 0; i < _steps.Count && IsAlive && _steps[i].Start <= time; i++)
        {
            Step step = _steps[i];
            if (step.IsDone)
            {
                continue;
            }

            // Set before the call, so a call that completes the sequence does not run itself
            // again.
            step.IsDone = time >= step.End;
            step.Call?.Invoke();
            // The extra second keeps rounding from leaving a finished tween just short of its end.
            // The tween stays alive for later rounds.
            if (step.Tween is { } tween && tween.Seek(step.IsDone ? tween.TotalTime + 1f : time - step.Start) && step.IsDone)
            {
                tween.RaiseCompleted();
            }
        }
    }

    private void PlayBackTo(float time)
    {
        for (int i = _steps.Count - 1; i >= 0; i--)
        {
            Step step = _steps[i];
            // Calls are not run on the way back, only made ready to run again.
            if (step.Start <= _time && step.End > time)
            {
                step.IsDone = false;
                // Seek shows nothing before the delay, so the time is held there to bring back the
                // start value.
                step.Tween?.Seek(MathF.Max(time - step.Start, step.Tween.Delay));
            }
        }
    }

    private sealed record Step(float Start, float End, Tween? Tween, Action? Call)
    {
        public bool IsDone { get; set; }
    }
}
