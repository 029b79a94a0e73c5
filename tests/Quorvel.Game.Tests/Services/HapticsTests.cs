/*
 * Checks the haptics setting through the calls that the vibrator records: the burst of three begun
 * before the switch-off completes, and the single one asked for afterwards adds nothing.
 */
using Quorvel.Game.Services.Haptics;

namespace Quorvel.Game.Tests.Services;

public sealed class HapticsTests
{
    [Fact]
    public void Switching_haptics_off_stops_new_bursts_and_lets_a_running_one_finish()
    {
        using var game = TestGame.WithoutStore();

        VibrationManager.Instance.MediumVibrate(3);
        GameEntry.Setting.SetBool(Constant.Setting.Haptic, false);
        VibrationManager.Instance.ShortVibrate(1);
        game.Run(1f);

        Assert.Equal(Enumerable.Repeat("Vibrate 30", 3), Host.Service<VibratorStandIn>().Calls);
    }
}
