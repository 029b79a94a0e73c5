namespace Quorvel.Game.Core.States.Kinds;

/// <summary>Keeps pop-ups away while the mask fades; the mask ends the state.</summary>
public sealed class MaskUIState : UIStateBase
{
    public override void Enter()
    {
        base.Enter();

        // The fade does not wait for the queue, so it may be over by the time this state has its turn.
        if (!MaskManager.Instance.IsFading)
        {
            Exit();
        }
    }
}
