/*
 * Opens the player screen, the overview, the map and the offers met in the store. Plain screens go
 * through Shot.Of, while the helpers first change unlocks, purchases or levels in the save and
 * then open the screen, which has to find them there.
 */
namespace Quorvel.Tools.Shots;

/// <summary>The player screen, the overview, the town map and the offers that are met in the store.</summary>
public sealed class MenuShots : IShotList
{
    private const int WatermelonLicence = 20001;

    public IEnumerable<Shot> Shots() =>
    [
        Shot.Of(UIFormId.PlayerUI),
        new("PlayerUI-locked", OpenBeforeUpgrades),
        new("PlayerUI-wardrobe", OpenWardrobe),
        new("OverviewUI", OpenUpgradedOverview),
        new("OverviewUI-buildings", game => game.Open(UIFormId.OverviewUI, 1)),
        Shot.Of(UIFormId.MapForm),
        new("MapForm-hills", game => game.Open(UIFormId.MapForm).Run(2f).Drag(new(200, 1500), new(900, 400))),
        Shot.Of(UIFormId.SwitchHospitalForm, () => 1),
        new("SpecialLicenceUI", OpenLicences),
        Shot.Of(UIFormId.VehiclePropUI),
        Shot.Of(UIFormId.OfflineRewardUI, () => 340),
    ];

    private static void OpenBeforeUpgrades(GameRun game)
    {
        // Emptied before the screen opens, so that it is drawn with no system unlocked.
        Saved.User.unlockSystem.Clear();
        game.Open(UIFormId.PlayerUI);
    }

    private static void OpenWardrobe(GameRun game)
    {
        // Skin 3, tapped below, is among those unlocked here.
        Saved.User.unlockSkinList.AddRange([2, 3, 4]);
        Saved.User.advancedGiftPurchased = true;
        game.Open(UIFormId.PlayerUI).TapAll("SkinTab", "SkinPage//Skin3");
    }

    private static void OpenUpgradedOverview(GameRun game)
    {
        Saved.Store.totalGuest = 214;
        // The key is the enum member's name as text, so renaming the member changes the key too.
        Saved.Store.upgradeInfo[nameof(UpgradeType.Speed)] = 7;
        game.Open(UIFormId.OverviewUI);
    }

    private static void OpenLicences(GameRun game)
    {
        // The level is raised before the licence is bought, and both come before the screen opens.
        Saved.Store.level = 18;
        LicenceManager.Instance.Buy(WatermelonLicence);
        game.Open(UIFormId.SpecialLicenceUI);
    }
}
