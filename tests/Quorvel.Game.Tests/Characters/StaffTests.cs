/*
 * Follows hired staff through wages, dismissal, the choice of boxes and the stocking of shelves.
 * The tests on wages, dismissal and the HR manager use a full game with a store set up at a given
 * level. Those on stock men use SmallStore, where HireForApples spawns one man from the Post
 * template and gives him a shelf with a single apple on it. Orders go out as messages or direct
 * calls, and the game then runs until the staff have reacted. In the kick test a handler on
 * Stepped also measures the man and the box frame by frame.
 */
using Quorvel.Game.Tests.World;

namespace Quorvel.Game.Tests.Characters;

public sealed class StaffTests
{
    private const int Cashier = 9000001;
    private const int Porter = 9000011;
    private const int HrManager = 9000021;

    // A stock man beside the small store, which has no garbage can.
    private const string Post = "Post: {position: [3, 0, 0], children: [{name: WorkingPoint}, {name: Man, NavAgent: {}, StockMan: {}}]}";

    [Fact]
    public void Wages_are_in_proportion_and_whoever_cannot_be_paid_leaves()
    {
        using var game = TestGame.Start();
        game.SetUpStore(5, stocked: false, dollars: 8);
        var (cashier, porter) = (StaffManager.Instance.GetStaff(Cashier)!, StaffManager.Instance.GetStaff(Porter)!);
        // The cashier's wage of 15 counts from half a day, so he is owed 7.5, which is charged as
        // 8 dollars and saved as 800. That uses up the money, and nothing is left for the porter's
        // 1.
        var day = SuperMarketManager.Instance.DayTime;
        (cashier.RestoreData!.Cost, cashier.RestoreData.BeginTime) = (15, day / 2);
        (porter.RestoreData!.Cost, porter.RestoreData.BeginTime) = (1, day);
        (Saved.Store.dayRemainTime, Saved.Store.dayStaffCost) = (day, 0);

        StaffManager.Instance.HireStaff();

        Assert.Equal((0, 800, day), (Saved.Store.money, Saved.Store.dayStaffCost, cashier.RestoreData.BeginTime));
        // Leaving also removes the porter's record, so a reload would not bring him back.
        Assert.Equal([Cashier], Saved.Store.staffRestoreDataDict.Keys);
        Assert.False(porter.Node.IsActive);
    }

    [Fact]
    public void A_dismissed_cashier_walks_home_and_can_be_called_back_on_the_way()
    {
        using var game = TestGame.Start();
        game.SetUpStore(3, stocked: false);
        var cashier = StaffManager.Instance.GetStaff(Cashier)!;
        var counter = cashier.Node.GetInParent<Reception>()!;
        // The counter is ready only with its cashier in place, so its state tells whether he has
        // arrived.
        game.Until(counter.IsReady);

        Dismiss(Cashier);
        Assert.False(counter.IsReady());
        // After 3 s he is still on his way, so this hiring turns him round in mid-walk. The second
        // round waits until his node is inactive and so covers hiring someone who has already
        // gone.
        game.Run(3f);
        cashier.Hire(10);
        game.Until(counter.IsReady, 5f);

        Dismiss(Cashier);
        game.Until(() => !cashier.Node.IsActive);
        cashier.Hire(10);
        game.Until(counter.IsReady, 5f);
    }

    [Fact]
    public void A_stock_man_dismissed_upstairs_and_hired_again_on_the_escalator_starts_from_his_post()
    {
        using var game = TestGame.Start();
        game.SetUpStore(21, stocked: false);
        var man = StaffManager.Instance.GetStaff(Porter)!;
        // His post is noted before he is moved, because it is where he has to end up.
        var post = man.Node.Position;
        // A height above 1 picks a standby point on the upper floor, which forces him to take the
        // escalator.
        man.Node.Position = Stage.FindAll<StandbyPoint>().First(spot => spot.Node.Position.Y > 1f).Node.Position;

        Dismiss(Porter);
        // One second into the ride he is between the floors, the awkward moment to be hired again.
        game.Until(man.IsMoveByEscalator).Run(1f);
        man.Hire(10);
        game.Run(10f);

        Assert.True(man.IsReady && Vector3.Distance(post, man.Node.Position) < 0.1f, $"He is at {man.Node.Position}.");
    }

