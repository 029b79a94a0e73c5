/*
 * Plays whole goods journeys in the shipped store, from buying a box to shelving it, racking it or
 * binning it. The tests steer the player with taps and walks, wait on conditions, and compare
 * goods and money before and after. Restarts fall in the middle of actions, so the helpers look up
 * managers and stage objects anew at each use instead of holding on to them.
 */
namespace Quorvel.Game.Tests.World;

/// <summary>Goods on their way through the real store, by taps and walks.</summary>
public sealed class GoodsFlowTests
{
    private const int Apple = GoodsData.AppleId;

    private static PlayerController Player => PlayerController.Instance;

    private static int Apples => GoodsManager.Instance.GetGoodsCount(GoodsManager.Instance.GetData(Apple)!);

    /// <summary>
    /// A negative count from the manager is read as none on sale.
    /// </summary>
    private static int ApplesOnSale => Math.Max(GoodsManager.Instance.GetSaleGoodsCount(Apple), 0);

    private static IEnumerable<BuildingItemGrid> Grids => BuildingManager.Instance.BuildingItemGridList;

    private static GarbageCan Can => Stage.FindFirst<GarbageCan>()!;

    [Fact]
    public void A_bought_box_is_carried_shelved_and_binned_with_a_restart_at_every_step()
    {
        using var game = TestGame.Start();
        game.SetUpStore(1, stocked: false);
        var goods = GoodsManager.Instance.GetData(Apple)!;
        goods.InitPrice();
        var load = goods.GetCount();
        game.TapAll("MainForm//GoodsBtn", $"Goods{Apple}//Buy");
        // Cash is read after the purchase, so the later checks compare with the money left once
        // the box is paid for.
        var cash = Saved.Store.money;
        void RestartLosesNothing()
        {
            game.Restart().Run(2f);
            Assert.Equal((load, cash), (Apples, Saved.Store.money));
        }

        RestartLosesNothing();
        PickUp(game, Assert.Single(BoxManager.Instance.FreeBoxList));
        RestartLosesNothing();
        // Waits for the box to be in use and then runs a little longer, so that the restart lands
        // while goods are moving from box to shelf.
        game.WalkTo(Grids.First().GetPos(isStaff: true)).Until(() => Player.GetBox()!.Using).Run(0.4f);
        RestartLosesNothing();
        game.WalkTo(Grids.First().GetPos(isStaff: true)).Until(() => ApplesOnSale == load).Run(1f);
        RestartLosesNothing();

        // The box is empty by now but still in the player's hands. The walk may be cut short,
        // because the can takes the box as soon as the player is near enough.
        game.TryWalkTo(Can.GetDestinationPosition(), interrupted: () => Player.GetBox() == null);
        game.Run(1f).Restart();
        Assert.Equal((load, cash + Can.CashReward), (ApplesOnSale, Saved.Store.money));
        Assert.Empty(Stage.FindAll<Box>());
    }

    [Fact]
    public void A_restart_while_a_box_flies_into_the_can_neither_loses_nor_doubles_its_reward()
    {
        using var game = GrownStore.Start(1);
        var cash = Saved.Store.money;
        Player.StockManComponent.TakeBox(BoxManager.Instance.CreateBox(GoodsManager.Instance.GetData(Apple)!, GoodsInfo.NoSkin, 0), 0f, false);

        game.TryWalkTo(Can.GetDestinationPosition(), interrupted: () => Player.GetBox() == null);
        game.Restart();

        // The reward has either been paid, with no box left, or is still owed for a box that came
        // back. Counting each remaining box as one reward makes both outcomes equal the same sum.
        Assert.Equal(cash + Can.CashReward, Saved.Store.money + (Stage.FindAll<Box>().Count * Can.CashReward));
    }

    [Fact]
    public void The_restock_button_tours_the_delivery_spot_and_hands_the_game_back()
    {
        using var game = GrownStore.Start(8, staffed: false);
        // ToList picks the six grids before the first is emptied. Their goods go into boxes, which
        // is why the boxed count is read only afterwards.
        Grids.Where(grid => !grid.IsEmpty()).Take(6).ToList().ForEach(grid => grid.TakeGoods(takeBox: false));
        var boxed = BoxManager.Instance.GetTotalBoxGoodsCount();
        var onSale = GoodsManager.Instance.SaleGoodsList.Values.Sum();
        game.Run(3f).WalkTo(new Vector3(-4.6f, 0f, 0f));

        game.TapAll("MainForm//StockBtn", "StockUI//DiamondButton").UntilOpen(UIFormId.DialogueForm);
        Assert.Empty(Stage.FindAll<BoxFake>());
        // Everything that was boxed must now be on sale, on top of what was there before.
        Assert.Equal(onSale + boxed, GoodsManager.Instance.SaleGoodsList.Values.Sum());

        game.HearRemark().WalkTo(new Vector3(-1.5f, 0f, 0f)).Run(2f);
        // A viewport X near 0.5 means that the camera is centred on the player again.
        Assert.InRange(Camera.Main!.WorldToViewport(Player.Node.Position).X, 0.45f, 0.55f);
    }

    [Fact]
    public void The_warehouses_second_rack_is_bought_takes_a_box_and_still_has_it_after_a_restart()
    {
        const int Warehouse = 1000031;
        using var game = GrownStore.Start(14, staffed: false);
        game.ReachLevel(15).WalkToPad($"Upgrade_{Warehouse}");
        game.Until(() => BuildingManager.Instance.GetBuildingById(Warehouse)!.Level == 2).Run(4f);
        // Looked up at each call, since the restart below replaces the grid objects.
        BuildingItemGrid Rack() => Grids.First(grid => grid.Shelves.BuildingId == Warehouse + 2);

        game.DeliverBoxes(1).Run(2f);
        PickUp(game, BoxManager.Instance.FreeBoxList[0]);
        var load = Player.GetBox()!.GetGoodsCount();
        game.WalkTo(Rack().GetPos(isStaff: true)).Until(() => Player.GetBox() == null, 5f).Restart();

        Assert.Equal(load, Rack().GetFirstGoods()!.Box!.GetGoodsCount());
        Assert.Single(Stage.FindAll<Box>());
    }

    /// <summary>
    /// Walks to the box at floor height until something is picked up, then insists that it is this
    /// box; holding another one lets the wait run out.
    /// </summary>
    private static void PickUp(GameRun game, Box box)
    {
        game.TryWalkTo(box.Node.Position.WithY(0f), interrupted: () => Player.GetBox() != null);
        game.Until(() => Player.GetBox() == box, 2f);
    }
}
