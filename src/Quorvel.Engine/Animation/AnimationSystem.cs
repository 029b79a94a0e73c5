namespace Quorvel.Engine.Animation;

/// <summary>Advances every enabled animator once a frame.</summary>
internal sealed class AnimationSystem : EngineSystem
{
    private readonly List<Animator> _animators = [];
    private readonly List<Animator> _thisFrame = [];

    public override FramePhase Phase => FramePhase.Animation;

    public void Add(Animator animator) => _animators.Add(animator);

    public void Remove(Animator animator) => _animators.Remove(animator);

    public override void Update()
    {
        // A clip may switch nodes, and with them other animators, on and off.
        _thisFrame.Clear();
        _thisFrame.AddRange(_animators);
        foreach (Animator animator in _thisFrame)
        {
            animator.Advance(animator.Unscaled ? Time.RealDelta : Time.Delta);
        }
    }
}