    [Fact]
    public void The_HR_manager_walks_in_opens_his_screen_speeds_the_staff_up_and_stays()
    {
        using var game = TestGame.Start();
        game.SetUpStore(7, stocked: false);
        // Looks the person up on each call, so it also finds the right object after the restart.
        Staff Staff(int id) => StaffManager.Instance.GetStaff(id)!;

        UpgradeManager.Instance.BuyHRManager();
        game.UntilOpen(UIFormId.StaffUpgradeUI).Until(() => !MaskManager.Instance.IsMaskShow);
        // The dismissal must have no effect on him: after the restart he still has to become
        // ready.
        Dismiss(HrManager);
        game.Restart().Until(() => Staff(HrManager).IsReady);
        var trained = DataFieldUtil.ParseFloat(UpgradeManager.Instance.GetPlayerUpgradeConfig(UpgradeType.StockMan)!.Value);
        StaffManager.Instance.RefreshAdWorkSpeed(StaffType.StockMan, 2f, showEff: true);

        // The official addition is a percentage that is added to the trained speed before the
        // advertisement doubles the sum. An addition of 50 would count as 0.5.
        Assert.Equal((trained + (ConfigManager.Instance.OfficialStaffExtraAddition / 100f)) * 2f, Staff(Porter).SpeedRatio, 0.001f);
        // His screen belongs to his first arrival, so it must stay closed during the 2 s after a
        // restart.
        Assert.False(game.TryUntil(() => GameEntry.UI.HasUIForm(UIFormId.StaffUpgradeUI), 2f));
    }

    [Fact]
    public void Boxes_are_chosen_by_urgency()
    {
        using var game = SmallStore.Start();
        SmallStore.Price(SmallStore.Apple);
        SmallStore.Price(SmallStore.Banana);
        // Two apples on the grid make apples run low, while the banana grid has a label but no
        // goods and so counts as sold out. Cereal has a label too but no price.
        game.Stock(SmallStore.Fruit(0), SmallStore.Apple, 2);
        SmallStore.Fruit(1).SetLabel(SmallStore.Banana);
        SmallStore.Rack(0).SetLabel(SmallStore.Cereal);
        var unpriced = SmallStore.Deliver(SmallStore.Cereal);
        var runningLow = SmallStore.Deliver(SmallStore.Apple, 1);
        var soldOut = SmallStore.Deliver(SmallStore.Banana, 4);
        var soldOutAndOpened = SmallStore.Deliver(SmallStore.Banana, 3);
        SmallStore.Deliver(SmallStore.Apple, 0);

        // Sold-out goods come first, and of the two banana boxes the one with 3 left goes before
        // the one with 4. Running low follows, and goods without a price come last.
        foreach (var box in (Box[])[soldOutAndOpened, soldOut, runningLow, unpriced])
        {
            Assert.Same(box, BoxErrand.Choose()?.Box);
            // A locked box is passed over, so the next call has to name the next most urgent one.
            box.Lock(Porter);
        }

        // The empty box stays where it is while there is no can.
        Assert.Null(BoxErrand.Choose());
    }

    [Fact]
    public void A_stock_man_waits_for_a_busy_grid_and_puts_his_empty_box_down_when_there_is_no_can()
    {
        using var game = SmallStore.Start(("templates/post.yaml", Post));
        var (man, grid) = HireForApples(game);
        var box = SmallStore.Deliver(SmallStore.Apple, 2);
        grid.SetInUse(true);
        // Ten seconds would be enough to fetch the box, so empty hands show that he is really
        // waiting for the grid.
        game.Run(10f);
        Assert.Null(man.Box);

        grid.SetInUse(false);
        // The grid starts with 1 apple and the box holds 2, which makes 3.
        game.Until(() => grid.GetGoodsCount() == 3).Until(() => !man.IsWorking);

        Assert.Null(man.Box);
        Assert.True(box.IsEmpty() && BoxManager.Instance.FreeBoxList.Contains(box) && !grid.IsLockByStaff());
    }

    [Fact]
    public void At_the_end_of_the_day_a_stock_man_leaves_his_box_at_the_delivery_spot_until_morning()
    {
        using var game = SmallStore.Start(("templates/post.yaml", Post));
        var (man, grid) = HireForApples(game);
        SmallStore.Deliver(SmallStore.Apple, 3);
        // Using marks the moment he has begun to work with the box, so the day ends in the middle
        // of stocking.
        game.Until(() => man.Box is { Using: true });

        MessageSystemManager.Instance.SendMessage(EventMessageType.DayEnd);
        game.Run(10f);
        // The box still has its 3 and the grid its 1: an interrupted errand neither loses nor
        // doubles an apple.
        Assert.Equal((3, 1), (Assert.Single(BoxManager.Instance.FreeBoxList).GetGoodsCount(), grid.GetGoodsCount()));
        // The goods manager keeps its own count of what is on the shelves, and it has to agree
        // with the grid.
        Assert.Equal(1, GoodsManager.Instance.GetGoodsCountShelf(grid.GoodsData!.Goods.Type));
        Assert.False(man.IsWorking || grid.IsLockByStaff() || grid.InUse);

        MessageSystemManager.Instance.SendMessage(EventMessageType.ResetStockMan);
        // In the morning he picks up the box left behind, and 1 + 3 makes 4.
        game.Until(() => grid.GetGoodsCount() == 4);
    }

