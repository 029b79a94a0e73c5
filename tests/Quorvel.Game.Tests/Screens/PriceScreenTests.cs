/*
 * Tests the screens that set a price, report market news and restock goods, with apples as the
 * example. Most tests start from the shared catalog store, open one screen for the apples, use its
 * keys and then compare the stored price, grade and diamonds. A price moved on the screen counts
 * only after it is confirmed or paid for with a video. The restock test builds its own store,
 * because it needs empty shelves and a known number of diamonds.
 */
using Quorvel.Game.Screens.Main.Catalog;
using Quorvel.Tools.Shots;
using static Quorvel.Game.Tests.Screens.CatalogStore;

namespace Quorvel.Game.Tests.Screens;

// Apples cost $0.80 and sell at $2.00, $2.60 at most; a grade is 20 cents and costs 2 diamonds.
public sealed class PriceScreenTests
{
    [Fact]
    public void Each_grade_above_the_market_is_paid_for_once_and_the_first_rise_is_free()
    {
        using var game = Start();
        (int Price, int Diamonds, int Grade)[] confirmations = [(200, 10, 0), (201, 10, 1), (220, 10, 1), (241, 6, 3), (210, 6, 3), (250, 6, 3)];

        // The steps share one game, so their order matters. 201 enters grade 1 by the free rise,
        // and 220 is still in it. 241 is grade 3, two grades more at 2 diamonds each, so 10 falls
        // to 6. Going down to 210 keeps grade 3, and 250 lies within what was paid for.
        foreach (var expected in confirmations)
        {
            // Starts one cent lower, so that a single tap on More arrives at the expected price.
            Apples.ResetPrice(expected.Price - 1);
            game.Show(UIFormId.PriceUI, Apples).Tap("PriceUI//More");

            // A second tap falls into the fade.
            var confirm = GameRun.ScreenPointOf(GameRun.Find("PriceUI//Confirm")!);
            game.Step(2).Tap(confirm).Tap(confirm).UntilClosed(UIFormId.PriceUI).Run(0.5f);

            Assert.Equal(expected, (Apples.Price, Saved.User.Diamond, Apples.GetPriceGrade()));
        }
    }

    [Fact]
    public void The_keys_repeat_while_held_and_stop_at_the_top_and_closing_stores_nothing()
    {
        using var game = Start();
        game.Show(UIFormId.PriceUI, Apples).Hold(GameRun.ScreenPointOf(GameRun.Find("PriceUI//Less")!), 1.05f).Step();
        // Just over a second of holding takes off three cents, more than the one that a single tap
        // would.
        Assert.Equal("Price: $1.97", TextAt("Setter/Price/Part1"));

        game.Drag(GameRun.ScreenPointOf(GameRun.Find("PriceUI//Handle")!), GameRun.ScreenPointOf(GameRun.Find("PriceUI//More")!)).Click("PriceUI//More");
        // The handle is dragged out to the More key and one more click adds nothing. At the top of
        // 2.60 the profit is 1.80, half as much again as the 1.20 made at 2.00.
        Assert.Contains("$1.80(+50%)", TextAt("Setter/Profit/Part1"));

        game.Click("PriceUI//Close");
        Assert.Equal(200, Apples.Price);
    }

    [Fact]
    public void A_video_pays_for_the_grades_and_keeps_the_free_rise()
    {
        using var game = Start(level: 4);
        game.Show(UIFormId.PriceUI, Apples).Click("PriceUI//More").Tap("PriceUI//Video").Until(() => Apples.Price == 201);

        // The grade is reached with all 10 diamonds left, and the free rise is still there for a
        // later price.
        Assert.Equal((1, 10, true), (Apples.GetPriceGrade(), Saved.User.Diamond, Saved.User.HasFreePriceIncrease));
        Assert.NotNull(GameRun.Find("PriceUI//Confirm/Text"));
    }

    [Fact]
    public void No_gain_is_shown_when_the_market_price_has_sunk_to_the_cost()
    {
        using var game = Start();
        // Sixty percent off 200 leaves 80, which is the cost. The market mark then gives a profit
        // of 0, against which no percentage can be worked out, and More adds the one cent.
        Apples.RefreshMarketPrice(-60);
        game.Show(UIFormId.PriceUI, Apples).Click("MarketMark").Click("PriceUI//More");

        Assert.Equal("Profit: <color=#129E03>$0.01</color>", TextAt("Setter/Profit/Part1"));
    }

    [Fact]
    public void The_news_moves_each_listed_market_price_the_way_its_arrow_points()
    {
        using var game = Start();
        // Taken before the screen opens, since opening it is what moves the prices.
        var before = GoodsManager.Instance.UnlockGoodsData.ToDictionary(goods => goods, goods => goods.MarketPrice);

        game.Show(UIFormId.PriceChangeUI);

        var rows = Stage.FindAll<PriceChangeItem>().ToDictionary(row => row.text.Text, row => row.icon.Sprite);
        Assert.Equal(2, rows.Count);
        Assert.All(before, was =>
        {
            // Each price must move by at least a cent and at most a tenth, rounded down: 20 cents
            // for a price of 200.
            Assert.InRange(Math.Abs(was.Key.MarketPrice - was.Value), 1, was.Value / 10);
            Assert.Same(CatalogArt.TrendArrow(was.Key.MarketPrice - was.Value), rows[LanguageManager.Instance.GetString(was.Key.Goods.Name)]);
        });
    }

    [Fact]
    public void An_instant_restock_takes_its_diamonds_once_and_fills_the_shelf()
    {
        using var game = TestGame.Start();
        game.SetUpStore(2, stocked: false);
        Showroom.ClearScreen(game);
        UserDataManager.Instance.SetDiamond(10);
        Apples.InitPrice();
        Apples.PriceSet = true;
        // One box is unpacked onto a fruit shelf and released, and another is delivered, so there
        // is a shelf to fill and stock to fill it from.
        var opened = BoxManager.Instance.CreateBox(Apples, GoodsInfo.NoSkin, 1);
        BuildingManager.Instance.GetEmptyBuildingItemGrid(GoodsGroupType.FruitShelf)!.Put(opened, null, isPlayer: false, needAni: false);
        BoxManager.Instance.Release(opened);
        game.DeliverBoxes(1);

        game.Run(3f).Show(UIFormId.StockUI);
        var button = GameRun.ScreenPointOf(GameRun.Find("StockUI//DiamondButton")!);
        game.Tap(button).Tap(button).UntilClosed(UIFormId.StockUI).Until(() => Apples.GetShelfStockBoxCount() >= 1);

        // Two quick taps at a price of 5 leave 5 of the 10 diamonds; a second charge would leave
        // 0.
        Assert.Equal(5, Saved.User.Diamond);
    }
}
