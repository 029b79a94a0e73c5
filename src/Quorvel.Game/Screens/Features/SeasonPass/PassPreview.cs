namespace Quorvel.Game.Screens.Features.SeasonPass;

/// <summary>Shows a special reward of the pass in the store itself.</summary>
internal static class PassPreview
{
    public static void ShowBuilding(int buildingId) => BuildingManager.Instance.GetBuildingById(buildingId)?.Preview();

    public static void ShowSkin(int skinId, params FormLogic?[] screensToHide)
    {
        var player = PlayerController.Instance;
        player.RefreshSkin(skinId);
        player.SetPreviewUI(screensToHide);
        player.Preview();
    }
}