    // He looks at the box once a second, and a kick is over in about 0.6 s: most of these kicks fall between two looks,
    // and the last one comes after his second look, shortly before he gets there.
    [Theory]
    [InlineData(0.1f)]
    [InlineData(0.3f)]
    [InlineData(0.5f)]
    [InlineData(0.7f)]
    [InlineData(0.9f)]
    [InlineData(1.9f)]
    public void A_box_kicked_while_a_stock_man_walks_to_it_is_followed_and_taken_from_close_by(float kickAfter)
    {
        using var game = SmallStore.Start(("templates/post.yaml", Post));
        var (man, _) = HireForApples(game);
        var box = SmallStore.Deliver(SmallStore.Apple, 2);
        var walk = man.Node.Get<NavAgent>()!;
        // The kick must hit a box that is at rest and locked by him while he is already walking to
        // it.
        game.Until(() => box.LockedByStaff == Porter && !box.IsMoving() && walk.Velocity.Length() > 0f);
        var (start, lay) = (man.Node.Position, box.Node.Position);
        game.Run(kickAfter);

        // Sideways off his path, as a player with full hands bumps it.
        box.AddForce(box.Node.Position + Vector3.Cross(box.Node.Position - start, Vector3.Up).Normalized);
        // A value of -1 means that the event has not happened yet.
        float sinceKick = 0f, restedAt = -1f, replannedAt = -1f, takenFrom = -1f;
        var rest = Vector3.Zero;
        game.Stepped += () =>
        {
            sinceKick += Host.FrameSeconds;
            if (restedAt < 0f && !box.IsMoving())
            {
                (restedAt, rest) = (sinceKick, box.Node.Position);
            }

            // He counts as having replanned once his destination is within 0.3 of the resting
            // place, or once he holds the box.
            if (restedAt >= 0f && replannedAt < 0f && (man.Box != null || Flat(walk.Destination, rest) < 0.3f))
            {
                replannedAt = sinceKick;
            }

            // Updated until he has the box, so it keeps the distance of the last frame before he
            // took it.
            if (man.Box == null)
            {
                takenFrom = Flat(man.Node.Position, box.Node.Position);
            }
        };
        game.Until(() => man.Box == box, 20f);

        var report = $"The box was kicked {Flat(lay, rest):0.00} m, came to rest after {restedAt:0.00} s, was planned for after {replannedAt:0.00} s and was taken from {takenFrom:0.00} m.";
        // Without a clear shift of the box the test would prove nothing about following it.
        Assert.True(Flat(lay, rest) > 0.8f, report);
        // One look a second allows a delay of up to 1 s, plus three frames of slack. If he never
        // replanned, the value is still -1 and the first half fails.
        Assert.True(replannedAt >= restedAt && replannedAt - restedAt <= 1f + (3 * Host.FrameSeconds), report);

        // He stands 0.2 from a box to take it.
        Assert.True(takenFrom < 0.3f, report);
    }

    /// <summary>
    /// Heights are dropped, so a box lying higher than the man's feet does not add to the distance.
    /// </summary>
    private static float Flat(Vector3 a, Vector3 b) => Vector3.Distance(a.WithY(0f), b.WithY(0f));

    private static void Dismiss(int staffId) => MessageSystemManager.Instance.SendMessage(EventMessageType.DismissStaff, new object[] { staffId, true });

    /// <summary>
    /// The price comes first, so the apples can be stocked without waiting for one. The man gets
    /// his id through InitData before he is registered and hired, and the tests later find that id
    /// in the box's lock. The grid is returned with 1 apple on it.
    /// </summary>
    private static (StockMan Man, BuildingItemGrid Grid) HireForApples(TestGame game)
    {
        SmallStore.Price(SmallStore.Apple);
        game.Stock(SmallStore.Fruit(0), SmallStore.Apple, 1);
        var man = Catalogue.Require<Template>(AssetUtility.GetTemplateAsset("Post")).Spawn(null).GetInChildren<StockMan>()!;
        man.InitData(Porter, null);
        StaffManager.Instance.Register(man);
        man.Hire(0);
        return (man, SmallStore.Fruit(0));
    }
}
