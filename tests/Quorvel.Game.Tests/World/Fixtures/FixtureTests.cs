namespace Quorvel.Game.Tests.World.Fixtures;

/// <summary>The small fixtures, as they stand in the real store.</summary>
public sealed class FixtureTests
{
    private static GarbageCan Can => Stage.FindFirst<GarbageCan>()!;

    [Fact]
    public void The_can_pays_on_arrival_and_the_special_one_pays_more_at_its_top_level_for_good()
    {
        using var game = TestGame.Start();
        game.SetUpStore(1);
        var income = Saved.Store.dayIncome;
        Can.PutBox(BoxManager.Instance.CreateBox(GoodsManager.Instance.UnlockGoodsData[0], GoodsInfo.NoSkin, 0), isPlayer: true);
        Assert.Equal(income, Saved.Store.dayIncome);
        game.Until(() => Saved.Store.dayIncome == income + GarbageCan.RewardAt(Can.Level), 1f);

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
