/*
 * Trigger contacts and ride calls meet here. Touching a trigger whose Destination belongs to an
 * Escalator sets that escalator's PlayerWait, and leaving the same trigger clears it. Move and
 * MoveEnd must come in pairs, because the message sent by MoveEnd is what undoes the one sent by
 * Move.
 */
namespace Quorvel.Game.Characters.Player;

/// <summary>Tells an escalator when the player waits at its foot, and blocks the joystick during the ride.</summary>
public sealed class EscalatorComponent : Component
{
    private Escalator? _escalator;
    private Collider? _triggerCollider;
    private bool _isWorking;

    public bool IsMoving() => _isWorking;

    public void Move(EscalatorSingleLift lift)
    {
        _isWorking = true;
        MessageSystemManager.Instance.SendMessage(EventMessageType.DisablePlayerMovingEvent);
    }

    public void MoveEnd()
    {
        _isWorking = false;
        MessageSystemManager.Instance.SendMessage(EventMessageType.EnablePlayerMovingEvent);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Get<Destination>()?.Building is Escalator escalator)
        {
            _escalator = escalator;
            _triggerCollider = other;
            escalator.PlayerWait = true;
        }
    }

    protected override void OnTriggerExit(Collider other)
    {
        // Only the collider remembered on entry counts, so leaving some other trigger does not
        // cancel the wait.
        if (other == _triggerCollider)
        {
            _triggerCollider = null;
            _escalator?.PlayerWait = false;
            _escalator = null;
        }
    }
}
