/*
 * Checks the goods screen: buying boxes and licences, what is paid in which currency, and how the
 * list scrolls, sorts and points at goods. CatalogStore starts a store with a clear screen, $100
 * unless told otherwise and 10 diamonds. Tests tap by path and then compare the screen with the
 * saved store. Some raise the level only after the start, so that the licences of that level are
 * still for sale.
 */
using Quorvel.Game.Screens.Main.Catalog;
using static Quorvel.Game.Tests.Screens.CatalogStore;

namespace Quorvel.Game.Tests.Screens;

public sealed class GoodsScreenTests
{
    private const int AppleBoxCents = 960;

    /// <summary>
    /// Fetched on each use, because the form is closed and opened again within a test.
    /// </summary>
    private static GoodsUI Screen => (GoodsUI)GameEntry.UI.GetUIForm(UIFormId.GoodsUI)!;

    /// <summary>
    /// Holds only the rows now in view, since the list recycles the others. A missing name may just
    /// be scrolled away.
    /// </summary>
    private static string[] Rows => [.. GameRun.Find("GoodsUI//List")!.Require<RecyclingList>().VisibleRows.Select(row => row.Name)];

    [Fact]
    public void Boxes_are_sold_while_there_is_room_and_down_to_the_last_cent()
    {
        using var game = Start(dollars: 500);
        game.Show(UIFormId.GoodsUI);
        var limit = BoxManager.Instance.GetBoxLimit();

        // Runs limit + 1 times, so the last tap finds no room and must be refused without payment.
        for (var i = 0; i <= limit; i++)
        {
            game.Click("Goods10101//Buy");
        }

        Assert.True(GameEntry.UI.HasUIForm(UIFormId.TipsUI));
        Assert.Equal($"{limit}/{limit}", TextAt("GoodsUI//Boxes/Text"));
        Assert.Equal((50_000 - (limit * AppleBoxCents), limit * AppleBoxCents), (Saved.Store.money, Saved.Store.daySupplyCost));

        Saved.Store.extraBoxLimit += 2;
        // Sets the money to exactly the price of one box, whatever was left before.
        UserDataManager.Instance.AddCents(AppleBoxCents - Saved.Store.money);
        game.Run(2f).Click("Goods10101//Buy");
        // The extra room is 2 but the money pays for one, so a single box is added.
        Assert.Equal((0, limit + 1), (Saved.Store.money, BoxManager.Instance.GetBoxCountOnFloor()));
        Assert.Equal(CatalogArt.PriceColor(canPay: false), LabelAt("Goods10101//Buy/Text").Color);
    }

    [Fact]
    public void A_bought_licence_stays_in_place_while_its_goods_join_the_list()
    {
        using var game = Start();
        Saved.Store.level = 3;
        game.Show(UIFormId.GoodsUI);
        Assert.Equal(["Goods10101", "Goods10201", "Licence10002", "Licence10003"], Rows[..4]);
        var place = GameRun.ScreenPointOf(GameRun.Find("Licence10002")!);

        // Only two steps pass, so the row is checked right after the purchase, before the list
        // could settle elsewhere.
        game.Tap("Licence10002//Buy").Step(2);

        Assert.Equal(place.Y, GameRun.ScreenPointOf(GameRun.Find("Licence10002//Owned")!).Y, 1f);
        Assert.Equal("-$25.00", TextAt("Licence10002//Spent"));
        Assert.Contains("Goods10103", Rows);
        // $100 less $25 leaves 7,500 cents. A licence counts as other cost, not as supply.
        Assert.Equal((7_500, 2_500, 0), (Saved.Store.money, Saved.Store.dayOtherCost, Saved.Store.daySupplyCost));
    }

