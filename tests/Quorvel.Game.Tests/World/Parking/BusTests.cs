/*
 * Tests the bus that brings guests when the store opens, and the traffic behind it. The tests open
 * a grown store, follow the number still aboard in the bus's restore data, and wait for the bus to
 * hide again. Guests are counted by watching the door at every step.
 */
namespace Quorvel.Game.Tests.World.Parking;

public sealed class BusTests
{
    private static Bus Bus => Stage.FindFirst<Bus>()!;

    private static int Aboard => Bus.RestoreData!.WorkTimes;

    [Theory]
    [InlineData(6, 4, false)]
    [InlineData(13, 6, true)]
    public void The_bus_sets_its_whole_load_down_once_and_gives_the_camera_back(int level, int load, bool restartHalfWay)
    {
        using var game = GrownStore.Start(level);
        Assert.False(Bus.IsShow());
        HashSet<Guest> alighted = [];
        // A guest stands at the door for several steps, but the set holds each one once. No
        // manager may exist during a restart, hence the null check.
        game.Stepped += () => alighted.UnionWith(GuestManager.Existing?.Guests.Where(IsAtBusDoor) ?? []);

        game.OpenStore();
        Assert.Equal(load, Aboard);
        if (restartHalfWay)
        {
            // With a load of 6 this restarts at 3 aboard; the bus must come back and set down only
            // the other three.
            game.Until(() => Aboard == load / 2).Restart();
            Assert.True(Bus.IsShow());
        }

        game.Until(() => !Bus.IsShow());
        Assert.Equal(load, alighted.Count);
        Assert.InRange(Camera.Main!.WorldToViewport(PlayerController.Instance.Node.Position).X, 0.45f, 0.55f);
        // The load is a lower bound, so guests who come by other ways do no harm.
        Assert.InRange(Saved.Store.dayGusetTotal, load, int.MaxValue);
    }

    [Fact]
    public void A_car_waits_behind_the_unloading_bus_and_drives_on_after_it()
    {
        using var game = GrownStore.Start(6);
        game.OpenStore().Until(Bus.IsCreateGuest);
        var coach = Bus.Node.Find("Coach")!.Position;
        var car = CarPool.Instance.GetFromPool(1);
        // The car starts 8 units before the coach and heads 30 past it, along falling Z. While
        // guests get off it must stand 4 to 6 units short.
        car.Node.Position = coach + (Vector3.Forward * 8f);
        car.MoveToPos(coach + (Vector3.Back * 30f), null);

        game.Until(() => !Bus.IsCreateGuest());
        Assert.InRange(car.Node.Position.Z - coach.Z, 4f, 6f);

        game.Until(() => car.Node.Position.Z < coach.Z - 20f, 10f);
    }

    private static bool IsAtBusDoor(Guest guest) =>
        Bus.IsCreateGuest() && Vector3.Distance(guest.Node.Position, Bus.Node.Find("Door")!.Position) < 0.05f;
}
