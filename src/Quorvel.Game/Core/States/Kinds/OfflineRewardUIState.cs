namespace Quorvel.Game.Core.States.Kinds;

/// <summary>Shows what the store earned while the player was away.</summary>
public sealed class OfflineRewardUIState : UIStateBase
{
    public override void Enter()
    {
        base.Enter();
        ShowUntilClosed(UIFormId.OfflineRewardUI, UserData);
    }
}
