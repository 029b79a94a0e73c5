namespace Quorvel.Game.Core.States.Kinds;

/// <summary>Asks for the price of a goods.</summary>
public sealed class PriceUIState : UIStateBase
{
    public override void Enter()
    {
        base.Enter();
        ShowUntilClosed(UIFormId.PriceUI, UserData);
    }
}
