/*
 * Checks the panels that hang over things in the store: tips, moods, goods bubbles and staff
 * offers. GameEntry.Panel creates a panel for an owner node and hands a hidden one out again to a
 * later owner, so what one use changes must be undone before the next. Some tests call a panel's
 * methods directly, others tap its buttons as a player would.
 */
namespace Quorvel.Game.Tests.Screens;

public sealed class BubbleTests
{
    private const int Apple = 10101;

    private static PanelComponent Bubbles => GameEntry.Panel;

    private static PlayerController Player => PlayerController.Instance;

    [Fact]
    public void Bubbles_follow_their_owners_and_are_reused_once_an_owner_is_gone()
    {
        using var game = TestGame.Start();
        var (first, second) = (new Node("First"), new Node("Second"));
        Panel bubble = Bubbles.CreatePanel(PanelType.ShelvesTip, first);
        Panel other = Bubbles.CreatePanel(PanelType.ShelvesTip, second);

        first.Position = new Vector3(3f, 0f, 2f);
        game.Step();
        // The bubble hangs one unit above its owner: the node at (3, 0, 2) is compared at (3, 1,
        // 2).
        Vector3 expected = Camera.Main!.WorldToScreen(new Vector3(3f, 1f, 2f));
        Assert.InRange(Vector2.Distance(GameRun.ScreenPointOf(bubble.Node), new Vector2(expected.X, expected.Y)), 0f, 1f);

        first.Destroy();
        game.Step(2);
        Assert.Equal((false, true), (bubble.Node.IsActive, other.Node.IsActive));
        // The second bubble is still in use, so the new owner must get the one that the destroyed
        // node left behind.
        Assert.Same(bubble, Bubbles.CreatePanel(PanelType.ShelvesTip, Player.Node));
    }

    [Fact]
    public void A_tip_behind_the_income_floats_away_and_gives_back_its_place_and_size()
    {
        using var game = TestGame.Start();
        var till = new Node("Till");
        Panel income = Bubbles.CreatePanel(PanelType.ReceptionTipPanel, till);
        var tip = (SimpleTipPanel)Bubbles.CreatePanel(PanelType.SimpleTip, till);
        Label label = tip.Node.FindDeep("Second")!.Require<Label>();
        // Noted before the tip is shown, because showing it changes the order, the font size and
        // the scale, and all three must come back.
        var before = (tip.Node.SiblingIndex, label.FontSize, label.Node.LocalScale);

        tip.ShowTip("+3 XP", Color.White, fontSize: 20.5f);
        tip.PlaceBehindUntilHidden(income);
        Assert.True(tip.Node.SiblingIndex < income.Node.SiblingIndex);
        // Font size and node scale together must give the 20.5 asked for, so neither is checked
        // alone.
        Assert.Equal(20.5f, label.UsedFontSize * label.Node.LocalScale.X, 0.01f);

        game.Until(() => !tip.Node.IsActive, limitSeconds: 1.1f);
        Assert.Equal(before, (tip.Node.SiblingIndex, label.FontSize, label.Node.LocalScale));
    }

    [Fact]
    public void The_new_goods_marker_outlasts_taps_until_the_goods_have_a_price()
    {
        using var game = TestGame.Start();
        Box box = BoxManager.Instance.CreateBox(GoodsManager.Instance.GetData(Apple)!, GoodsInfo.NoSkin, Box.Full);
        box.ShowGoodsTip();

        // Stands for a tap elsewhere, which hides other goods bubbles but not this marker.
        Bubbles.HidePanel(PanelType.GoodsInfo);
        Node bubble = Bubbles.GetPanel(PanelType.GoodsInfo, box.CenterObject)!.Node;
        Assert.Equal((true, false), (bubble.FindDeep("New")!.IsActive, bubble.FindDeep("TipText")!.IsActive));

        box.GoodsData.PriceSet = true;
        // No step is run in between: setting the price hides the marker at once.
        Assert.False(bubble.IsActive);
    }

