namespace Quorvel.Game.Core.States.Kinds;

/// <summary>Holds level-ups back while goods are being stocked; the stocking ends the state.</summary>
public sealed class StockState : UIStateBase
{
    public override void Enter()
    {
        base.Enter();
        LevelManager.Instance.Block(true);
    }

    protected override void Release() => LevelManager.Instance.ClearBlock();

    protected override void OnExited() => LevelManager.Instance.Block(false);
}
