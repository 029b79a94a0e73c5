/*
 * Queues LetterUI with the state's user data and exits when it closes.
 */
namespace Quorvel.Game.Core.States.Kinds;

/// <summary>Shows a letter.</summary>
public sealed class LetterUISate : UIStateBase
{
    public override void Enter()
    {
        base.Enter();
        ShowUntilClosed(UIFormId.LetterUI, UserData);
    }
}