    [Fact]
    public void A_happy_face_goes_by_itself_and_leaves_no_trace_on_the_next_guest()
    {
        using var game = TestGame.Start();
        var mood = (GuestTimeoutPanel)Bubbles.CreatePanel(PanelType.GuestTimeout, new Node("Happy"));
        Image face = mood.Node.FindDeep("Face")!.Require<Image>();
        // The sprite before any change is the cross face, kept here to compare with the next use.
        Sprite? cross = face.Sprite;

        mood.ShowHappy();
        Assert.NotSame(cross, face.Sprite);
        game.Until(() => !mood.Node.IsActive, limitSeconds: 2.7f);

        ((GuestTimeoutPanel)Bubbles.CreatePanel(PanelType.GuestTimeout, new Node("Cross"))).ShowTip(-1, Apple);
        // The face belongs to the first panel, which is reused for the second guest, so a leftover
        // happy sprite would show here.
        Assert.Same(cross, face.Sprite);
        Assert.Contains("Apple", GameRun.Find("GuestTimeoutPanel//Missing")!.Require<Label>().Text);
    }

    [Fact]
    public void Goods_are_packed_unlabelled_and_put_back_through_the_shelf_bubbles()
    {
        using var game = TestGame.Start();
        // Without staff, the goods move only when the player taps.
        game.SetUpStore(level: 3, staffed: false);
        BuildingItemGrid grid = BuildingManager.Instance.GetBuildingItemGrid(Apple, 1, checkLock: false)!;
        int count = grid.GetGoodsCount();
        game.WalkTo(grid.GetPos(isStaff: true)).Run(1f);

        grid.ShowGoodsTip();
        game.Run(0.5f).Tap("GoodsOperationTip//TakeGoodsBtn");
        // The whole count goes from the shelf into the player's box.
        Assert.Equal((0, count), (grid.GetGoodsCount(), Player.GetBox()?.GetGoodsCount()));

        grid.ShowGoodsTip();
        game.Run(0.5f).Tap("GoodsOperationTip//RemoveLabelBtn");
        // Emptying the shelf leaves its label on, so removing that takes a tap of its own.
        Assert.Equal(BuildingItemGrid.NoLabel, grid.GetGoodsId());

        grid.ShowGoodsTip();
        // With no label left, the same call offers to put goods down instead. They arrive over
        // time, hence the wait for the full count.
        game.Run(0.5f).Tap("GoodsPutTip//PutGoodsBtn").Until(() => grid.GetGoodsCount() == count);
    }

    [Fact]
    public void A_running_boost_is_not_sold_again_and_a_dismissal_refunds_the_unworked_wage()
    {
        using var game = TestGame.Start();
        game.SetUpStore(level: 3, stocked: false);
        Staff cashier = StaffManager.Instance.DataDict.Values.First(staff => staff.IsHire());
        Saved.User.Diamond = 100;
        cashier.OnCLick(auto: false);
        var tip = (StaffTipPanel)Bubbles.GetPanel(PanelType.StaffTip, cashier.Node)!;

        // Starts the boost behind the back of the open tip, whose button is then pressed too late.
        MessageSystemManager.Instance.SendMessage(EventMessageType.StaffSppedUp, cashier.StaffType);
        tip.OnClickSpeedUp();
        Assert.Equal(100, Saved.User.Diamond);
        Assert.NotNull(Bubbles.GetPanel(PanelType.StaffSpeedUp, cashier.Node));

        // The cashier began with the day and a third of it remains, so a third of the wage of 120
        // comes back: 40, or 4000 cents.
        int day = SuperMarketManager.Instance.DayTime;
        (cashier.RestoreData!.Cost, cashier.RestoreData.BeginTime, Saved.Store.dayRemainTime) = (120, day, day / 3);
        var (money, wages) = (Saved.Store.money, Saved.Store.dayStaffCost);
        tip.OnClickDismiss();
        tip.OnClickDismiss();
        // One refund is booked although dismiss was clicked twice, and the day's staff cost falls
        // by the same sum.
        Assert.Equal((money + 4000, wages - 4000, false), (Saved.Store.money, Saved.Store.dayStaffCost, cashier.IsHire()));
    }
}
