namespace Quorvel.Engine.Tweens;

/// <summary>A change spread over time, and the handle to it. It starts by itself with the frame's tween step.</summary>
public abstract partial class Tween
{
    /// <summary>The loop count of a tween that never ends.</summary>
    public const int Forever = -1;

    private Ease _ease;
    private Curve? _curve;
    private int _loops = 1;
    private LoopStyle _loopStyle;
    private long _round;
    private double _elapsed;
    private bool _begun;
    private Action? _started;
    private Action? _completed;

    private protected Tween(float seconds, Ease ease)
    {
        Duration = MathF.Max(seconds, 0f);
        _ease = ease;
        Stage.System<TweenSystem>().Add(this);
    }

    /// <summary>Seconds of one round.</summary>
    public float Duration { get; private protected set; }

    /// <summary>False once completed or killed.</summary>
    public bool IsAlive { get; private set; } = true;

    public bool IsPaused { get; private set; }

    public bool IsPlaying => IsAlive && !IsPaused;

    public bool IsComplete { get; private set; }

    internal object? Target { get; private set; }

    internal bool UsesRealTime { get; private set; }

    /// <summary>True when a sequence drives this tween in place of the frame.</summary>
    internal bool IsNested { get; set; }

    internal float Delay { get; private set; }

    internal float TotalTime => Delay + (Duration * Math.Max(_loops, 1));

    internal bool TargetIsGone => Target is SceneObject { IsDestroyed: true };

    /// <summary>Replaces the default ease, which is <see cref="Ease.OutQuad"/> (linear for sequences and shakes).</summary>
    public Tween WithEase(Ease ease)
    {
        _ease = ease;
        _curve = null;
        return this;
    }

    public Tween WithEase(Curve curve)
    {
        _curve = curve;
        return this;
    }

    public Tween WithDelay(float seconds)
    {
        Delay = MathF.Max(seconds, 0f);
        return this;
    }

    /// <summary>Plays this many rounds in all, or <see cref="Forever"/>.</summary>
    public Tween WithLoops(int rounds, LoopStyle style = LoopStyle.Restart)
    {
        _loops = rounds < 0 ? Forever : Math.Max(rounds, 1);
        _loopStyle = style;
        return this;
    }

    /// <summary>Keeps running while the time scale is 0.</summary>
    public Tween InRealTime()
    {
        UsesRealTime = true;
        return this;
    }

    /// <summary>Names what <see cref="KillAll"/> finds this tween by. It dies with a node or component given here.</summary>
    public Tween For(object target)
    {
        Target = target;
        return this;
    }

    public Tween OnStart(Action action)
    {
        _started += action;
        return this;
    }

    public Tween OnComplete(Action? action)
    {
        _completed += action;
        return this;
    }

    public Tween Pause()
    {
        IsPaused = true;
        return this;
    }

    public Tween Resume()
    {
        IsPaused = false;
        return this;
    }

    /// <summary>Stops where it stands; the completion is never called.</summary>
    public void Kill() => IsAlive = false;

    /// <summary>Jumps to the end and completes. An endless tween has no end and runs on.</summary>
    public void Complete()
    {
        if (_loops != Forever)
        {
            Advance(float.MaxValue);
        }
    }

    internal void Advance(float delta)
    {
        _elapsed += delta;
        if (IsAlive && Seek(_elapsed))
        {
            Finish();
        }
    }

    /// <summary>Shows the state at a time counted from before the delay. True when that is the end.</summary>
    internal bool Seek(double time)
    {
        if (TargetIsGone)
        {
            Kill();
        }

        if (!IsAlive || time < Delay)
        {
            return false;
        }

        if (!_begun)
        {
            _begun = true;
            Begin();
            _started?.Invoke();
        }

        double rounds = Duration > 0f ? (time - Delay) / Duration : double.MaxValue;
        bool ended = _loops == Forever ? Duration <= 0f : rounds >= _loops;
        long round = ended ? Math.Max(_loops - 1, 0) : (long)rounds;
        EnterRound(round);
        ShowRound(round, ended ? 1f : (float)(rounds - round));
        return ended && IsAlive;
    }

    /// <summary>Goes back to the start values for a sequence's next round.</summary>
    internal void Rewind()
    {
        _round = 0;
        if (_begun && IsAlive && !TargetIsGone)
        {
            Reset();
        }
    }

    internal void RaiseCompleted() => _completed?.Invoke();

    /// <summary>Reads the start values, as late as possible so that a delayed tween goes on from where things are by then.</summary>
    private protected virtual void Begin()
    {
    }

    private protected virtual void Reset() => Show(0f);

    /// <summary>Called when a restarting loop leaves a round, which the frames rarely hit at its very end.</summary>
    private protected virtual void WrapAround()
    {
    }

    private protected abstract void Show(float progress);

    private void EnterRound(long round)
    {
        if (round > _round && _loopStyle == LoopStyle.Restart && IsAlive)
        {
            WrapAround();
        }

        _round = round;
    }

    private void ShowRound(long round, float progress)
    {
        if (_loopStyle == LoopStyle.BackAndForth && round % 2 == 1)
        {
            progress = 1f - progress;
        }

        if (IsAlive)
        {
            Show(_curve?.At(progress) ?? _ease.At(progress));
        }
    }

    private void Finish()
    {
        IsAlive = false;
        IsComplete = true;
        RaiseCompleted();
    }
}
