/*
 * Checks the goods and staff upgrade screens, the sales statistics beside them and the lesson that
 * introduces them. Stores come from CatalogStore's Start, given a level when the office is needed,
 * and begin with 10,000 cents and 10 diamonds. The tests press the row buttons and then read
 * prices, costs and upgrade levels from the saved store, or texts from the rows.
 */
using Quorvel.Game.Screens.Main.Catalog;
using Quorvel.Game.Screens.Main.Upgrading;
using Quorvel.Tools.Shots;
using static Quorvel.Game.Tests.Screens.CatalogStore;

namespace Quorvel.Game.Tests.Screens;

public sealed class UpgradeScreenTests
{
    /// <summary>
    /// Passed to Start when the upgrades must be open; a store started without it shows the locked
    /// tip.
    /// </summary>
    private const int OfficeLevel = 7;
    private const string Cereal = "Cereal";

    /// <summary>
    /// Reads the rows afresh at each use, in list order, as name and value, such as "Apples $6.00".
    /// Only rows currently visible are included.
    /// </summary>
    private static string[] Ranking => [.. GameRun.Find("Statistics/Ranking")!.Require<RecyclingList>().VisibleRows
        .Select(node => node.Require<SalesStatisticsRowUI>())
        .Select(row => $"{row.nameText.Text} {row.valueText.Text}")];

    [Fact]
    public void The_first_goods_is_upgraded_free_and_the_next_for_its_worth_in_boxes()
    {
        using var game = Start(OfficeLevel);
        game.Show(UIFormId.GoodsUpgradeUI);
        Assert.False(GameRun.Find("Goods10101//VideoButton")!.Require<Button>().Interactable);

        game.Click("Goods10101//MoneyButton");
        Assert.Equal((210, 10_000), (Apples.GetPrice(), Saved.Store.money));

        game.Click("Goods10201//MoneyButton");
        // The 4,800 cents paid leave 5,200 of the 10,000 and are booked among the day's other
        // costs.
        Assert.Equal((5_200, 4_800), (Saved.Store.money, Saved.Store.dayOtherCost));

        game.Click("PopularityMode").Click("Goods10101//DiamondButton");
        // Popularity is a separate upgrade: it costs 2 of the 10 diamonds and leaves the price at
        // 210.
        Assert.Equal(("+20%", 8, 210), (TextAt("Goods10101/Bonus/Part1"), Saved.User.Diamond, Apples.GetPrice()));
    }

    [Fact]
    public void A_video_counts_for_the_goods_it_was_started_for_although_the_rows_were_refilled()
    {
        using var game = Start(OfficeLevel);
        game.Show(UIFormId.GoodsUpgradeUI).Tap("Goods10201//VideoButton");

        // The tab's handler is called directly while the video is pending, which refills the rows,
        // so the reward has to remember its goods and not its row.
        GameRun.Find("GoodsUpgradeUI//FreshTab")!.Require<GoodsUpgradeTab>().OnClickTab();
        game.Until(() => Saved.Store.upgradeInfo.Count > 0);

        Assert.Equal(KeyValuePair.Create(Cereal, 1), Assert.Single(Saved.Store.upgradeInfo));
        Assert.Equal(420, GoodsManager.Instance.GetPrice(GoodsData.CerealId));
    }

    [Fact]
    public void Statistics_rank_by_metric_period_and_tab_and_leave_the_upgrades_listed()
    {
        using var game = Start(OfficeLevel);
        // Amounts are in cents, so 900 is shown as $9.00 and -60 as -$0.60. Cereal leads by sales
        // and apples by profit, so the two metrics must give opposite orders.
        SuperMarketData.AddGoodsSaleTo(Saved.Store.todaySalesStatistics, GoodsData.CerealId, sales: 900, profit: -60, quantity: 6);
        SuperMarketData.AddGoodsSaleTo(Saved.Store.todaySalesStatistics, GoodsData.AppleId, sales: 600, profit: 120, quantity: 6);

        game.Show(UIFormId.GoodsUpgradeUI, GoodsUpgradeOpenContext.FromSummary);
        Assert.Equal(["Cereal $9.00", "Apples $6.00"], Ranking);
        game.Click("ByProfit");
        Assert.Equal(["Apples $1.20", "Cereal -$0.60"], Ranking);
        game.Click("ByQuantity");
        Assert.Equal(["Apples x6", "Cereal x6"], Ranking);
        // The tab narrows the list without resetting the metric, hence x6. All time is empty
        // because the sales were added to today's statistics alone.
        game.Click("GroceryTab");
        Assert.Equal(["Cereal x6"], Ranking);
        game.Click("AllTime");
        Assert.Empty(Ranking);
        Assert.NotNull(GameRun.Find("Statistics/Empty"));

        game.Click("UpgradesTab");
        Assert.True(GameRun.IsReachable(GameRun.Find("Goods10201//MoneyButton")));
    }

