namespace Quorvel.Game.Core.Forms;

/// <summary>Opens, finds and closes screens by their id, so that no other code needs to know a screen's asset.</summary>
public static partial class UIExtension
{
    private const string LaunchAssetName = "LaunchUI";

    static UIExtension() => Statics.OnReset(() => GoodsUIRequested = null);

    /// <summary>Raised with the serial id when the goods screen is opened for the player to see.</summary>
    public static event Action<int>? GoodsUIRequested;

    /// <summary>The serial id of the new form; null when it has no row, or is already there and allows no second instance.</summary>
    public static int? OpenUIForm(this FormManager ui, UIFormId id, object? userData = null)
    {
        if (Table.Get<DRUIForm>((int)id) is not { } row || (!row.AllowMultiInstance && ui.IsOpenOrLoading(id)))
        {
            return null;
        }

        var serialId = ui.OpenUIForm(
            AssetUtility.GetUIFormAsset(row.AssetName),
            row.UIGroupName,
            Constant.AssetPriority.UIFormAsset,
            row.PauseCoveredUIForm,
            userData,
            responseReturn: row.UIResponseReturn);

        // The HUD passes false when it only opens the goods screen to have it ready.
        if (id == UIFormId.GoodsUI && userData is not false)
        {
            GoodsUIRequested?.Invoke(serialId);
        }

        return serialId;
    }

    /// <summary>Opens the launch screen, which is needed before any table has loaded.</summary>
    public static int OpenLaunchUI(this FormManager ui) =>
        ui.OpenUIForm(AssetUtility.GetUIFormAsset(LaunchAssetName), Constant.UIGroup.Default, Constant.AssetPriority.UIFormAsset, false, null);

    /// <summary>The open screen of that id, within one group when a group is named.</summary>
    public static ScreenForm? GetUIForm(this FormManager ui, UIFormId id, string? groupName = null)
    {
        if (AssetOf(id) is not { } asset)
        {
            return null;
        }

        var form = string.IsNullOrEmpty(groupName) ? ui.GetUIForm(asset) : ui.GetUIGroup(groupName)?.GetUIForm(asset);
        return form?.Logic as ScreenForm;
    }

    public static bool HasUIForm(this FormManager ui, UIFormId id, string? groupName = null) => ui.GetUIForm(id, groupName) != null;

    public static bool IsOpenOrLoading(this FormManager ui, UIFormId id) =>
        AssetOf(id) is { } asset && (ui.IsLoadingUIForm(asset) || ui.HasUIForm(asset));

    public static bool IsUIFormShow(this FormManager ui, UIFormId id) => ui.GetUIForm(id) is { Enabled: true };

    /// <summary>Closes the screen at once, without its fade; nothing happens when it is not open.</summary>
    public static void CloseUIForm(this FormManager ui, UIFormId id)
    {
        if (ui.GetUIForm(id) is { } screen)
        {
            ui.CloseUIForm(screen);
        }
    }

    public static void CloseUIForm(this FormManager ui, ScreenForm screen) => ui.CloseUIForm(screen.Form);

    /// <summary>Whether anything besides one screen, normally the HUD, is open or on its way.</summary>
    public static bool HasOpenDialog(this FormManager ui) =>
        ui.GetAllLoadingUIFormSerialIds().Count() + ui.GetAllLoadedUIForms().Count() > 1;

    private static string? AssetOf(UIFormId id) => Table.Get<DRUIForm>((int)id) is { } row ? AssetUtility.GetUIFormAsset(row.AssetName) : null;
}
