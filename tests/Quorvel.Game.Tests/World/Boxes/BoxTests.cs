/*
 * Checks how delivered boxes fall, merge, fly, get saved and are given as gifts, each in a small
 * store of its own. BoxManager holds the live boxes and Saved.Store their records; a restart
 * builds the boxes again from the records, so the tests compare both sides.
 */
using static Quorvel.Game.Tests.World.SmallStore;

namespace Quorvel.Game.Tests.World.Boxes;

public sealed class BoxTests : IDisposable
{
    private const int TShirt = 10901;

    private readonly TestGame _game = SmallStore.Start();

    private static BoxManager Manager => BoxManager.Instance;

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_delivered_box_settles_and_lies_in_the_same_place_after_a_restart()
    {
        Box box = Deliver(Apple, 5);
        // Waits for the fall to begin first, since a box that has not started moving could pass
        // for one that has settled.
        _game.Until(box.IsMoving).Until(() => !box.IsMoving() && box.Node.Position.Y < 0.1f).Step();
        Vector3 place = box.Node.Position;

        _game.SaveAndRestart();

        box = Assert.Single(Manager.FreeBoxList);
        Assert.Equal(5, box.GetGoodsCount());
        Assert.InRange(Vector3.Distance(place, box.Node.Position), 0f, 0.02f);
    }

    [Fact]
    public void A_box_that_falls_off_the_world_is_delivered_again()
    {
        Box lost = Manager.CreateBox(GoodsOf(TShirt), [3, 1], 2);
        Manager.AddFreeBox(lost, first: true);

        lost.Node.Position = new Vector3(100f, 0f, 0f);
        _game.Until(() => !lost.Node.IsActive);

        // The lost box's record passes to its replacement instead of being copied, so the skins
        // survive and no second record appears.
        BoxRestoreSaveData record = Assert.Single(Saved.Store.boxRestoreSaveDataList);
        Assert.Same(record, Assert.Single(Manager.FreeBoxList).BoxRestoreSaveData);
        Assert.Equal([3, 1], record.skin);
        Assert.Equal(2, Manager.GetTotalBoxGoodsCount());
    }

    [Fact]
    public void A_merged_box_shows_its_own_colours_and_then_the_others_in_reverse()
    {
        Box box = Manager.CreateBox(GoodsOf(TShirt), [1, 2], 2);
        box.Open(1f);

        box.MergeBox(Manager.CreateBox(GoodsOf(TShirt), [3, 4], 2));

        // The other box is emptied from its end, so its 3, 4 arrive as 4, 3. Its record goes as
        // well, leaving one.
        Assert.Equal([1, 2, 4, 3], box.GoodsList.Select(item => item.Skin));
        Assert.Equal("Mat_Supermarket_Products_3", box.GoodsList[^1].Node.GetInChildren<MeshView>()!.SharedMaterial!.Name);
        Assert.Single(Saved.Store.boxRestoreSaveDataList);
    }

    [Fact]
    public void A_saved_box_whose_carrier_cannot_take_it_lands_on_the_floor()
    {
        // The player can hold one box, so the second record for the player and the one with an
        // unknown carrier id both end on the floor with their carrier cleared.
        foreach (int carrier in (int[])[Box.PlayerCarrier, Box.PlayerCarrier, 9000099])
        {
            Saved.Store.boxRestoreSaveDataList.Add(new BoxRestoreSaveData(Apple) { goodsCount = 3, staffId = carrier, posX = 9f });
        }

        _game.SaveAndRestart();

        Assert.Equal(3, PlayerController.Instance.GetBox()!.GoodsList.Count);
        Assert.Equal([Box.NoCarrier, Box.NoCarrier], Manager.FreeBoxList.Select(box => box.BoxRestoreSaveData!.staffId));
    }

    [Fact]
    public void A_flight_never_passes_its_target()
    {
        Box box = Deliver(Apple);
        box.SetRigidbodyEnable(false);
        box.Node.Position = Vector3.Zero;
        bool landed = false;

        // The flight lasts 1.2 frames: the first frame covers about 0.83 of the way, and a second
        // full step would reach 1.67 unless it stopped at the target.
        box.Move(Host.FrameSeconds * 1.2f, Vector3.UnitX, () => landed = true);

        // Passing the target also ends the wait, so an overshoot fails on the position below and
        // not by running out of time.
        _game.Until(() => landed || box.Node.Position.X > 1f);
        Assert.Equal(Vector3.UnitX, box.Node.Position);
    }

    [Fact]
    public void A_gift_starts_with_what_is_sold_out_and_goes_round_again()
    {
        LicenceManager.Instance.Buy(GoodsOf(Banana).Licence!.Id);
        // Nothing has a price yet, so the gift stays empty.
        Manager.RandomGoods(-1, 3);
        Assert.Empty(Manager.RandomBoxList);
        Price(Apple);
        Price(Banana);
        // Apples are now in stock and bananas are not, so the gift starts with bananas and then
        // alternates until it has four boxes.
        Deliver(Apple);

        Manager.RandomGoods(-1, 4);

        Assert.Equal([Banana, Apple, Banana, Apple], Manager.RandomBoxList.Select(box => box.GoodsId));
    }

    [Fact]
    public void A_gift_of_goods_priced_at_nothing_still_ends()
    {
        Price(Apple, 0);

        // Goods at price 0 add no value, so the gift cannot end by reaching a worth and must stop
        // by count, here at two boxes.
        Manager.RandomGoods(-1, -1);

        Assert.Equal(2, Manager.RandomBoxList.Count);
    }
}
