/*
 * Runs one-key stocking on delivered boxes and counts where the goods end up. Goods go to the
 * shelves first and the rest to the racks, and what finds no place stays in its box. Racks remain
 * in use for a while after the run, so the tests wait for them before reading their boxes.
 */
using static Quorvel.Game.Tests.World.SmallStore;

namespace Quorvel.Game.Tests.World.Goods;

public sealed class OneKeyStockingTests : IDisposable
{
    private readonly TestGame _game = SmallStore.Start();

    /// <summary>
    /// The field initializer has already started the store when this runs, so the price is set in a
    /// live game before each test.
    /// </summary>
    public OneKeyStockingTests() => Price(Apple);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void Boxes_top_up_shelves_then_fill_labelled_grids_and_the_rest_is_racked()
    {
        _game.Stock(Fruit(0), Apple, 10);
        Fruit(2).SetLabel(Apple);
        Rack(0).SetLabel(Apple);
        Deliver(Apple);
        Deliver(Apple);

        var stocking = OneKeyStocking.Run();
        _game.Until(() => !Rack(0).InUse);

        Assert.Equal([12, 0, 12, 0], Grids(GoodsGroupType.FruitShelf).Select(grid => grid.GetGoodsCount()));
        Assert.Equal(10, Rack(0).GetFirstGoods()!.Box!.GetGoodsCount());
        // Of the 24 apples delivered, 2 top up the first grid and 12 fill the labelled one, which
        // makes 14; the other 10 go to the rack.
        Assert.Equal((14, 0, 0), (stocking.StockCount, stocking.RemainFreeGoodsCount, BoxManager.Instance.GetBoxCountOnFloor()));
    }

    [Fact]
    public void Racking_unpriced_goods_does_not_hide_that_priced_ones_found_no_room()
    {
        _game.Stock(Fruit(0), Apple, 10);
        Rack(0).SetLabel(Cereal);
        Deliver(Apple);
        Deliver(Cereal);

        // The shelf takes 2 of the 12 apples. The only labelled rack is for cereal, so 10 apples
        // must still be reported.
        Assert.Equal(10, OneKeyStocking.Run().RemainFreeGoodsCount);
    }

    [Fact]
    public void No_goods_are_lost_or_doubled_on_the_racks()
    {
        _game.Stock(Fruit(0), Apple, 9);
        _game.Stock(Rack(0), Apple, 12);
        _game.Stock(Rack(1), Banana, 4);
        Deliver(Banana, 8);
        Deliver(Banana, 8);

        OneKeyStocking.Run();
        _game.Until(() => !Rack(1).InUse);
        _game.SaveAndRestart();

        Assert.Equal(21, GoodsManager.Instance.GetGoodsCount(GoodsOf(Apple)));
        // The bananas come to 4 + 8 + 8 = 20: one box fills the rack to 12, and the other stays
        // whole with 8. The apples stay at 9 + 12 = 21.
        Assert.Equal((12, 8), (Rack(1).GetFirstGoods()!.Box!.GetGoodsCount(), BoxManager.Instance.FreeBoxList.Single(box => box.BuildingItemCell is null).GetGoodsCount()));
    }

    [Fact]
    public void The_show_fades_its_decoys_gives_back_a_half_used_box_and_leaves_no_state_waiting()
    {
        _game.Stock(Fruit(0), Apple, 5);
        Deliver(Apple, 3);
        // The shelf lacks 7 apples, so the box of 3 is used up and this one gives 4.
        Box halfUsed = Deliver(Apple);

        // Never ended here, so the show's own state cannot start before the show is over.
        UIStateManger.Instance.PushState(UIStateType.CameraMoveState);
        _game.Step(2);
        UIStateManger.Instance.PushState(UIStateType.StockState);
        GoodsManager.Instance.StockGoods();

        Assert.Equal(2, Stage.FindAll<BoxFake>().Count);
        _game.Until(() => !halfUsed.Node.IsActive).Until(() => UIStateManger.Instance.HasState(UIStateType.ConversationState));
        Assert.Equal(halfUsed, Assert.Single(Stage.FindAll<Box>()));
        Assert.False(UIStateManger.Instance.HasState(UIStateType.StockState));
    }
}
