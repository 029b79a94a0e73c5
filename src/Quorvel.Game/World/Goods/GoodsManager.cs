namespace Quorvel.Game.World.Goods;

/// <summary>The goods on sale.</summary>
public sealed class GoodsManager : SceneSingleton<GoodsManager>
{
    public void Restore()
    {
        // TODO
    }
}
