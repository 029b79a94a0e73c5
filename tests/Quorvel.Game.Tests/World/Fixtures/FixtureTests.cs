namespace Quorvel.Game.Tests.World.Fixtures;

/// <summary>The small fixtures, as they stand in the real store.</summary>
public sealed class FixtureTests
{
    private static GarbageCan Can => Stage.FindFirst<GarbageCan>()!;

    [Fact]
    public void The_can_pays_for_a_box_and_the_special_one_pays_more_at_its_top_level_for_good()
    {
        using var game = TestGame.Start();
        game.SetUpStore(1);
        var box = BoxManager.Instance.CreateBox(GoodsManager.Instance.UnlockGoodsData[0], GoodsInfo.NoSkin, 0);
        BoxManager.Instance.AddFreeBox(box, first: true);
        game.Run(3f).TryWalkTo(box.Node.Position, interrupted: () => PlayerController.Instance.TakingEmptyBox());
        game.Until(() => PlayerController.Instance.TakingEmptyBox(), 2f);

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
        game.Until(() => door.Angle == 0f, 1f);
    }

    [Fact]
    public void A_video_by_the_delivery_spot_brings_boxes_onto_it_and_is_offered_again_later()
    {
        using var game = TestGame.Start();
        game.SetUpStore(5, staffed: false);
        var offer = Stage.FindFirst<AdBoxServePoint>()!.Node;

        game.WalkTo(offer.Position).Until(() => !offer.IsActive).Run(5f);

        Assert.NotEmpty(BoxManager.Instance.FreeBoxList);
        Assert.Contains(BoxManager.Instance.FreeBoxList, box => BoxManager.Instance.InDeliverySpot(box.Node.Position));
        game.Until(() => offer.IsActive, 180f);
    }
}
