/*
 * Raises a grown store to the level that offers an expansion, buys it by walking onto its pad, and
 * then uses it in the same session. No test restarts, so whatever is set up only on loading would
 * fail here.
 */
namespace Quorvel.Game.Tests.World;

/// <summary>What is bought on a pad has to work at once, and not only after the next start.</summary>
public sealed class ExpansionTests
{
    [Fact]
    public void A_new_bus_stop_is_introduced_and_served_at_the_next_opening()
    {
        using var game = GrownStore.Start(5);

        game.ReachLevel(6).WalkToPad("Build_1000005").HearRemark();

        // Standing on the start point opens the store, and the bus then has 10 s to bring guests.
        game.Run(6f).WalkTo(SuperMarketManager.Instance.StartServePoint!.Node.Position).Until(Stage.FindFirst<Bus>()!.IsCreateGuest, 10f);
    }

    [Fact]
    public void A_new_parking_lot_brings_guests_who_find_their_way_back_to_the_car()
    {
        using var game = GrownStore.Start(9);

        game.ReachLevel(10).WalkToPad("Build_1000006").Until(() => Stage.FindAll<ParkingSpace>().Count(space => space.Built) == 2);

        game.OpenStore().Until(() => Stage.FindFirst<ParkingLot>()!.OutDoor.IsUse, 200f);
    }

    [Fact]
    public void The_upper_floor_opens_with_its_escalators_and_its_first_shelf_can_be_bought()
    {
        using var game = GrownStore.Start(20);
        var fashion = AreaManager.Instance.GetMapArea(8000007)!;

        game.ReachLevel(21).WalkTo(fashion.Node.GetInChildren<AreaTips>()!.Node.Position).Until(fashion.IsUnlocked).HearRemark().Run(10f);
        game.WalkToPad("Build_1000120").Until(() => BuildingManager.Instance.GetBuildingById(1000120)!.Built);

        // The target is on the ground floor, so the player needs a working way down.
        game.Run(8f).WalkTo(new Vector3(-18f, 0f, 0f));
    }
}
