/*
 * Runs whole stores to check who comes in, what guests take from shelves, when they give up and
 * what they want to buy. A test sets up a store of a given level, with or without stock and staff,
 * and steps the game by time or until a condition holds. The results are read from the shared
 * managers and from Saved.Store, so each test starts its own game first.
 */
namespace Quorvel.Game.Tests.Characters;

public sealed class GuestTests
{
    private static readonly Vector3 Forecourt = new(2f, 0f, 0f);

    private static GuestManager Guests => GuestManager.Instance;

    [Fact]
    public void Passers_by_walk_on_until_the_store_opens_and_then_take_one_token_each()
    {
        using var game = TestGame.Start();
        // Waits for a passer-by to appear and to leave again, so that the count of 0 below is not
        // just the result of looking too early.
        game.SetUpStore(3).Until(() => Guests.GetGuestById(1) != null).Until(() => Guests.GetGuestById(1) == null);
        Assert.Equal(0, Saved.Store.dayGusetTotal);

        game.OpenStore();
        var first = Guests.GetFirstGuestCount();
        Assert.Equal(first, Guests.CanServeCount);
        game.Run(SuperMarketManager.Instance.DayRealTime / 2f);

        // After half a day the first guests and half of the others are due: with 4 first and 15 in
        // all, 4 + 11 / 2 = 9 in whole numbers.
        var due = first + ((LevelManager.Instance.GetGuestCount() - first) / 2);
        // A token is either used, and counted in the day's total, or still waiting, so the sum is
        // the number handed out. One less is allowed for a token about to fall due.
        Assert.InRange(Saved.Store.dayGusetTotal + Guests.CanServeCount, due - 1, due);
        Assert.True(Saved.Store.dayGusetTotal >= first);
    }

    [Fact]
    public void Nobody_comes_into_a_bare_store()
    {
        using var game = TestGame.Start();
        game.SetUpStore(3, stocked: false).OpenStore().Until(() => Guests.LeaveGuestCount > 2);

        Assert.Equal(0, Saved.Store.dayGusetTotal);
        // The passers-by who left took no token, so at least the opening ones remain.
        Assert.True(Guests.CanServeCount >= Guests.GetFirstGuestCount());
    }

    [Fact]
    public void A_guest_who_finds_nothing_gives_up_after_half_a_minute_and_costs_experience()
    {
        using var game = TestGame.Start();
        // The higher of the two levels puts both rules in force: giving up the wait and losing
        // experience.
        game.SetUpStore(Math.Max(ConfigManager.Instance.GuestWaitGoodsLevel, ConfigManager.Instance.GuestSubtractExpLevel), stocked: false);
        Saved.Store.exp = 5;

        var guest = Guests.SpawnGuest(Forecourt, -Vector3.UnitX, GuestManager.AnyTemplate, init: true, useGuestEntryRoute: false, walkAlongStreet: false);
        game.Run(29f);
        // At 29 seconds the guest must still be waiting, though already dissatisfied.
        Assert.True(guest.IsStandBy && guest.IsDissatisfied);

        // The figures are read only once the guest has left the store and been released;
        // experience then goes from 5 to 4.
        game.Until(() => Guests.GetGuestInSuperMarket() == null, 8f).Until(() => !guest.IsInit);
        Assert.Equal((4, 1, 0), (Saved.Store.exp, Saved.Store.dayGusetDissatisfied, Saved.Store.dayGusetSatisfied));
    }

    [Fact]
    public void Shelves_hold_one_goods_and_a_guest_never_walks_to_one_whose_front_item_is_another()
    {
        using var game = TestGame.Start();
        // Without staff nobody moves goods about, so a changed count could only come from the
        // guest.
        game.SetUpStore(3, staffed: false);
        var grids = BuildingManager.Instance.BuildingItemGridList.Where(grid => !grid.IsRack && grid.GoodsData != null).ToList();
        var apples = grids.First(grid => grid.GoodsData!.Id == GoodsData.AppleId);
        var cereal = GoodsManager.Instance.GetData(GoodsData.CerealId)!;

        // Stays null until the callback runs, so a callback that never comes fails the test as
        // well.
        bool? placed = null;
        apples.TakeGoods(takeBox: false);
        apples.Put(BoxManager.Instance.CreateBox(GoodsManager.Instance.GetData(GoodsData.AppleId)!, GoodsInfo.NoSkin, 1), null, isPlayer: false, needAni: false);
        apples.Put(BoxManager.Instance.CreateBox(cereal, GoodsInfo.NoSkin, Box.Full), result => placed = result, isPlayer: false, needAni: false);
        // The full box of cereal is refused, and the single apple stays as it was.
        Assert.Equal((false, 1), (placed, apples.GetGoodsCount()));

        // An old save may still hold such a mix: every grid's front item belongs to other goods.
        foreach (var grid in grids)
        {
            var front = grid.GetFirstGoods()!;
            // Cereal shelves get an apple and the others cereal, so the front item never matches
            // its shelf.
            var stranger = grid.GoodsData!.Id == cereal.Id ? apples.GoodsData! : cereal;
            GoodsManager.Instance.Release(front.GoodsItem);
            front.SetGoodsItem(GoodsManager.Instance.GetGoodsItem(stranger.Goods.Type, addStock: false));
        }

        var counts = grids.ConvertAll(grid => grid.GetGoodsCount());
        var guest = Guests.SpawnGuest(Forecourt, -Vector3.UnitX, GuestManager.AnyTemplate, init: true, useGuestEntryRoute: false, walkAlongStreet: false);
        var visited = false;
        // Gathered on every step, since a short visit could be over by the end of the run.
        game.Stepped += () => visited |= guest.CurrentBuildingItemGrid != null;
        game.Run(3f);

        Assert.False(visited);
        Assert.Empty(guest.BuyGoodsList);
        Assert.Equal(counts, grids.ConvertAll(grid => grid.GetGoodsCount()));
    }

    [Fact]
    public void Shopping_lists_keep_to_their_limits()
    {
        using var game = TestGame.Start();
        game.SetUpStore(12, stocked: false);

        var lists = Enumerable.Range(0, 300).Select(_ => ShoppingList.Draw(guide: false).ToList()).ToList();

        Assert.All(lists, list => Assert.Distinct(list.Select(wanted => wanted.goodsId)));
        var sizes = lists.ConvertAll(list => list.Sum(wanted => wanted.goodsNum));
        // Both ends must be met exactly, so 300 draws have to produce the smallest and the largest
        // list, not merely stay between them. The limit itself is not reached.
        Assert.Equal((1, GoodsManager.Instance.GoodsTotalLimit - 1), (sizes.Min(), sizes.Max()));
        Assert.Equal(ShoppingList.GuideGoodsId, Assert.Single(ShoppingList.Draw(guide: true)).goodsId);
    }
}
