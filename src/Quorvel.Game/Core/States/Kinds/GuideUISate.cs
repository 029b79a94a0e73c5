namespace Quorvel.Game.Core.States.Kinds;

/// <summary>Puts up the overlay of a tutorial step and ends at once; the tutorial takes the overlay down.</summary>
public sealed class GuideUISate : UIStateBase
{
    public override void Enter()
    {
        base.Enter();
        if (UserData is DRGuideStep step && !string.IsNullOrEmpty(step.Mask))
        {
            ShowOverlay(step);
        }

        Exit();
    }

    private static void ShowOverlay(DRGuideStep step)
    {
        MessageSystemManager.Instance.SendMessage(EventMessageType.DisablePlayerMovingEvent);
        if (GameEntry.UI.IsUIFormShow(UIFormId.GuideUI))
        {
            GameEntry.UI.CloseUIForm(UIFormId.GuideUI);
            GameEntry.UI.OpenUIForm(UIFormId.GuideUI, step);
        }
        else
        {
            DialogManager.Instance.OpenUIForm(UIFormId.GuideUI, step);
        }
    }
}
