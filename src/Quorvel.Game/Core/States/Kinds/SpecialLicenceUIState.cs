/*
 * Queues SpecialLicenceUI without user data; its close event ends the state and frees the queue.
 */
namespace Quorvel.Game.Core.States.Kinds;

/// <summary>Shows the businessman's special licences.</summary>
public sealed class SpecialLicenceUIState : UIStateBase
{
    public override void Enter()
    {
        base.Enter();
        ShowUntilClosed(UIFormId.SpecialLicenceUI);
    }
}
