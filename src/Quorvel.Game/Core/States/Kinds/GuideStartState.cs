namespace Quorvel.Game.Core.States.Kinds;

/// <summary>Sends a tutorial step's start event after the step's delay, blocking input meanwhile.</summary>
public sealed class GuideStartState : UIStateBase
{
    public int GuideStepId { get; private set; } = -1;

    public override void Enter()
    {
        base.Enter();
        var step = (DRGuideStep)UserData!;
        GuideStepId = step.Id;

        // A step that talks has spent its delay before the conversation.
        var delay = string.IsNullOrEmpty(step.Conversation) ? step.Delay / 1000f : 0f;
        Timer.Instance.DoTask(() => Announce(step), delay, showMask: true);
    }

    private void Announce(DRGuideStep step)
    {
        MessageSystemManager.Instance.SendMessage(EventMessageType.GuideStart, step.StartEventParameter);
        Exit();
    }
}
