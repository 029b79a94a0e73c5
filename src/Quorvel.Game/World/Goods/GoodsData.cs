namespace Quorvel.Game.World.Goods;

/// <summary>One kind of goods.</summary>
public sealed class GoodsData
{
    public void InitPrice()
    {
        // TODO
    }
}
