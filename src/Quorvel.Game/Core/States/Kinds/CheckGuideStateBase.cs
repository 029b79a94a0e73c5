namespace Quorvel.Game.Core.States.Kinds;

/// <summary>Hands a trigger text to the tutorial, which ends the state once it has dealt with it.</summary>
public sealed class CheckGuideStateBase : UIStateBase
{
    public override void Enter()
    {
        base.Enter();
        MessageSystemManager.Instance.SendMessage(EventMessageType.TriggerGuide, UserData);
    }
}
