/*
 * Checks the vehicle the player rides, its countdown and the previews that cover it for a while.
 * VehicleManager holds the vehicle in use and the saved user keeps the one being ridden, so a
 * preview can end without losing the ride. Resetting ends a preview; getting off takes a forced
 * change to OnFoot.
 */
using Quorvel.Game.Tests.Data;

namespace Quorvel.Game.Tests.Progression;

public sealed class VehicleTests
{
    private const int Gift = VehicleManager.AdvancedGiftVehicleId;
    private const int Skates = 2;

    private static VehicleManager Vehicles => VehicleManager.Instance;

    [Fact]
    public void A_saved_ride_goes_on_where_it_stopped_and_then_ends()
    {
        using var game = BareStore.Start();
        (Saved.User.vehicleId, Saved.User.vehicleCountDownTime) = (Skates, 3);

        Assert.True(Vehicles.GetSpeedRatio() > 1f);
        // The saved 3 seconds must run out within 4; a ride that began afresh with a longer time
        // would miss the limit.
        game.Until(() => Vehicles.Config == null, limitSeconds: 4f);

        Assert.Equal((-1, -1, 1f), (Saved.User.vehicleId, Saved.User.vehicleCountDownTime, Vehicles.GetSpeedRatio()));
    }

    [Fact]
    public void The_end_of_a_skin_preview_neither_cancels_a_ride_nor_revives_one()
    {
        using var game = BareStore.Start();
        Vehicles.SetCurrentVehicle(Skates, time: 1);

        Vehicles.ResetCurrentVehicle();
        Assert.True(Vehicles.IsCurrentVehicle(Skates));

        game.Until(() => Vehicles.Config == null);
        Vehicles.ResetCurrentVehicle();
        Assert.Null(Vehicles.Config);
    }

    /// <summary>
    /// The gift is also tried as the ridden vehicle, where preview and ride share one id and could
    /// be mixed up.
    /// </summary>
    [Theory]
    [InlineData(Gift)]
    [InlineData(Skates)]
    public void A_vehicle_preview_gives_back_the_seconds_that_were_left(int ridden)
    {
        using var game = BareStore.Start();
        Vehicles.SetCurrentVehicle(ridden, time: 10);
        game.Until(() => Vehicles.CountDownTime < 8f);
        var left = Vehicles.CountDownTime;

        Vehicles.SetAdvancedGiftVehicle();
        // Two seconds of preview must not count against the ride, whose time was noted before.
        game.Run(2f);
        Assert.Equal((Gift, ridden), (Vehicles.Config!.Id, Saved.User.vehicleId));
        Vehicles.ResetCurrentVehicle();

        // The time left is compared exactly, so not even one frame may be lost.
        Assert.Equal((ridden, left), (Vehicles.Config!.Id, Vehicles.CountDownTime));
    }

    [Fact]
    public void The_gift_taken_during_its_trial_is_ridden_until_the_player_gets_off()
    {
        using var game = BareStore.Start();
        Vehicles.SetAdvancedGiftVehicle(time: 1);

        AdvancedGiftManager.Instance.BuySuccess();
        // Outlasts the one-second trial, which shows that the purchase removed its limit.
        game.Run(2f);
        // Without force, another vehicle does not replace the gift.
        Vehicles.SetCurrentVehicle(Skates);
        Assert.True(Vehicles.IsCurrentAdvancedGiftVehicle());

        Vehicles.SetCurrentVehicle(VehicleManager.OnFoot, force: true);
        Assert.Null(Vehicles.Config);
    }
}
