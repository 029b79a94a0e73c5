namespace Quorvel.Engine.Animation;

/// <summary>Plays the named states of an animation set on its node and the nodes below it.</summary>
public sealed class Animator : Component
{
    /// <summary>The rate at which <see cref="Frame"/> counts.</summary>
    public const float FramesPerSecond = 60f;

    private const float FadeToNextSeconds = 0.1f;

    /// <summary>Room for a figure and its shadow beyond the screen's edge.</summary>
    private const float ViewMargin = 3f;

    private readonly Dictionary<string, float> _parameters = [];
    [FromContent] private AnimationSet? _set;
    private Puppet? _puppet;
    private float _fadeSeconds;
    private float _fadeElapsed;
    private bool _holdsLastPose;

    public AnimationSet? Set
    {
        get => _set;
        set
        {
            Rest();
            (_set, _puppet) = (value, null);
            Enter(value?.Start, 0f, 0f);
        }
    }

    [FromContent]
    public float Speed { get; set; } = 1f;

    /// <summary>Whether it runs on while the game's time stands still.</summary>
    [FromContent]
    public bool Unscaled { get; set; }

    /// <summary>Whether the nodes stay as they are while this one is well outside the main camera's view. The state runs on.</summary>
    public bool RestsWhenUnseen { get; set; }

    /// <summary>The clip that plays, or is being faded to.</summary>
    public Clip? Clip { get; private set; }

    public string? State => Clip?.Name;

    /// <summary>How many times over the state has played; it counts on past 1.</summary>
    public float NormalizedTime { get; private set; }

    public int Frame => (int)(NormalizedTime * (Clip?.Length ?? 0f) * FramesPerSecond);

    public bool IsInTransition => _fadeElapsed < _fadeSeconds;

    /// <summary>The tracks whose node or member this object lacks. They are skipped, so unlike rigs can share a set.</summary>
    public IReadOnlyList<string> UnboundTracks => Puppet?.Unbound ?? [];

    private Puppet? Puppet => _puppet ??= _set is null ? null : new Puppet(_set, Node);

    public bool HasState(string state) => _set?.Find(state) is not null;

    /// <summary>In seconds; 0 when there is no such state.</summary>
    public float ClipLength(string state) => _set?.Find(state)?.Length ?? 0f;

    /// <summary>Jumps to a state. A state the set lacks is ignored.</summary>
    public void Play(string state, float normalizedTime = 0f) => CrossFade(state, 0f, normalizedTime);

    /// <summary>Blends from the present pose into a state. A state the set lacks is ignored.</summary>
    public void CrossFade(string state, float seconds, float normalizedTime = 0f)
    {
        if (_set?.Find(state) is { } clip)
        {
            Enter(clip, seconds, normalizedTime);
        }
    }

    public void SetTrigger(string trigger)
    {
        if (_set is not null && _set.Triggers.TryGetValue(trigger, out string? state))
        {
            Play(state);
        }
    }

    public void SetFloat(string parameter, float value) => _parameters[parameter] = value;

    /// <summary>A parameter that was never set is 1.</summary>
    public float GetFloat(string parameter) => _parameters.GetValueOrDefault(parameter, 1f);

    internal void Advance(float delta)
    {
        if (Clip is not { } clip)
        {
            return;
        }

        _fadeElapsed += delta;
        NormalizedTime += delta * Speed * (clip.SpeedParameter is null ? 1f : GetFloat(clip.SpeedParameter)) / clip.Length;
        if (!RestsWhenUnseen || IsNearView())
        {
            ShowPose();
        }

        if (NormalizedTime >= 1f && clip.Next is not null)
        {
            CrossFade(clip.Next, FadeToNextSeconds);
        }
    }

    protected override void OnEnable()
    {
        Stage.System<AnimationSystem>().Add(this);
        Enter(Clip ?? _set?.Start, 0f, NormalizedTime);
    }

    // Pooled objects and reused screens must come back as they were built.
    protected override void OnDisable()
    {
        Stage.System<AnimationSystem>().Remove(this);
        Rest();
    }

    private bool IsNearView()
    {
        if (Camera.Main is not { } camera)
        {
            return true;
        }

        Vector2 offCentre = Vector2.Abs(camera.WorldToViewport(Node.Position).XY - new Vector2(0.5f)) * camera.ViewSize;
        return Vector2.LessThanAll(offCentre, (camera.ViewSize / 2f) + new Vector2(ViewMargin));
    }

    private void Rest()
    {
        (Clip, NormalizedTime, _fadeSeconds) = (null, 0f, 0f);
        _puppet?.Pose(null, 0f, 1f);
    }

    private void Enter(Clip? clip, float fadeSeconds, float normalizedTime)
    {
        (Clip, NormalizedTime) = (clip, normalizedTime);
        (_fadeSeconds, _fadeElapsed, _holdsLastPose) = (fadeSeconds, 0f, false);
        if (clip is not null && IsLive)
        {
            Puppet?.BeginFade();
            ShowPose();
        }
    }

    // A finished clip stops writing, which costs nothing and leaves the nodes to tweens.
    private void ShowPose()
    {
        if (_holdsLastPose || Clip is not { } clip)
        {
            return;
        }

        _holdsLastPose = !clip.Loop && NormalizedTime >= 1f && !IsInTransition;
        float time = clip.Loop ? NormalizedTime - MathF.Floor(NormalizedTime) : NormalizedTime;
        Puppet?.Pose(clip, time, IsInTransition ? _fadeElapsed / _fadeSeconds : 1f);
    }
}
