using Quorvel.Game.Characters.Staffing;
using Quorvel.Game.Core.Dialogs;
using Quorvel.Game.Core.States;
using Quorvel.Game.Progression.Pickups;
using Quorvel.Game.Tests.Screens.Shopping;

namespace Quorvel.Game.Tests.Screens.Tour;

public sealed class TourTests
{
    private const string DebugPrefix = "qv";

    /// <summary>
    /// The screens that the other screen tests do not already reach by taps from the HUD: each is reached, used and
    /// left, and the HUD must be free again afterwards.
    /// </summary>
    [Fact]
    public void Every_screen_the_others_leave_out_is_reached_used_and_left_from_the_hud()
    {
        using var game = Shopper.At(13);
        game.Relaunch(() => File.WriteAllText(Path.Combine(game.DataFolder, BuildSettings.FileName), $$"""{"DebugPrefix": "{{DebugPrefix}}"}"""));
        game.UntilPlaying().UntilIdle();

        // The set-up bought every licence of its level; the next one is left on offer.
        Saved.Store.level = 15;

        (string Leg, Action Walk)[] legs =
        [
            ("quit question", () => game.Press(Key.Escape).UntilOpen(UIFormId.GenericPopupUI).Tap("GenericPopupUI//Cancel").UntilClosed(UIFormId.GenericPopupUI)),
            ("feedback", () => game.Tap("SettingBtn").Tap("SettingUI//Review").UntilOpen(UIFormId.FakeReviewUI)
                .Tap("FakeReviewUI//OK").UntilClosed(UIFormId.FakeReviewUI).Tap("SettingUI//Close")),
            ("other games", () => game.Tap("SettingBtn").Tap("SettingUI//MoreGames").UntilOpen(UIFormId.MoreGameUI)
                .Tap("MoreGameUI//Pellavine//Visit").Tap("MoreGameUI//Close").UntilClosed(UIFormId.MoreGameUI).Tap("SettingUI//Close")),
            ("businessman", () => game.WalkTo(Businessman.Position, within: 2.5f).Tap(Businessman).UntilOpen(UIFormId.SpecialLicenceUI)
                .UntilShown("Licence20002//Buy").Run(1f).Tap("Licence20002//Buy").UntilShown("Licence20002//Owned").Press(Key.Escape).UntilClosed(UIFormId.SpecialLicenceUI)),
            ("ride", () => game.WalkTo(Door).Until(VehiclePropManager.Instance.IsEnabled, 400f)
                .WalkTo(Prize.Position + new Vector3(-1f, 0f, 1.6f)).WalkTo(Prize.Position, within: 0.4f).UntilOpen(UIFormId.VehiclePropUI)
                .Tap("VehiclePropUI//Diamond").UntilClosed(UIFormId.VehiclePropUI)),
            ("debug panel", () => game.Hold(GameRun.ScreenPointOf(GameRun.Find("GmBtn")!), 10.5f).UntilOpen(UIFormId.GMPWUI)
                .Tap("GMPWUI//Code").Type(DebugPrefix + DeviceInfo.AppVersion).Press(Key.Enter).UntilShown("GMMainUI//Edit")
                .Tap("GMMainUI//Experiments").UntilOpen(UIFormId.ABTestGMUI).Press(Key.Escape).UntilClosed(UIFormId.ABTestGMUI)
                .Tap("GMMainUI//Edit").UntilOpen(UIFormId.GMForm).Tap("GMForm//Diamonds").Type("321").Press(Key.Enter)
                .Tap("GMForm//Close").UntilClosed(UIFormId.GMForm).Tap("GMMainUI//Leave").Until(() => GameRun.Find("GMMainUI") is null)),
        ];

        foreach (var (leg, walk) in legs)
        {
            walk();
            Assert.True(game.TryUntil(IsIdle, 5f), $"After the {leg}: {Busy()}");
        }

        Assert.True(LicenceManager.Instance.IsBuy(Table.Get<DRLicence>(20002)!));
        Assert.True(VehicleManager.Instance.IsCurrentVehicle(2));
        Assert.Equal((321, false), (Saved.User.Diamond, GMConfigManager.Instance.IsGmOpen));
    }

    private static readonly Vector3 Door = new(4f, 0f, 0.5f);

    private static Node Prize => GameRun.Find("ForecourtPrize")!;

    private static Node Businessman => Stage.FindFirst<Businessman>()!.Node;

    private static bool IsIdle() => Busy() == "";

    private static string Busy() => string.Join(", ", new[]
    {
        GameEntry.UI.HasOpenDialog() ? "a dialog is open" : "",
        UIStateManger.Instance.IsStateRun() ? $"{UIStateManger.Instance.CurrentState!.UIStateType} runs" : "",
        UIStateManger.Instance.QueuedStates.Count > 0 ? $"{UIStateManger.Instance.QueuedStates.Count} states wait" : "",
        DialogManager.Instance.HasQueuedForms ? "a dialog waits" : "",
        MaskManager.Instance.IsMaskShow ? "the mask is up" : "",
    }.Where(part => part != ""));
}
