/*
 * Walks through screens in one long session per test, each visit being a named leg that opens a
 * screen, uses it and leaves it. Walk runs the legs in order and, after each, gives the game five
 * seconds to come to rest, so that a failure names the leg and what was still busy. The legs share
 * one store, and the closing assertions read their combined effect, so changing a leg or its place
 * can change the expected totals.
 */
using Quorvel.Game.Characters.Staffing;
using Quorvel.Game.Core.Dialogs;
using Quorvel.Game.Core.States;
using Quorvel.Game.Progression.Pickups;
using Quorvel.Game.Tests.Screens.Shopping;

namespace Quorvel.Game.Tests.Screens.Tour;

public sealed class TourTests
{
    /// <summary>
    /// Written into the build settings and typed again, followed by the app version, as the code
    /// that opens the debug panel.
    /// </summary>
    private const string DebugPrefix = "qv";

    /// <summary>
    /// The screens that the other screen tests do not already reach by taps from the HUD: each is reached, used and
    /// left, and the HUD must be free again afterwards.
    /// </summary>
    [Fact]
    public void Every_screen_the_others_leave_out_is_reached_used_and_left_from_the_hud()
    {
        using var game = Shopper.At(13);
        // The settings file is written within the relaunch, so the restarted game can read it. The
        // doubled braces insert the constant, which gives {"DebugPrefix": "qv"}.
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

        // The debug panel has to stay last: it sets the diamonds to 321, and any leg after it that
        // spends some would spoil the final count.
        Walk(game, legs);

        // Each of these is the trace of one leg: the licence bought from the businessman, the
        // vehicle from the ride, and the diamonds typed into the debug form, whose panel must be
        // closed again.
        Assert.True(LicenceManager.Instance.IsBuy(Table.Get<DRLicence>(20002)!));
        Assert.True(VehicleManager.Instance.IsCurrentVehicle(2));
        Assert.Equal((321, false), (Saved.User.Diamond, GMConfigManager.Instance.IsGmOpen));
    }

    /// <summary>
    /// The HUD's short cuts to the staff and marketing offices and its restock button: each screen does its main work
    /// on the store and is left, and the HUD must be free again afterwards.
    /// </summary>
    [Fact]
    public void The_office_short_cuts_and_the_restock_button_do_their_work_and_leave_the_hud_free()
    {
        using var game = Shopper.At(13);
        var apples = GoodsManager.Instance.GetData(GoodsData.AppleId)!;

        // Priced apples on the delivery spot, and a shelf of apples with room for them, are what the restock button is for.
        apples.InitPrice();
        apples.PriceSet = true;
        // The opened box holds a single apple, which goes onto the shelf before the empty box is
        // released. The shelf therefore starts with one apple and room for more, and a count above
        // 1 at the end proves the restock.
        var opened = BoxManager.Instance.CreateBox(apples, GoodsInfo.NoSkin, 1);
        BuildingManager.Instance.GetEmptyBuildingItemGrid(GoodsGroupType.FruitShelf)!.Put(opened, null, isPlayer: false, needAni: false);
        BoxManager.Instance.Release(opened);
        for (var i = 0; i < ConfigManager.Instance.MinStockLimit; i++)
        {
            BoxManager.Instance.AddFreeBox(BoxManager.Instance.CreateBox(apples, GoodsInfo.NoSkin, Box.Full), first: true);
        }

        // Read after the set-up, so that the final comparison covers only what the legs spend.
        var (cents, diamonds) = Shopper.Wallet;

        (string Leg, Action Walk)[] legs =
        [
            ("staff training", () => game.Tap("HrBtn").UntilOpen(UIFormId.StaffUpgradeUI).Run(1f)
                .Tap("StaffUpgradeUI//Receptionist//MoneyButton").Until(() => UpgradeManager.Instance.GetPlayerUpgradeLevel(UpgradeType.Receptionist, nameof(StaffType.Receptionist)) == 1)
                .Tap("StaffUpgradeUI//Close").UntilClosed(UIFormId.StaffUpgradeUI)),
            ("goods upgrade", () => game.Tap("MarketingBtn").UntilOpen(UIFormId.GoodsUpgradeUI).Run(1f)
                .Tap("GoodsUpgradeUI//Goods10101//MoneyButton").Until(() => Saved.Store.upgradeInfo.GetValueOrDefault(apples.Goods.Type) == 1)
                .Press(Key.Escape).UntilClosed(UIFormId.GoodsUpgradeUI)),
            ("restock", () => game.Tap("StockBtn").UntilOpen(UIFormId.StockUI).Run(1f)
                .Tap("StockUI//DiamondButton").UntilClosed(UIFormId.StockUI)
                .UntilOpen(UIFormId.DialogueForm).Run(5f).Tap("DialogueForm").UntilClosed(UIFormId.DialogueForm)),
            ("hr manager", () => HireManager(game, "HrBtn", UIFormId.StaffUpgradeUI)),
            ("marketing manager", () => HireManager(game, "MarketingBtn", UIFormId.GoodsUpgradeUI)),
        ];

        // The managers are hired last because the staff office loses its training buttons once its
        // manager is there.
        Walk(game, legs);

        // Training, the goods upgrade and both hires together cost 7,000 cents, and only the
        // restock takes diamonds.
        Assert.Equal((cents - 7_000, diamonds - ConfigManager.Instance.Stockdiamond), Shopper.Wallet);
        Assert.True(GoodsManager.Instance.GetGoodsCountShelf(apples.Goods.Type) > 1);
        Assert.Null(GameRun.Find("StockBtn"));
        Assert.True(UpgradeManager.Instance.IsBuy(UpgradeType.Receptionist) && UpgradeManager.Instance.IsBuy(UpgradeType.Goods));
    }

