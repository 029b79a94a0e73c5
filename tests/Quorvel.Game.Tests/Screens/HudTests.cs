/*
 * Checks the main screen around the store: experience bar, bottom buttons, staff and diamond
 * offers, ending the day, the summary, and saving on exit. Tests prepare the saved store or send a
 * message, let the game run, and read what is shown through paths in the interface. Timed waits
 * carry a limit, so that something which never appears fails the test. Offer finds the staff offer
 * of one kind even while it is hidden.
 */
namespace Quorvel.Game.Tests.Screens;

public sealed class HudTests
{
    [Fact]
    public void The_experience_bar_wraps_into_the_next_level()
    {
        using var game = TestGame.Start();
        // The points that fill level 1. Adding 40 to them should leave the bar at 40 in level 2.
        var needed = LevelManager.Instance.GetMaxExp(1, 1);
        (Saved.Store.level, Saved.Store.exp) = (2, 40);
        List<(string Level, int Exp)> shown = [];
        // Records level and value after each step, so that the whole movement can be checked and
        // not just its end.
        game.Stepped += () => shown.Add((game.TextOf("LevelBar/Star/Text"), (int)GameRun.Find("LevelBar/Exp")!.Require<Slider>().Value));

        MessageSystemManager.Instance.SendMessage(EventMessageType.ExpChanged, needed + 40);
        game.Until(() => shown.Contains(("2", 40)));

        // Pairs sort by level and then by points, so an unsorted list means that the bar once ran
        // backwards.
        Assert.Equal(shown.Order(), shown);
        Assert.Contains(shown, step => step is ("1", > 0));
        // The bar has to start level 2 near zero instead of jumping straight to 40.
        Assert.Contains(shown, step => step is ("2", < 10));
        Assert.Equal($"40/{LevelManager.Instance.GetMaxExp(1, 2)}", game.TextOf("LevelBar/Exp/Text"));
    }

    [Fact]
    public void The_bottom_buttons_stand_clear_of_the_banner_and_give_way_to_a_tip()
    {
        using var game = TestGame.Start();
        game.SetUpStore(8).Until(() => AppLovinMaxBannerAd.Instance.IsShowing).Step(2);
        AppLovinMaxBannerAd.Instance.TryGetBottomInset(out var banner);
        var goods = GameRun.Find("GoodsBtn")!.Rect;
        var rest = goods.ScreenBox.Min.Y;
        Assert.InRange(rest, banner + 1, banner + 100);

        var tip = GameRun.Find("Tips")!;
        Offer(StaffType.StockMan).Refresh();
        // Puts the tip at the height of the buttons, so that they have to make room.
        tip.Position = tip.Position.WithY(rest);
        game.Step(2);
        // The buttons move down but must still stay above the banner.
        Assert.InRange(goods.ScreenBox.Min.Y, banner + 1, rest - 1);

        Offer(StaffType.StockMan).Hide(working: true);
        game.Step(2);
        Assert.Equal(rest, goods.ScreenBox.Min.Y, 0.1f);
    }

    [Fact]
    public void The_staff_entry_explains_its_lock_until_the_next_press()
    {
        using var game = TestGame.Start();
        Assert.Null(GameRun.Find("HrBtn"));

        MessageSystemManager.Instance.SendMessage(EventMessageType.RefreshOfficeQuickEntries, 6);
        game.Tap("HrBtn").Run(1f);
        Assert.NotNull(GameRun.Find("HrLockedTip"));
        // The press explains the lock and must not open the form behind it.
        Assert.False(GameEntry.UI.IsOpenOrLoading(UIFormId.StaffUpgradeUI));

        game.Tap(UISystem.ScreenBox.Centre);
        Assert.Null(GameRun.Find("HrLockedTip"));
    }

    [Fact]
    public void A_boost_is_offered_waits_for_the_choice_is_paid_once_and_outlasts_a_restart()
    {
        using var game = TestGame.Start();
        game.SetUpStore(5).UntilShown("ReceptionistOffer", 300f);
        // Only one of the two offers may be up at this point.
        Assert.Null(GameRun.Find("StockManOffer"));
        var diamonds = Saved.User.Diamond;

        // The form stays open for 40 seconds without a choice, and the boost must still be there
        // to buy.
        game.Tap("ReceptionistOffer").UntilOpen(UIFormId.StaffSpeedUpChoiceUI).Run(40f);
        // The point is noted because the second tap has to land on the same spot even if the
        // button has gone by then.
        var pay = GameRun.ScreenPointOf(GameRun.Find("DiamondBtn")!);
        game.Tap(pay).Tap(pay).Until(() => Saved.Store.adUpgradeRemainTime.GetValueOrDefault("Receptionist") == 20, 200f);
        Assert.Equal(diamonds - ConfigManager.Instance.StaffSpeedUpDiamond, Saved.User.Diamond);

        game.Restart().UntilShown("ReceptionistBoost");
        // The restart may cost a few seconds, but the boost must neither start again nor be lost.
        Assert.InRange(Saved.Store.adUpgradeRemainTime["Receptionist"], 15, 20);
        game.Until(() => GameRun.Find("ReceptionistBoost") is null, 21f);
        Assert.Empty(Saved.Store.adUpgradeRemainTime);
    }

