namespace Quorvel.Game.Screens.Features.TownMap;

/// <summary>Asks whether to go to a store on the map.</summary>
public sealed class SwitchHospitalForm : ScreenForm
{
    [FromContent] private Label _hospitalNameText = null!;
    [FromContent] private Label _hospitalLevelText = null!;

    /// <summary>Only one store can open, so the way always leads back into the current one.</summary>
    public void SwitchMap()
    {
        OfflineManager.Instance.Offline();
        SuperMarketDataManager.Instance.Save(force: true);
        ((ProcedureEnterMainScene)GameEntry.Procedure.CurrentProcedure!).SwitchMap();
        GameEntry.UI.CloseAllLoadedUIForms();
        GameEntry.Panel.HideAll();
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        var hotelId = userData as int? ?? Saved.User.CurrentHotelID;
        _hospitalNameText.SetLocalizationText(SuperMarketDataManager.Instance.GetHotelAssetName(hotelId));
        SetText(_hospitalLevelText, SuperMarketDataManager.Instance.GetHotelLevel(hotelId));
    }
}
