/*
 * Swings two door leaves open when an accepted character enters the trigger, and shut again after
 * a delay. OpenThenClose handles the timing, _playerInDoor holds the door open while the player
 * stays, and every movement goes through TurnTo, which replaces the one before.
 */
namespace Quorvel.Game.World.Fixtures;

/// <summary>A door that swings open for whoever comes near. Each leaf turns about its own x axis.</summary>
public class GateAnimation : Component
{
    private const float StayOpenSeconds = 0.8f;

    [FromContent] private Node? _leftDoor;
    [FromContent] private Node? _rightDoor;
    [FromContent] private float _openTime = 0.24f;
    [FromContent] private float _targetRotation = 90f;

    private Vector3 _leftOriEulerAngles;
    private Vector3 _rightOriEulerAngles;
    private Routine? _closeCoroutine;
    private bool _playerInDoor;

    /// <summary>How far the leaves stand open, in degrees.</summary>
    public float Angle { get; private set; }

    /// <summary>
    /// Time shrinks with the angle left to turn, so the speed stays the same: from 45 of 90
    /// degrees, 0.24 seconds becomes 0.12.
    /// </summary>
    public void Open() => TurnTo(_targetRotation, _openTime * (_targetRotation - Angle) / _targetRotation);

    public void Close() => TurnTo(0f, _openTime);

    protected virtual bool CheckPlayer(PlayerBase? playerBase) => playerBase != null;

    protected override void OnCreate()
    {
        _leftOriEulerAngles = _leftDoor?.LocalEulerAngles ?? Vector3.Zero;
        _rightOriEulerAngles = _rightDoor?.LocalEulerAngles ?? Vector3.Zero;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        PlayerBase? character = other.Node.Get<PlayerBase>();
        if (CheckPlayer(character))
        {
            // Or-ing keeps the flag set when someone else enters while the player is inside.
            _playerInDoor |= character is PlayerController;
            // Each new arrival restarts the wait, so an older timer cannot shut the door on them.
            StopRoutine(ref _closeCoroutine);
            _closeCoroutine = StartRoutine(OpenThenClose());
        }
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Node.Get<PlayerController>() == null)
        {
            return;
        }

        _playerInDoor = false;
        // While the timer runs it does the closing itself; this covers a player who leaves after
        // it has ended.
        if (_closeCoroutine == null)
        {
            Close();
        }
    }

    private IEnumerator<Wait> OpenThenClose()
    {
        Open();
        // Counted from the start of the swing, so a door opened from shut stands fully open for
        // about 0.56 seconds.
        yield return Wait.Seconds(StayOpenSeconds);
        if (!_playerInDoor)
        {
            Close();
        }

        _closeCoroutine = null;
    }

    private void TurnTo(float angle, float seconds)
    {
        Tween.KillAll(this);
        Tween.Value(Angle, angle, seconds, SetAngle).WithEase(Ease.Linear).For(this);
    }

    private void SetAngle(float angle)
    {
        Angle = angle;
        _leftDoor?.LocalEulerAngles = _leftOriEulerAngles + (Vector3.Right * angle);
        // The opposite sign makes the leaves turn as mirror images.
        _rightDoor?.LocalEulerAngles = _rightOriEulerAngles - (Vector3.Right * angle);
    }
}
