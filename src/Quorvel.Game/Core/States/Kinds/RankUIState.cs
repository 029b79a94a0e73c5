/*
 * Hands the user data to RankUI and exits when that screen closes.
 */
namespace Quorvel.Game.Core.States.Kinds;

/// <summary>Shows the store's ranking.</summary>
public sealed class RankUIState : UIStateBase
{
    public override void Enter()
    {
        base.Enter();
        ShowUntilClosed(UIFormId.RankUI, UserData);
    }
}
