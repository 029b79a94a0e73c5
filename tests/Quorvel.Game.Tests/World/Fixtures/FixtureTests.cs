/*
 * Walks the player up to the garbage can, the door, the computer, the offices and the delivery
 * offer, and checks what each one does on contact. Upgrades of the can are checked after a
 * restart, so that their level and reward come from the save.
 */
namespace Quorvel.Game.Tests.World.Fixtures;

/// <summary>The small fixtures, as they stand in the real store.</summary>
public sealed class FixtureTests
{
    /// <summary>
    /// Looked up on each use, so after a restart it yields the can of the new stage.
    /// </summary>
    private static GarbageCan Can => Stage.FindFirst<GarbageCan>()!;

    [Fact]
    public void The_can_pays_for_a_box_and_the_special_one_pays_more_at_its_top_level_for_good()
    {
        using var game = TestGame.Start();
        game.SetUpStore(1);
        // A count of 0 makes the box empty, which is the kind the can pays for.
        var box = BoxManager.Instance.CreateBox(GoodsManager.Instance.UnlockGoodsData[0], GoodsInfo.NoSkin, 0);
        BoxManager.Instance.AddFreeBox(box, first: true);
        // Picking up the box ends the walk early; the wait after it covers a player who arrives
        // before the box is in hand.
        game.Run(3f).TryWalkTo(box.Node.Position, interrupted: () => PlayerController.Instance.TakingEmptyBox());
        game.Until(() => PlayerController.Instance.TakingEmptyBox(), 2f);

        // The walk ends once the can has taken the box, and the 50 may follow up to a second
        // later.
        game.TryWalkTo(Can.GetDestinationPosition(), interrupted: () => !PlayerController.Instance.TakingEmptyBox());
        game.Until(() => Saved.Store.dayIncome == 50, 1f);

        BuildingManager.Instance.BuySpecialGarbageCan();
        game.Run(5f).Restart().Run(2f);

        Assert.Equal((4, 600), (Can.Level, Can.CashReward));
        Assert.Null(Can.Node.GetInChildren<AdGarbageCanServePoint>());
    }

    [Fact]
    public void The_door_stays_open_for_the_player_and_the_computer_behind_it_opens_the_goods_screen()
    {
        using var game = TestGame.Start();
        game.SetUpStore(1, stocked: false);
        var door = Stage.FindFirst<Gate>()!.Node.GetInChildren<GateAnimation>()!;

        game.WalkTo(door.Node.Position).Run(2f);
        Assert.Equal(90f, door.Angle);

        game.WalkTo(Stage.FindFirst<ComputerServePoint>()!.Node.Position).UntilOpen(UIFormId.GoodsUI);
        // With the player at the computer and out of the doorway, the door has a second to close.
        game.Until(() => door.Angle == 0f, 1f);
    }

    [Fact]
    public void Each_office_opens_its_screen_for_a_player_who_stops_on_its_mat()
    {
        using var game = GrownStore.Start(12);
        (BuildingType, UIFormId)[] offices =
        [
            (BuildingType.HROfficial, UIFormId.StaffUpgradeUI),
            (BuildingType.MarketingOfficial, UIFormId.GoodsUpgradeUI),
            (BuildingType.Businessman, UIFormId.SpecialLicenceUI),
        ];

        foreach (var (kind, screen) in offices)
        {
            var mat = BuildingManager.Instance.GetRoomByType(kind)!.Node.GetInChildren<BuildingTrigger>()!;
            // Each screen has to be closed before the next walk, because an open one would hold
            // the player.
            game.WalkTo(mat.Node.Position).UntilOpen(screen).Tap($"{screen}//Close").UntilClosed(screen);
        }
    }

    [Fact]
    public void A_video_at_the_can_raises_its_level_and_reward_for_good()
    {
        using var game = GrownStore.Start(9);
        // Copied as plain values before the upgrade, since Can would give the new figures
        // afterwards.
        var (level, reward) = (Can.Level, Can.CashReward);

        game.ReachLevel(10).WalkToPad($"Upgrade_{Can.BuildingId}").Until(() => Can.Level > level).Run(2f).Restart();

        Assert.Equal(level + 1, Can.Level);
        Assert.True(Can.CashReward > reward);
        Assert.Null(Stage.FindFirst<AdGarbageCanServePoint>());
    }

    [Fact]
    public void A_video_by_the_delivery_spot_brings_boxes_onto_it_and_is_offered_again_later()
    {
        using var game = TestGame.Start();
        game.SetUpStore(5, staffed: false);
        var offer = Stage.FindFirst<AdBoxServePoint>()!.Node;

        game.WalkTo(offer.Position).Until(() => !offer.IsActive).Run(5f);

        Assert.NotEmpty(BoxManager.Instance.FreeBoxList);
        // One box inside the spot is enough; the others may have come down elsewhere.
        Assert.Contains(BoxManager.Instance.FreeBoxList, box => BoxManager.Instance.InDeliverySpot(box.Node.Position));
        game.Until(() => offer.IsActive, 180f);
    }
}
