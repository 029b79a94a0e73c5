/*
 * Checks two offers that pop up during play: skates bought with diamonds, and the earnings made
 * while away. Both are tapped twice in quick succession and must pay or charge once, which the
 * tests read from the saved wallet.
 */
using Quorvel.Game.Core.States;

namespace Quorvel.Game.Tests.Screens.Shopping;

public sealed class OfferTests
{
    [Fact]
    public void The_skates_are_paid_once_however_fast_the_player_taps_and_wait_for_a_player_short_of_diamonds()
    {
        using var game = Shopper.At(5);
        // Two is below the price of 3, which shows later as 10 falling to 7.
        UserDataManager.Instance.SetDiamond(2);

        game.Open(UIFormId.VehiclePropUI).Tap("VehiclePropUI//Diamond").UntilOpen(UIFormId.ShopUI);
        // The offer stays open under the shop, so the player can return to it with enough
        // diamonds.
        Assert.True(GameEntry.UI.HasUIForm(UIFormId.VehiclePropUI));
        Assert.False(VehicleManager.Instance.IsCurrentVehicle(2));

        game.Tap("ShopUI//Close").UntilClosed(UIFormId.ShopUI);
        UserDataManager.Instance.SetDiamond(10);
        game.DoubleTap("VehiclePropUI//Diamond").UntilClosed(UIFormId.VehiclePropUI);
        Assert.Equal(7, Saved.User.Diamond);
        Assert.True(VehicleManager.Instance.IsCurrentVehicle(2));
    }

    [Theory]
    [InlineData("Collect", 1, 100)]
    [InlineData("Diamond", 2, 95)]
    public void The_offline_earnings_are_paid_once_and_doubled_for_diamonds(string button, int factor, int diamondsLeft)
    {
        using var game = Shopper.At(5);
        Saved.Store.offlineTime = 3600;

        UIStateManger.Instance.PushState(UIStateType.OfflineRewardUIState, 40);
        game.UntilOpen(UIFormId.OfflineRewardUI).DoubleTap($"OfflineRewardUI//{button}").UntilIdle().Run(3f);

        // Collect adds 4000 cents; the diamond button adds 8000 and costs 5. The offline time must
        // be back at 0, so the same hours are not paid again.
        Assert.Equal((50_000 + (factor * 4000), diamondsLeft, 0), (Saved.Store.money, Saved.User.Diamond, Saved.Store.offlineTime));
    }
}
