namespace Quorvel.Game.Characters.Movement;

// The feet keep pace with the ground: a walk or run plays as fast as its owner really goes over the floor.
public partial class PlayerBase
{
    /// <summary>Model units a second that a planted foot sweeps back in a walk, at speed multiplier 1.</summary>
    private const float WalkPace = BaseSpeed;

    /// <summary>The same for a run, whose stride is tuned to the player's joystick pace (3.89 a second at its multiplier of 5.5 / 3.5, scale .66).</summary>
    private const float RunPace = 3.75f;

    private const float SlowestStride = 0.4f;
    private const float FastestStride = 2.2f;

    /// <summary>World units a second below which a character in a walk counts as standing, and how long it must stand so.</summary>
    private const float StandingSpeed = 0.15f;
    private const float StandingSeconds = 0.15f;

    /// <summary>A step longer than this in one frame is a jump (a teleport, a pooled guest shown again), not a walk.</summary>
    private const float LongestFrameStep = 0.5f;

    private const float PaceSmoothing = 12f;

    private Node? _groundParent;
    private Vector3 _groundOffset;

    // The pace over the floor, smoothed over a few frames, and measured against the escalator step that carries the character.
    private float _groundSpeed;
    private float _standingSeconds;
    private bool _standingInStride;

    private static float? StridePace(PlayerAnimation animation) => animation switch
    {
        PlayerAnimation.Walking or PlayerAnimation.TakeThingsWalking or PlayerAnimation.TakeBagWalking or PlayerAnimation.BusinessmanWalking => WalkPace,
        PlayerAnimation.Running or PlayerAnimation.TakeThingsRunning => RunPace,
        _ => null,
    };

    /// <summary>
    /// Sets every walk's and run's playback to the pace over the ground over the pace its stride was tuned for, whoever
    /// moves the character: the joystick, its own walk, upgrades, skins or a crowd that slows it. Someone who stands
    /// in a walk, as on the moving steps of an escalator, shows the idle pose until it moves again.
    /// </summary>
    private void KeepFeetOnTheGround()
    {
        float delta = Time.Delta;
        if (delta <= 0f)
        {
            return;
        }

        MeasureGroundSpeed(delta);
        if (StridePace(_currentAnimation) is not { } pace || _animatorArr.Count == 0)
        {
            _standingSeconds = 0f;
            SetAnimatorSpeed(1f);
            return;
        }

        _standingSeconds = _groundSpeed < StandingSpeed ? _standingSeconds + delta : 0f;
        bool standing = _standingSeconds >= StandingSeconds;
        if (standing != _standingInStride)
        {
            _standingInStride = standing;
            string state = (standing ? _idleAnimation : _currentAnimation).ToString();
            foreach (Animator animator in _animatorArr)
            {
                animator.CrossFade(state, CrossFadeSeconds);
            }
        }

        if (standing)
        {
            SetAnimatorSpeed(1f);
            return;
        }

        Animator model = _animatorArr[0];
        float tuned = pace * model.GetFloat(MultiplierParam) * model.Node.WorldScale.X;
        SetAnimatorSpeed(tuned > 0f ? Mathx.Clamp(_groundSpeed / tuned, SlowestStride, FastestStride) : 1f);
    }

    private void MeasureGroundSpeed(float delta)
    {
        Node? parent = Node.Parent;
        Vector3 offset = Node.Position - (parent?.Position ?? Vector3.Zero);
        float step = (offset - _groundOffset).WithY(0f).Length();
        bool sameGround = parent == _groundParent && step <= LongestFrameStep;
        (_groundParent, _groundOffset) = (parent, offset);
        if (sameGround)
        {
            _groundSpeed += ((step / delta) - _groundSpeed) * (1f - MathF.Exp(-PaceSmoothing * delta));
        }
    }

    private void SetAnimatorSpeed(float speed)
    {
        foreach (Animator animator in _animatorArr)
        {
            animator.Speed = speed;
        }
    }
}