    [Fact]
    public void Without_the_office_the_upgrades_tab_only_says_why_it_is_locked()
    {
        using var game = Start();
        game.Show(UIFormId.GoodsUpgradeUI, GoodsUpgradeOpenContext.FromQuickEntry).Click("UpgradesTab");
        Assert.Null(GameRun.Find("GoodsUpgradeUI//Upgrades"));

        game.Click("LockedTip");
        Assert.Null(GameRun.Find("LockedTip"));
        Assert.Equal("Yesterday", TextAt("OneDay/Text"));
    }

    [Fact]
    public void Staff_are_trained_video_by_video_until_the_manager_takes_over()
    {
        const string Key = nameof(StaffType.Receptionist);
        using var game = Start(OfficeLevel);
        Saved.Store.upgradeInfo[Key] = 6;

        game.Show(UIFormId.StaffUpgradeUI).Tap("StaffUpgradeUI//Receptionist//VideoButton").Until(() => TextAt("StaffUpgradeUI//Receptionist//VideoButton/Text") == "1/2");
        game.Run(1f).Tap("StaffUpgradeUI//Receptionist//VideoButton").Until(() => Saved.Store.upgradeInfo[Key] == 7);

        var row = GameRun.Find("StaffUpgradeUI//Receptionist")!.Require<StaffUpgradeItem>();
        // The second video raises the level from 6 to 7, and the count starts again with three
        // videos needed for the next.
        Assert.Equal("0/3", row.adText.Text);
        // Level 7 shows as two pips with the third sprite and three without it; the digit 2 stands
        // for any sprite other than LevelPip(3).
        Assert.Equal("33222", string.Concat(row.levelImgList.Select(pip => pip.Sprite == CatalogArt.LevelPip(3) ? 3 : 2)));

        game.Tap("StaffUpgradeUI//Hire").UntilClosed(UIFormId.StaffUpgradeUI).Show(UIFormId.StaffUpgradeUI);
        Assert.Null(GameRun.Find("StaffUpgradeUI//Buttons"));
        Assert.Equal("Speed: (+150%)", TextAt("StaffUpgradeUI//Receptionist/Bonus/Part1"));
    }

    [Fact]
    public void The_apple_lesson_leads_through_both_free_upgrades()
    {
        using var game = Start(OfficeLevel);
        Saved.User.FinishGuider.Remove(GuideIds.GoodsUpgrade);
        // The restart lets the game start with the lesson marked unfinished.
        game.Restart();
        Showroom.ClearScreen(game);

        game.Show(UIFormId.GoodsUpgradeUI, GoodsUpgradeOpenContext.FromQuickEntry);
        // The condition also acts: each time it is polled with a dialogue open it taps the screen,
        // until the guide itself is shown.
        game.Until(() =>
        {
            if (GameEntry.UI.HasUIForm(UIFormId.DialogueForm))
            {
                game.Tap(new Vector2(540, 300));
            }

            return GameEntry.UI.IsUIFormShow(UIFormId.GuideUI);
        });
        game.Click("Goods10101//MoneyButton").Click("AppleUpgradeGuideTarget").Click("Goods10101//DiamondButton");

        Assert.True(NewUserGuideManager.Instance.GuideIsFinish(GuideIds.GoodsUpgrade));
        // Two upgrades are stored while diamonds and money keep their starting amounts, so both
        // were free.
        Assert.Equal((2, 10, 10_000), (Saved.Store.upgradeInfo.Count, Saved.User.Diamond, Saved.Store.money));
    }
}