    private static void Walk(GameRun game, (string Leg, Action Walk)[] legs)
    {
        foreach (var (leg, walk) in legs)
        {
            walk();
            // The message is built after the wait has ended, so Busy describes what was still
            // going on when the five seconds ran out.
            Assert.True(game.TryUntil(IsIdle, 5f), $"After the {leg}: {Busy()}");
        }
    }

    // The camera watches the new manager walk to the desk, and the office's screen comes back to show the hire.
    private static void HireManager(GameRun game, string entry, UIFormId office)
    {
        // The form's id doubles as the root of its control paths, as in StaffUpgradeUI//Hire.
        var screen = office.ToString();
        game.Tap(entry).UntilOpen(office).Run(1f).Tap($"{screen}//Hire").UntilClosed(office)
            .UntilShown($"{screen}//Hired", 30f).Run(1f).Tap($"{screen}//Close").UntilClosed(office);
    }

    /// <summary>
    /// The player waits at this spot until the prize vehicle is enabled, which may take up to 400
    /// seconds of play, and only then walks over to it.
    /// </summary>
    private static readonly Vector3 Door = new(4f, 0f, 0.5f);

    /// <summary>
    /// Looked up on every use, because the prize need not exist when the leg starts. In the chained
    /// calls its position is read only after the wait for it has ended.
    /// </summary>
    private static Node Prize => GameRun.Find("ForecourtPrize")!;

    private static Node Businessman => Stage.FindFirst<Businessman>()!.Node;

    /// <summary>
    /// Resting on Busy keeps the condition and the failure message in step. It is stricter than
    /// Shopper.UntilIdle, as it also waits for queued dialogs.
    /// </summary>
    private static bool IsIdle() => Busy() == "";

    /// <summary>
    /// Reasons that do not apply are empty strings and are filtered out, so an idle game gives ""
    /// and a busy one, for example, "a dialog is open, the mask is up".
    /// </summary>
    private static string Busy() => string.Join(", ", new[]
    {
        GameEntry.UI.HasOpenDialog() ? "a dialog is open" : "",
        UIStateManger.Instance.IsStateRun() ? $"{UIStateManger.Instance.CurrentState!.UIStateType} runs" : "",
        UIStateManger.Instance.QueuedStates.Count > 0 ? $"{UIStateManger.Instance.QueuedStates.Count} states wait" : "",
        DialogManager.Instance.HasQueuedForms ? "a dialog waits" : "",
        MaskManager.Instance.IsMaskShow ? "the mask is up" : "",
    }.Where(part => part != ""));
}
