/*
 * Plays a business day from buying goods to the next morning and checks that the figures on
 * screen, in the saved store and in the summary match. BuyAndStockApples fills a shelf,
 * ServeUntilClosing takes the payments and returns how many there were, and the test computes the
 * expected experience from that number. The steps build on each other, so their order matters.
 */
using Quorvel.Game.Tests.Desktop;

namespace Quorvel.Game.Tests.Screens;

/// <summary>One day in the real window, by taps and walks alone: a box of 12 apples, bought at $0.80 each and sold at $2.00.</summary>
public sealed class BusinessDayTests
{
    private const int Apple = 10101;
    private const int FramesPerPicture = 600;

    /// <summary>
    /// Looked up on each use.
    /// </summary>
    private static Reception Checkout => Stage.FindAll<Reception>().First(counter => counter.Built);

    [WindowFact]
    public void A_day_from_the_first_box_to_the_next_morning_adds_up()
    {
        using var game = TestGame.Start();
        game.SetUpStore(2, stocked: false, staffed: false, dollars: 100);
        game.Stepped += () => DrawNowAndThen(game);

        BuyAndStockApples(game);
        // The box costs 12 × $0.80 = $9.60, which leaves $90.40 of the $100.
        Assert.Equal("$90.40", game.TextOf("MoneyGroup/Text"));

        game.WalkTo("StartServePoint").Until(SuperMarketManager.Instance.DayIsGoing).WalkTo(Checkout.ServePoint!.Node.Position);
        var sales = ServeUntilClosing(game);
        Assert.True(sales >= 2, "One guest by card and one in cash.");
        Assert.Equal("21:00 PM", game.TextOf("DayPlate/Clock"));
        // Each sale gives 5 points. The two seconds let the bar catch up with the last one.
        Assert.Equal($"{5 * sales}/70", game.Run(2f).TextOf("LevelBar/Exp/Text"));
        var apples = Saved.Store.todaySalesStatistics.Values.Single();
        // Amounts are in cents: 12 × 200 = 2400, less the 960 paid for the box, is 1440.
        Assert.Equal((Apple, 12, 2400, 1440), (apples.goodsId, apples.quantity, apples.sales, apples.profit));

        game.Tap("FinishDayBtn").UntilOpen(UIFormId.SummaryUI);
        string[] rows = ["Income", "Supply", "Staff", "Other", "Profit", "Balance"];
        Assert.Equal(["$24.00", "-$9.60", "$0.00", "$0.00", "$14.40", "$114.40"], rows.Select(row => game.TextOf($"SummaryUI//{row}/Value")));

        // The second tap of a double click must not skip a day.
        game.Tap("StartBtn").Tap(Pointer.Position).UntilClosed(UIFormId.SummaryUI).Restart();
        // The restart reads the saved file, so this also proves that the new day was written.
        Assert.Equal((3, 11_440, 0), (Saved.Store.day, Saved.Store.money, Saved.Store.dayIncome));
        Assert.Equal(("Day 3", "08:00 AM"), (game.TextOf("DayPlate/Day"), game.TextOf("DayPlate/Clock")));
    }

    private static void DrawNowAndThen(GameRun game)
    {
        if (Time.Frame % FramesPerPicture == 0)
        {
            game.Window.Draw();
        }
    }

    private static void BuyAndStockApples(GameRun game)
    {
        game.TapAll("GoodsBtn", $"GoodsUI//Goods{Apple}//Buy", "GoodsUI//Close").UntilClosed(UIFormId.GoodsUI).Run(3f);
        // The player picks the box up on the way and may never reach its exact spot, so taking it
        // counts as arriving.
        game.TryWalkTo(BoxManager.Instance.FreeBoxList.Single().Node.Position.WithY(0f), interrupted: () => PlayerController.Instance.TakingBox());
        game.UntilShown("PutBoxBtn");

        var grid = BuildingManager.Instance.GetEmptyBuildingItemGrid(GoodsGroupType.FruitShelf)!;
        // Arriving with unpriced goods opens the price form by itself.
        game.WalkTo(grid.GetPos(isStaff: true)).UntilOpen(UIFormId.PriceUI).TapAll("PriceUI//MarketMark", "PriceUI//Confirm").UntilClosed(UIFormId.PriceUI);
    }

    /// <summary>Returns the number of sales.</summary>
    private static int ServeUntilClosing(GameRun game)
    {
        var sales = 0;
        // Ends when the day can be finished, or when 400 seconds pass with no goods on the
        // counter.
        while (game.TryUntil(() => Checkout.ItemList.Count > 0 || MainForm.CanFinishDay(), 400f) && !MainForm.CanFinishDay())
        {
            var guest = (Guest)Checkout.GetFirstNpc()!;
            // Every item sells at 200 cents, so three come to 600.
            var price = 200 * guest.BuyGoodsList.Count;

            // Left to chance, every guest of the day might pay the same way.
            var byCard = sales++ % 2 == 0;
            // A cash guest hands over 2000 cents; for a price of 600 the change to count out is
            // 1400.
            guest.PayedCash = byCard ? 0 : 2000;
            var form = byCard ? UIFormId.CreditCardUI : UIFormId.GiveChangeUI;
            game.UntilOpen(form);
            (byCard ? game.TypeAmount(price) : game.CountOut(2000 - price)).Tap($"{form}//Confirm").UntilClosed(form);
        }

        return sales;
    }
}
