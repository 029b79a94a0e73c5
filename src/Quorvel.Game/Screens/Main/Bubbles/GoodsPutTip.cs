namespace Quorvel.Game.Screens.Main.Bubbles;

/// <summary>Offers to put the carried goods on a shelf grid.</summary>
public sealed class GoodsPutTip : Panel
{
    public void ShowTip(BuildingItemGrid grid)
    {
        // TODO
    }
}
