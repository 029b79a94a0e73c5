/*
 * Plays whole days in a top-level store and checks that goods are neither lost nor made.
 * StartFullStore prepares the store with a number of boxes, and the properties count goods on
 * shelves, in boxes, in baskets and sold. Each test notes the stock before opening, lets the day
 * run, and has PlayOut wait for the day to stop and the last customer to leave. By then no baskets
 * remain, so sold, shelved and boxed goods must add up to the first count.
 */
namespace Quorvel.Game.Tests.Characters;

/// <summary>Whole days in the real store, with nobody at the controls.</summary>
public sealed class StoreDayTests
{
    private const int TopLevel = 30;

    private static SuperMarketManager Day => SuperMarketManager.Instance;

    private static List<GuestRestoreSaveData> Customers => Saved.Store.guestRestoreSaveDataList;

    private static long Sold => Saved.Store.todaySalesStatistics.Values.Sum(figures => figures.quantity);

    private static int OnShelves => GoodsManager.Instance.SaleGoodsList.Values.Sum();

    private static int InBoxes => BoxManager.Instance.GetTotalBoxGoodsCount();

    private static int InBaskets => Customers.Sum(customer => customer.buyGoodsInfoList.Count);

    private static IEnumerable<StockMan> StockMen => StaffManager.Instance.DataDict.Values.OfType<StockMan>();

    [Fact]
    public void A_staffed_store_runs_a_whole_day_by_itself_and_loses_no_goods()
    {
        using var game = StartFullStore(boxes: 20);
        var (boxed, onHand) = (InBoxes, InBoxes + OnShelves);
        var (wentUpstairs, cameByCar) = (false, false);
        // Being upstairs or arriving by car is a passing state, so it is looked for in each frame
        // and remembered.
        game.Stepped += () =>
        {
            wentUpstairs |= GuestManager.Instance.Guests.Any(guest => guest.Processing && guest.CurrentBuilding is Shelves && guest.Node.Position.Y > 1f);
            cameByCar |= Customers.Exists(customer => customer.carId > 0);
        };

        game.OpenStore().Until(() => Stage.FindFirst<Bus>()!.IsCreateGuest()).Until(() => Saved.Store.dayGusetTotal >= ConfigManager.Instance.BusDefaulGuest, 20f);
        PlayOut(game);

        Assert.True(wentUpstairs && cameByCar, $"upstairs: {wentUpstairs}, by car: {cameByCar}");
        Assert.InRange(Saved.Store.dayGusetTotal, LevelManager.Instance.GetGuestCount() / 2, int.MaxValue);
        // Each guest of the day must be counted once, as either satisfied or dissatisfied.
        Assert.Equal(Saved.Store.dayGusetTotal, Saved.Store.dayGusetSatisfied + Saved.Store.dayGusetDissatisfied);
        // Fewer goods in boxes than at the start shows that the stock men really worked.
        Assert.True(Sold > 0 && InBoxes < boxed, $"sold {Sold}, {InBoxes} of {boxed} still boxed");
        Assert.Equal(onHand, Sold + OnShelves + InBoxes);
        // A lock left behind would keep a shelf out of use on the following day.
        Assert.DoesNotContain(BuildingManager.Instance.BuildingItemGridList, grid => grid.ShelvesCell.IsLock);
    }

    [Fact]
    public void A_restart_in_mid_day_brings_back_baskets_and_carried_boxes_and_the_day_still_ends()
    {
        using var game = StartFullStore(boxes: 12);
        var onHand = InBoxes + OnShelves;
        // The restart has to come when there is something to lose: more than 3 goods in baskets
        // and a box with goods in a stock man's hands.
        game.OpenStore().Run(60f).Until(() => InBaskets > 3 && StockMen.Any(man => man.Box is { } box && !box.IsEmpty()), 200f);
        // Only guests with a saved record are compared, since the record is what brings them back.
        var baskets = Baskets(GuestManager.Instance.Guests.Where(guest => Customers.Exists(record => record.guest == guest)));
        var carried = Carried();

        game.Relaunch().Until(() => GameManager.Existing is { IsReady: true });
        // Carried boxes are compared as soon as the game is ready, before a stock man has time to
        // put more goods on a shelf.
        Assert.Equal(carried, Carried());
        game.Until(() => GuestManager.Instance.GuestInitEnd);
        Assert.Equal(baskets, Baskets(GuestManager.Instance.Guests.Where(guest => guest.IsInit)));

        PlayOut(game.UntilPlaying());
        Assert.Equal(onHand, Sold + OnShelves + InBoxes);
    }

    // An advertisement would wait for a hand to close it.
    private static TestGame StartFullStore(int boxes) => TestGame.Start().Prepare(game =>
    {
        Saved.User.removeAdPurchased = true;
        game.SetUpStore(TopLevel).DeliverBoxes(boxes);
    });

    /// <summary>
    /// The day gets its real length plus 10 s, and the customers still inside get up to 240 s to
    /// finish.
    /// </summary>
    private static void PlayOut(GameRun game) => game.Until(() => Day.IsStop, Day.DayRealTime + 10f).Until(() => Customers.Count == 0, 240f);

    /// <summary>
    /// The lines are sorted, because guests may come back in another order.
    /// </summary>
    private static List<string> Baskets(IEnumerable<Guest> guests) =>
        [.. guests.Where(guest => guest.BuyGoodsList.Count > 0).Select(guest => $"{guest.GuestType}: {string.Join(' ', guest.BuyGoodsList.Select(item => item.goodsId))}").Order()];

    /// <summary>
    /// A man with empty hands gives nulls, so a box that turns up with the wrong man is noticed
    /// too.
    /// </summary>
    private static List<(int, int?, int?)> Carried() => [.. StockMen.Select(man => (man.StaffId, man.Box?.GoodsId, man.Box?.GetGoodsCount()))];
}