    [Fact]
    public void A_special_licence_costs_diamonds_and_its_price_turns_white_when_they_arrive()
    {
        using var game = Start();
        Saved.Store.level = 12;
        StaffManager.Instance.IsBusinessmanHire = true;
        game.Show(UIFormId.GoodsUI).Click("SpecialTab");
        // The 10 diamonds from the start are too few.
        Assert.Equal(CatalogArt.PriceColor(canPay: false), LabelAt("Licence20001//Buy/Text").Color);

        UserDataManager.Instance.AddDiamond(20);
        // The colour must follow the new amount without a step in between.
        Assert.Equal(Color.White, LabelAt("Licence20001//Buy/Text").Color);

        game.Click("Licence20001//Buy");
        Assert.True(LicenceManager.Instance.IsBuy(20001));
        // 10 + 20 diamonds are all spent, and the day's costs stay at 0 because no money was used.
        Assert.Equal((0, 0), (Saved.User.Diamond, Saved.Store.dayOtherCost));
    }

    [Fact]
    public void The_list_comes_back_where_it_was_after_a_price_is_edited()
    {
        using var game = Start(level: 5);
        game.Show(UIFormId.GoodsUI).Click("FreshTab");
        // The drag moves up by 250, and the wait lets the list come to rest before its position is
        // noted.
        game.Drag(new Vector2(300, 500), new Vector2(300, 750)).Run(3f);
        var position = Screen.GetCurrentUIPosY();
        Assert.True(position > 100f);

        game.Tap(GameRun.Find("GoodsUI//List")!.Require<RecyclingList>().VisibleRows.ElementAt(1).FindDeep("Edit")!).UntilOpen(UIFormId.PriceUI);
        // The goods screen is really closed, so its tab and position must be kept outside the
        // form.
        Assert.False(GameEntry.UI.HasUIForm(UIFormId.GoodsUI));
        game.Click("PriceUI//Close").UntilOpen(UIFormId.GoodsUI).Run(1f);

        Assert.Equal(1, Screen.CurrentTabIndex);
        Assert.Equal(position, Screen.GetCurrentUIPosY(), 1f);
    }

    [Fact]
    public void Wanted_goods_are_pointed_at_for_a_while_unless_they_are_not_listed()
    {
        const int Bananas = 10102;
        const int Watermelon = 10106;
        using var game = Start();
        Saved.Store.level = 3;

        game.Show(UIFormId.GoodsUI, Bananas);
        // Bananas are not owned yet, so the arrow points at the licence that contains them.
        Assert.NotNull(GameRun.Find("Licence10002")!.GetInChildren<UIGuideArrow>());
        Assert.True(Screen.GetCurrentUIPosY() > 0f);
        game.Run(5f);
        Assert.Null(Screen.Node.GetInChildren<UIGuideArrow>());

        game.Click("GoodsUI//Close").Show(UIFormId.GoodsUI, Watermelon);
        // Watermelons have no row at this level: no arrow appears and the list stays at the top.
        Assert.Null(Screen.Node.GetInChildren<UIGuideArrow>());
        Assert.Equal(0f, Screen.GetCurrentUIPosY());
    }

    [Fact]
    public void The_stock_order_puts_the_emptiest_first_until_the_tab_changes()
    {
        using var game = Start();
        Saved.Store.level = 3;
        // Adds goods that have no stock yet, which must come before the stocked apples.
        LicenceManager.Instance.Buy(10002);

        game.Show(UIFormId.GoodsUI).Click("StockOrder");
        Assert.Equal(["Goods10102", "Goods10103"], Rows[..2]);

        game.Click("FreshTab");
        Assert.Equal("Goods10101", Rows[0]);
    }

    [Fact]
    public void An_upward_drag_on_the_icons_of_a_licence_scrolls_the_list_and_a_tap_names_them()
    {
        using var game = Start();
        // The same icons take both a tap and a drag, so the tap is tried first.
        game.Show(UIFormId.GoodsUI).Click("LicenceTab").Click("Licence10002//GoodsIcon");
        Assert.Equal("Bananas", TextAt("NameTip//Text"));

        var icon = GameRun.ScreenPointOf(GameRun.Find("Licence10004//GoodsIcon")!);
        // The drag starts on an icon and leans 20 sideways, yet it must count as scrolling.
        game.Drag(icon, icon + new Vector2(20, 300));

        Assert.Null(GameRun.Find("NameTip"));
        Assert.True(Screen.GetCurrentUIPosY() > 100f);
    }
}
