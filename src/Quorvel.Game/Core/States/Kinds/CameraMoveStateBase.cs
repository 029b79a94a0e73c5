namespace Quorvel.Game.Core.States.Kinds;

/// <summary>Lets the camera make its queued visits; the camera ends the state.</summary>
public sealed class CameraMoveStateBase : UIStateBase
{
    public override void Enter()
    {
        base.Enter();
        MessageSystemManager.Instance.SendMessage(EventMessageType.CameraMoveStartEvent);
    }
}
