/*
 * Holds the character's single current animation state and passes it on to the model's animators
 * and props. State changes end in PlayAnimation, while the idle and walking fields only store
 * which state to use for standing and walking. Taking or putting down a box swaps those stored
 * states and changes the pose at once. InitComponent has to run before boxes are taken or Head is
 * read, because it finds the animators and joints.
 */
namespace Quorvel.Game.Characters.Movement;

// The model: its animation states, props, head and hands.
public partial class PlayerBase
{
    private const string MultiplierParam = "SpeedMultiplier";
    private const float CrossFadeSeconds = 0.1f;
    private const int SecondHandBoxType = 1;

    protected PlayerAnimation _currentAnimation = PlayerAnimation.Idle;
    protected PlayerAnimation _idleAnimation = PlayerAnimation.Idle;
    protected PlayerAnimation _walkingAnimation = PlayerAnimation.Walking;
    protected PlayerAnimation _workAnimation = PlayerAnimation.Idle;

    private List<Animator> _animatorArr = [];
    private List<PlayerAnimationItem> _playerAnimationItemList = [];
    /// <summary>
    /// The state a loop returns to after its clip; it stays Idle until a loop has run.
    /// </summary>
    private PlayerAnimation _oriAni = PlayerAnimation.Idle;
    private Routine? _loopAnimation;
    private Node _box1Node = null!;
    private Node _box2Node = null!;

    /// <summary>Bubbles and flying banknotes aim at it.</summary>
    public Node Head { get; private set; } = null!;

    public PlayerAnimation CurrentAnimation => _currentAnimation;

    public PlayerAnimation IdleAnimation => _idleAnimation;

    public PlayerAnimation WalkingAnimation => _walkingAnimation;

    /// <summary>
    /// Ignores None, and ignores the state already playing unless checkCurrent is false. Pass false
    /// to send the current state again, for example to an animator that was hidden when the state
    /// was first set.
    /// </summary>
    public virtual void PlayAnimation(PlayerAnimation playerAnimation, bool checkCurrent = true)
    {
        if (playerAnimation == PlayerAnimation.None || (checkCurrent && playerAnimation == _currentAnimation))
        {
            return;
        }

        _currentAnimation = playerAnimation;
        _standingInStride = false;
        foreach (PlayerAnimationItem item in _playerAnimationItemList)
        {
            item.RefreshShow(playerAnimation);
        }

        foreach (Animator animator in _animatorArr)
        {
            if (animator.Enabled && animator.Node.IsActive)
            {
                // Characters change gait many times a second between them; the name comes from the enum's own table.
                animator.CrossFade(Enum.GetName(playerAnimation) ?? playerAnimation.ToString(), CrossFadeSeconds);
            }
        }
    }

    public virtual void Idle() => PlayAnimation(_idleAnimation);

    /// <summary>
    /// Tests the playing state against two fixed values, not against _idleAnimation, so a character
    /// resting in TakeBagIdle does not count as idle here.
    /// </summary>
    public virtual bool IsIdle() => _currentAnimation is PlayerAnimation.Idle or PlayerAnimation.TakeThings;

    public virtual bool IsWalking() => _currentAnimation is PlayerAnimation.Walking or PlayerAnimation.TakeThingsWalking;

    public virtual bool IsRunning() => _currentAnimation is PlayerAnimation.Running or PlayerAnimation.TakeThingsRunning;

    /// <summary>
    /// Only stores the choice; the model keeps its pose until the next PlayAnimation, which is why
    /// NpcAnimationEvent calls both.
    /// </summary>
    public void SetWalkingAnimation(PlayerAnimation playerAnimation) => _walkingAnimation = playerAnimation;

    public void SetIdleAnimation(PlayerAnimation playerAnimation) => _idleAnimation = playerAnimation;

    /// <summary>Plays an animation once after every random pause, going back to the current one in between.</summary>
    public void StartPlayLoopAnimation(PlayerAnimation playerAnimation, float minTime, float maxTime)
    {
        // Ends the earlier loop so that two never compete for the model. The pose is left as it
        // is, and the new loop notes it as the state to return to.
        StopPlayLoopAnimation(resetAni: false);
        _loopAnimation = StartRoutine(PlayNowAndThen(playerAnimation, minTime, maxTime));
    }

