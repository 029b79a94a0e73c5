namespace Quorvel.Game.Core.States.Kinds;

/// <summary>Shows the preview of a building, without waiting for the dialog queue.</summary>
public sealed class PreviewState : UIStateBase
{
    private int? _serialId;

    public override void Enter()
    {
        base.Enter();
        ExitWhenClosed(UIFormId.PreviewUI);
        _serialId = GameEntry.UI.OpenUIForm(UIFormId.PreviewUI, UserData);

        // The preview skips the dialog queue, which reports a screen that cannot open; so the state must see to it itself.
        if (!GameEntry.UI.IsOpenOrLoading(UIFormId.PreviewUI))
        {
            Exit();
            return;
        }

        GameEntry.Event.Subscribe<FormOpenFailed>(OnFormFailed);
    }

    protected override void Release() => GameEntry.Event.Unsubscribe<FormOpenFailed>(OnFormFailed);

    private void OnFormFailed(FormOpenFailed failure)
    {
        if (failure.SerialId == _serialId)
        {
            Exit();
        }
    }
}
