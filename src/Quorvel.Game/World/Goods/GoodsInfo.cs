namespace Quorvel.Game.World.Goods;

/// <summary>One line of what a guest wants or carries: which goods, how many, in which skin.</summary>
public sealed class GoodsInfo(int goodsId, int goodsNum, int goodsSkin)
{
    public const int NoSkin = -1;

    public int goodsId = goodsId;
    public int goodsNum = goodsNum;
    public int goodsSkin = goodsSkin;
}
