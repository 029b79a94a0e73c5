namespace Quorvel.Game.World.Boxes;

/// <summary>A box of goods.</summary>
public class Box : Component
{
    public GoodsData? GoodsData { get; private set; }

    public void ShowGoodsTip()
    {
        // TODO
    }
}
