namespace Quorvel.Game.Core.States.Kinds;

/// <summary>Opens the level-up screen as soon as only the HUD is open; that screen ends the state.</summary>
public sealed class LevelUpUIState : UIStateBase
{
    private bool _opened;

    public override void Enter()
    {
        base.Enter();
        Listen(EventMessageType.OnUICloseEvent, _ => TryOpen());

        // The dialog queue reports a screen that fails to load in this way.
        ExitWhenClosed(UIFormId.LevelUpLicenceUI);
        ExitWhenClosed(UIFormId.LevelUpRewardUI);
        TryOpen();
    }

    private void TryOpen()
    {
        if (_opened || GameEntry.UI.HasOpenDialog())
        {
            return;
        }

        _opened = true;
        LevelManager.Instance.OpenLevelUpUI();
    }
}
