/*
 * Opens BalloonSaleUI without user data or a due check, and exits when it closes.
 */
namespace Quorvel.Game.Core.States.Kinds;

/// <summary>Offers the balloon.</summary>
public sealed class BalloonSaleUIState : UIStateBase
{
    public override void Enter()
    {
        base.Enter();
        ShowUntilClosed(UIFormId.BalloonSaleUI);
    }
}
