namespace Quorvel.Game.Core.States.Kinds;

/// <summary>Shows the summary of the day.</summary>
public sealed class SummaryUIState : UIStateBase
{
    public override void Enter()
    {
        base.Enter();
        ShowUntilClosed(UIFormId.SummaryUI, UserData);
    }
}
