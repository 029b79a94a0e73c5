namespace Quorvel.Game.Core.States.Kinds;

/// <summary>Asks for the store's name.</summary>
public sealed class RenameUIState : UIStateBase
{
    public override void Enter()
    {
        base.Enter();
        ShowUntilClosed(UIFormId.RenameUI, UserData);
    }
}