    [Fact]
    public void The_diamond_tip_pays_for_the_days_videos_and_then_stays_away()
    {
        using var game = TestGame.Start();
        game.SetUpStore(8);
        var row = Table.Get<DRShopConfig>(20303)!;
        var reward = DataFieldUtil.ConvertShopContentToDict(row.Content)[GameItemType.Diamond];
        // In this row Price holds how many videos may be watched in a day, not a sum of money.
        for (var video = 0; video < DataFieldUtil.ParseFloat(row.Price); video++)
        {
            game.UntilShown("DiamondTip");
            var before = Saved.User.Diamond;
            game.Tap("DiamondTip").Until(() => Saved.User.Diamond == before + reward);
        }

        // With the day's videos used up, the tip must stay away for 70 seconds.
        Assert.False(game.TryUntil(() => GameRun.Find("DiamondTip") is not null, 70f));
    }

    [Fact]
    public void The_day_cannot_be_finished_while_a_guest_is_in_the_store()
    {
        using var game = TestGame.Start();
        // Without staff the guest is not served and stays at the counter.
        game.SetUpStore(2, staffed: false).OpenStore().Until(() => Stage.FindAll<Reception>().Exists(counter => counter.GetFirstNpc() != null));
        SuperMarketManager.Instance.DayStop();

        game.Tap("FinishDayBtn").Run(1f);

        // The tap only brings up the hint; the day goes on.
        Assert.True(SuperMarketManager.Instance.IsStarted);
        Assert.Equal(LanguageManager.Instance.GetString("#end_day_tip"), game.TextOf("GuideTip/Text"));
    }

    [Fact]
    public void The_summary_leaves_other_costs_out_of_the_profit_and_waits_behind_the_sales_figures()
    {
        using var game = TestGame.Start();
        var store = Saved.Store;
        (store.dayIncome, store.daySupplyCost, store.dayStaffCost, store.dayOtherCost) = (10_000, 3_000, 2_000, 4_000);
        game.Open(UIFormId.SummaryUI).Tap(new Vector2(10f, 1900f)).Run(1f);
        // 10,000 − 3,000 − 2,000 = 5,000 cents. The 4,000 of other costs are not taken off.
        Assert.Equal("$50.00", game.TextOf("SummaryUI//Profit/Value"));

        // Escape must close only the sales figures, since the summary's own button is tapped next.
        game.Tap("SalesBtn").UntilOpen(UIFormId.GoodsUpgradeUI).Run(1f).Press(Key.Escape).UntilClosed(UIFormId.GoodsUpgradeUI);

        game.Tap("StartBtn").UntilClosed(UIFormId.SummaryUI);
        Assert.Equal(2, store.day);
    }

    [Fact]
    public void On_the_first_evening_a_hand_waits_for_the_summary_to_settle_and_then_leads_to_the_sales_once()
    {
        const int SalesLesson = 31;
        using var game = TestGame.Start();
        // Removes the lesson from the finished ones; the guide is then initialised again so that
        // the lesson is due.
        Saved.User.FinishGuider.Remove(SalesLesson);
        NewUserGuideManager.Instance.InitGuide();
        Saved.Store.day = 1;
        // A missing button, a missing arrow and an inactive arrow all count as no hand.
        static bool HandOnSales() => GameRun.Find("SummaryUI//SalesBtn")?.GetInChildren<UIGuideArrow>() is { Node.IsActive: true };

        // The panel is still swinging in for the first few tenths of a second.
        game.Open(UIFormId.SummaryUI).Run(0.3f);
        Assert.False(HandOnSales());
        game.Until(HandOnSales, 1f);

        game.Tap("SalesBtn").UntilOpen(UIFormId.GoodsUpgradeUI);
        // Opening the sales figures finishes the lesson, so the hand must not return when the
        // summary is back in front.
        Assert.True(NewUserGuideManager.Instance.GuideIsFinish(SalesLesson));
        game.Press(Key.Escape).UntilClosed(UIFormId.GoodsUpgradeUI).Run(1f);
        Assert.False(HandOnSales());
        Assert.True(GameRun.IsReachable(GameRun.Find("SummaryUI//StartBtn")));
    }

    [Fact]
    public void Quitting_writes_the_store_with_the_guests_where_they_stand()
    {
        using var game = TestGame.Start();
        // The extra half second lets the guest walk on, so that the save has to hold the present
        // position.
        game.SetUpStore(2).OpenStore().Until(() => Saved.Store.guestRestoreSaveDataList.Count > 0).Run(0.5f);
        var place = Saved.Store.guestRestoreSaveDataList[0].guest!.Node.Position;

        // Calls the handler for confirming the exit directly, without going through the popup.
        Stage.FindFirst<MainForm>()!.GenericPopupFormOnOKCallbackInter();

        // Read back at once: the closing window saves once more, which would hide a stale file.
        SuperMarketDataManager.Instance.Restore(Saved.Store.id);
        Assert.Equal(place, Saved.Store.guestRestoreSaveDataList[0].pos);
    }

    /// <summary>
    /// Hidden offers are included, because an offer must be found before it is first shown.
    /// </summary>
    private static MainStaffUpgradeTipItem Offer(StaffType kind) =>
        Stage.FindAll<MainStaffUpgradeTipItem>(includeInactive: true).Single(offer => offer.staffType == kind);
}