    public void StopPlayLoopAnimation(bool resetAni)
    {
        StopRoutine(ref _loopAnimation);
        if (resetAni)
        {
            PlayAnimation(_oriAni);
        }
    }

    public virtual void TakeBox(Box box, float aniTime = 0f)
    {
        ChangeGait(PlayerAnimation.TakeThings, PlayerAnimation.TakeThingsWalking, PlayerAnimation.TakeThingsRunning);
        // Box type 1 hangs on the second joint and other types on the first. A model without the
        // second joint uses the first for both.
        box.TakeUp(box.BoxType == SecondHandBoxType ? _box2Node : _box1Node, ID, aniTime);
    }

    public void PutBox() => ChangeGait(PlayerAnimation.Idle, PlayerAnimation.Walking, PlayerAnimation.Running);

    public virtual void BeWorking(ServePoint servePoint)
    {
        // Reset first, so that work started at this point does not inherit an earlier pose;
        // PlayWorkingAnim does nothing here and is there for subclasses to override.
        _workAnimation = PlayerAnimation.Idle;
        PlayWorkingAnim();
    }

    public virtual void StopWorking()
    {
        _workAnimation = PlayerAnimation.Idle;
        Idle();
    }

    public virtual void PlayWorkingAnim()
    {
    }

    protected virtual void PlayArrivedAnimation() => Idle();

    /// <summary>Finds the joints and animators of the model that is shown; called again when the model changes.</summary>
    protected void InitComponent()
    {
        // A carried box or an effect brings an animator of its own, which knows none of a character's states.
        _animatorArr = Node.GetAllInChildren<Animator>().FindAll(static animator => animator.HasState(nameof(PlayerAnimation.Walking)));
        _animatorArr.ForEach(static animator => animator.RestsWhenUnseen = true);
        // The first animator that knows the Walking state stands for the whole model, and clip
        // lengths are read from it too. Joints that are not found fall back to the character's own
        // node, so none of the three stays null.
        Node model = _animatorArr.Count > 0 ? _animatorArr[0].Node : Node;
        Head = model.FindDeep("Head") ?? Node;
        _box1Node = model.FindDeep("BoxNode1") ?? Node;
        _box2Node = model.FindDeep("BoxNode2") ?? _box1Node;
    }

    /// <summary>
    /// The number is cast without a range check; 6, for example, plays TakeThingsWalking.
    /// </summary>
    protected void ChangeAnimatorState(int state) => PlayAnimation((PlayerAnimation)state);

    protected float GetAniTime(string ani) => _animatorArr.Count > 0 ? _animatorArr[0].ClipLength(ani) : 0f;

    /// <summary>
    /// The idle and walking states are stored for later, but the running one is used only if the
    /// character is running now. Someone in Walking (2) who takes a box goes straight to
    /// TakeThingsWalking (6); a state that is neither walking nor running gives way to the new idle
    /// one.
    /// </summary>
    private void ChangeGait(PlayerAnimation idle, PlayerAnimation walking, PlayerAnimation running)
    {
        _idleAnimation = idle;
        _walkingAnimation = walking;
        if (IsWalking())
        {
            PlayAnimation(walking);
        }
        else if (IsRunning())
        {
            PlayAnimation(running);
        }
        else
        {
            Idle();
        }
    }

    private IEnumerator<Wait> PlayNowAndThen(PlayerAnimation playerAnimation, float minTime, float maxTime)
    {
        while (true)
        {
            // Noted anew each round and before the pause, so the clip gives way to the state that
            // was current when the round began.
            _oriAni = _currentAnimation;
            yield return Wait.Seconds(Rng.Range(minTime, maxTime));
            PlayAnimation(playerAnimation);
            // The clip's length is looked up under the state's name, so clip and state must share
            // it. Without animators the length is 0.
            yield return Wait.Seconds(GetAniTime(_currentAnimation.ToString()));
            PlayAnimation(_oriAni);
        }
    }
}
