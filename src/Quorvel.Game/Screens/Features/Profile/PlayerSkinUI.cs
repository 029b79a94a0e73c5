/*
 * Fills the wardrobe by cloning two hidden template nodes, one for skins and one for the gift
 * vehicle. Init hides the templates, Refresh rebuilds the list from the tables and from what is
 * owned at that moment, and RefreshCheckMarks only redraws the marks of the skin entries already
 * in the list.
 */
namespace Quorvel.Game.Screens.Features.Profile;

/// <summary>The wardrobe: every skin that the player owns, and the gift vehicle.</summary>
public sealed class PlayerSkinUI : SubUI
{
    [FromContent] private Node _skinItemObject = null!;
    [FromContent] private Node _vehicleItemObject = null!;
    [FromContent] private Node _skinItemParentTransform = null!;

    public override void Init()
    {
        _skinItemObject.SetActive(false);
        _vehicleItemObject.SetActive(false);
    }

    public override void Refresh(object? obj = null)
    {
        // Both templates are passed because they are cloned again below and have to outlast the
        // clearing.
        _skinItemParentTransform.ClearAllChildren(_skinItemObject, _vehicleItemObject);
        foreach (var skin in Table.All<DRSkin>().Where(skin => skin.SkinId > 0 && SkinManager.Instance.IsUnlock(skin)))
        {
            AddEntry(_skinItemObject, skin.SkinId).Require<PlayerSkinItem>().Refresh(skin);
        }

        if (AdvancedGiftManager.Instance.IsBuy() && Table.Get<DRVehicle>(VehicleManager.AdvancedGiftVehicleId) is { } vehicle)
        {
            AddEntry(_vehicleItemObject, vehicle.Id).Require<PlayerVehicleItem>().Refresh(vehicle);
        }
    }

    public void RefreshCheckMarks() => _skinItemParentTransform.GetAllInChildren<PlayerSkinItem>().ForEach(entry => entry.RefreshCheckMark());

    private Node AddEntry(Node template, int id)
    {
        var entry = template.Clone(_skinItemParentTransform);
        entry.Name = template.Name + id;
        // Init switched the template off, so its copy has to be switched on.
        entry.SetActive(true);
        return entry;
    }
}
