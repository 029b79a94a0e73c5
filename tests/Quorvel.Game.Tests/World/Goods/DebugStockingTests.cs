/*
 * Checks the two bulk ways of stocking, buying boxes and filling shelves directly, by the goods
 * that arrive and the money that is left.
 */
using static Quorvel.Game.Tests.World.SmallStore;

namespace Quorvel.Game.Tests.World.Goods;

public sealed class DebugStockingTests : IDisposable
{
    private readonly TestGame _game = SmallStore.Start();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Buying_boxes_stops_at_one_for_each_labelled_grid()
    {
        Saved.Store.money = 100_000;
        Fruit(0).SetLabel(Apple);
        Rack(0).SetLabel(Apple);

        GoodsManager.Instance.Stock(remainMoney: 0);

        Assert.Equal(2, BoxManager.Instance.GetBoxCountOnFloor());
        // Two labelled grids get a box of 12 each, so 24 apples are paid for.
        Assert.Equal(100_000 - 24 * GoodsOf(Apple).Cost, Saved.Store.money);
        _game.Until(() => BoxManager.Instance.FreeBoxList.All(box => box.Node.Position.Y < 1f));
    }

    [Fact]
    public void Replenishing_prices_and_shelves_goods_but_leaves_the_reserve()
    {
        // The money covers 30 apples above the reserve of 500. Two grids take 24, and the 6 left
        // over do not fill a third.
        Saved.Store.money = 500 + 30 * GoodsOf(Apple).Cost;

        GoodsManager.Instance.Replenish(remainMoney: 500, single: false, checkLabel: false);

        Assert.Equal([12, 12, 0, 0], Grids(GoodsGroupType.FruitShelf).Select(grid => grid.GetGoodsCount()));
        Assert.Equal(GoodsOf(Apple).MarketPrice, GoodsOf(Apple).Price);
        Assert.Equal(500 + 6 * GoodsOf(Apple).Cost, Saved.Store.money);
    }
}
