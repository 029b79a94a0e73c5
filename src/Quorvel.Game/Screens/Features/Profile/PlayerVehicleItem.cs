/*
 * Shows a vehicle with a mark that tells whether it is being ridden. That state is not kept here
 * but asked of VehicleManager each time. Refresh has to run before a tap or a mark update, because
 * both read _config.
 */
namespace Quorvel.Game.Screens.Features.Profile;

/// <summary>The gift vehicle in the wardrobe; a tap mounts it or steps off.</summary>
public sealed class PlayerVehicleItem : Component
{
    [FromContent] private Image _icon = null!;
    [FromContent] private Node _checkMark = null!;
    private DRVehicle _config = null!;

    private bool IsRidden => VehicleManager.Instance.IsCurrentVehicle(_config.Id);

    public void Refresh(DRVehicle config)
    {
        _config = config;
        _icon.Sprite = PlayerUI.LoadIcon(config.Icon);
        RefreshCheckMark();
    }

    public void RefreshCheckMark() => _checkMark.SetActive(IsRidden);

    public void OnClickVehicle()
    {
        if (IsRidden)
        {
            VehicleManager.Instance.SetCurrentVehicle(VehicleManager.OnFoot, showEff: true, force: true);
        }
        else
        {
            VehicleManager.Instance.SetAdvancedGiftVehicle(showEff: true);
        }

        // Follows the manager's change, since no vehicle is passed along here.
        PlayerController.Instance.SetVehicle(playEff: true);
        RefreshCheckMark();
    }
}
