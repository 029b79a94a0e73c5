/*
 * Tests the car park of a level-10 store, from a car's arrival to the fee it pays at the exit. A
 * space's WorkTimes drives the waits: it counts the riders still in the car, stands at zero while
 * they shop, and is negative when the space is free. Spaces, lot and customers are read afresh at
 * each use, because a restart replaces them.
 */
namespace Quorvel.Game.Tests.World.Parking;

public sealed class ParkingTests : IDisposable
{
    private readonly TestGame _game = GrownStore.Start(10);

    private static ParkingLot Lot => Stage.FindFirst<ParkingLot>()!;

    private static List<ParkingSpace> Spaces => Stage.FindAll<ParkingSpace>().FindAll(space => space.Built);

    private static List<GuestRestoreSaveData> Customers => Saved.Store.guestRestoreSaveDataList;

    // The rest of the day's income is what the checkouts took.
    private static long Fees => Saved.Store.dayIncome - Saved.Store.todaySalesStatistics.Values.Sum(figures => figures.sales);

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void A_car_parks_waits_for_its_guests_and_pays_as_it_leaves(bool restartOnArrival, bool restartWhileShopping)
    {
        _game.OpenStore().Until(() => Spaces.Exists(IsTaken));
        // The building id outlives a restart, whereas the space object does not, so the space is
        // found again by its id.
        var id = Spaces.Find(IsTaken)!.BuildingId;
        ParkingSpace Space() => Spaces.Find(space => space.BuildingId == id)!;
        var (riders, paint) = (Space().RestoreData!.WorkTimes, Space().RestoreData!.Skin);
        RestartIf(restartOnArrival);

        _game.Until(() => Space().RestoreData!.WorkTimes == 0);
        // Each rider who has got out must have a saved customer record that names this space as
        // its car's.
        Assert.Equal(riders, Customers.Count(customer => customer.carId == id));
        RestartIf(restartWhileShopping);
        var car = Assert.Single(CarPool.Instance.ActiveCars, car => Vector3.Distance(car.Node.Position, Space().Node.Position) < 0.1f);
        Assert.Equal(paint, car.Skin);

        _game.Until(() => !IsTaken(Space()), 200f);
        Assert.False(GuestManager.Instance.HasGuestByCarId(id));
        // Read once the car has left its space but before the exit is free again, so that the
        // difference holds just this car's fee of 200.
        var fees = Fees;
        _game.Until(() => !Lot.OutDoor.IsUse);
        Assert.Equal(200, Fees - fees);
        _game.Until(() => !car.Node.IsActive);
    }

    [Fact]
    public void Finishing_the_day_clears_the_lot_and_an_upgrade_raises_the_fee_at_once()
    {
        _game.OpenStore().Until(() => Spaces.TrueForAll(IsTaken));
        SuperMarketManager.Instance.DayStop();
        // The day is ended only after the last guest is out of the market.
        _game.Until(() => GuestManager.Instance.GetGuestInSuperMarket() == null, 200f);

        SuperMarketManager.Instance.DayEnd();
        Assert.DoesNotContain(Spaces, IsTaken);
        Assert.Empty(Customers);
        Assert.False(Lot.OutDoor.IsUse);

        Lot.Upgrade(showEff: true);
        // The same level-10 lot takes 200 in the test above; one upgrade makes it 400 with no step
        // run in between.
        Assert.Equal(400, Lot.Reward);
    }

    /// <summary>
    /// Zero still counts as taken: the riders are out, but their car is waiting.
    /// </summary>
    private static bool IsTaken(ParkingSpace space) => space.RestoreData!.WorkTimes >= 0;

    private void RestartIf(bool restart)
    {
        if (restart)
        {
            _game.Restart();
        }
    }
}
