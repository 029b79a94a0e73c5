/*
 * Runs the wait that the pick-ups share. When the player enters the trigger, a routine starts that
 * calls the subclass's OpenUI after 0.4 seconds. Leaving, or a call to SetActive, stops it through
 * StopWaitUI, which subclasses extend to remove their screens.
 */
namespace Quorvel.Game.Progression.Pickups;

/// <summary>A pick-up on a ring, which makes its offer once the player has stood on it for a moment.</summary>
public abstract class PropItem : Component
{
    private const float StandSeconds = 0.4f;
    private const float AppearSeconds = 1f;

    private static readonly Color Green = Color.FromHex("63D732");

    [FromContent] private SpriteView _circleSprite = null!;

    private Animator _animator = null!;
    private Routine? _waitOpenUITask;

    public void SetActive(bool show)
    {
        Node.SetActive(show);
        // Done on showing as well as hiding, so an item starts with no wait left over and no
        // screen open.
        StopWaitUI();
    }

    public bool IsVisible() => Node.IsActive;

    protected abstract void OpenUI();

    protected virtual void StopWaitUI() => StopRoutine(ref _waitOpenUITask);

    protected override void OnCreate() => _animator = Node.Require<Animator>();

    protected override void OnEnable()
    {
        StartRoutine(After(AppearSeconds, () => _animator.SetTrigger("Idle")));
        _circleSprite.Color = Color.White;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Get<PlayerController>() != null)
        {
            _circleSprite.Color = Green;
            // Entering again restarts the wait; otherwise two routines would run and open the
            // offer twice.
            StopRoutine(ref _waitOpenUITask);
            _waitOpenUITask = StartRoutine(After(StandSeconds, OpenUI));
        }
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Node.Get<PlayerController>() != null)
        {
            _circleSprite.Color = Color.White;
            StopWaitUI();
        }
    }

    private static IEnumerator<Wait> After(float seconds, Action then)
    {
        yield return Wait.Seconds(seconds);
        then();
    }
}
