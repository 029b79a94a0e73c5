namespace Quorvel.Game.Core.States.Kinds;

/// <summary>Shows the preview of a building, without waiting for the dialog queue.</summary>
public sealed class PreviewState : UIStateBase
{
    public override void Enter()
    {
        base.Enter();
        ExitWhenClosed(UIFormId.PreviewUI);
        GameEntry.UI.OpenUIForm(UIFormId.PreviewUI, UserData);
    }
}
