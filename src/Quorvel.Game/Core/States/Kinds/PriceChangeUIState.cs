/*
 * Passes the user data to PriceChangeUI through the dialog queue, and exits when that screen
 * closes.
 */
namespace Quorvel.Game.Core.States.Kinds;

/// <summary>Shows how prices moved overnight.</summary>
public sealed class PriceChangeUIState : UIStateBase
{
    public override void Enter()
    {
        base.Enter();
        ShowUntilClosed(UIFormId.PriceChangeUI, UserData);
    }
}
