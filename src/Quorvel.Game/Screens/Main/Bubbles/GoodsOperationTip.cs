namespace Quorvel.Game.Screens.Main.Bubbles;

/// <summary>Offers to pack up the goods of a shelf grid, or tear its label off.</summary>
public sealed class GoodsOperationTip : Panel
{
    public void ShowTip(BuildingItemGrid grid)
    {
        // TODO
    }
}
