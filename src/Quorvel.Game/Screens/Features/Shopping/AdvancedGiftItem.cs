/*
 * Fills the shop's gift offer from its config row and starts a preview or a timed trial of the
 * vehicle. ShopUI calls Init once, which keeps the item listening until it is destroyed, and
 * Refresh on each open while the gift is not owned. A rewarded video closes the shop, puts the
 * player on the vehicle and counts the trial in the saved user data.
 */
namespace Quorvel.Game.Screens.Features.Shopping;

/// <summary>The gift pack in the shop, whose vehicle can be looked at or tried out for a video.</summary>
public sealed class AdvancedGiftItem : Component
{
    [FromContent] public Label diamondNumberText = null!;
    [FromContent] public Label cashNumberText = null!;
    [FromContent] public PurchaseButton purchaseButton = null!;
    [FromContent] public AdButton adButton = null!;

    private static AdvancedGiftManager Gift => AdvancedGiftManager.Instance;

    /// <summary>Hides a screen and shows the player on the gift vehicle, until the preview is closed.</summary>
    public static void PreviewVehicle(ScreenForm? screen)
    {
        VehicleManager.Instance.SetAdvancedGiftVehicle();
        PlayerController.Instance.SetPreviewUI(screen);
        PlayerController.Instance.Preview();
    }

    public void Init()
    {
        MessageSystemManager.Instance.AddListener(EventMessageType.PurchaseSuccess, OnPurchaseSuccess);
        MessageSystemManager.Instance.AddListener(EventMessageType.RefreshAdvancedGiftConfig, Refresh);
    }

    /// <summary>
    /// The unused parameter lets the same method serve as a message listener and as a plain call
    /// from ShopUI.
    /// </summary>
    public void Refresh(object? unused = null)
    {
        var row = ShopManager.Instance.GetConfigById(Gift.ProductId)!;
        var content = new PackContent(row);
        diamondNumberText.Text = content.TextOf(GameItemType.Diamond);
        cashNumberText.Text = content.TextOf(GameItemType.Cash);
        purchaseButton.SetProduct(row, ShopUI.Source);
        adButton.SetAdIcon(true);
        RefreshTrialButton();
    }

    public void OnClickPreview() => PreviewVehicle(ShopUI.Shown);

    public void WatchAd() => adButton.ShowRewardedVideo(OnVideoEnded, "advanced_gift", logEvent: false);

    protected override void OnDestroy()
    {
        MessageSystemManager.Instance.RemoveListener(EventMessageType.PurchaseSuccess, OnPurchaseSuccess);
        MessageSystemManager.Instance.RemoveListener(EventMessageType.RefreshAdvancedGiftConfig, Refresh);
    }

    private void OnVideoEnded(bool rewarded)
    {
        if (rewarded)
        {
            ShopUI.Shown?.Close();
            VehicleManager.Instance.SetAdvancedGiftVehicle(showEff: true, time: Gift.AdTrialTime);
            Saved.User.vehicleTrialTimes++;
            RefreshTrialButton();
        }
    }

    /// <summary>
    /// With a limit of 3, the button shows at 0 to 2 used trials and goes at the third; it is also
    /// hidden while the player is on the gift vehicle.
    /// </summary>
    private void RefreshTrialButton() =>
        adButton.Node.SetActive(Saved.User.vehicleTrialTimes < Gift.AdTrialTimes && !VehicleManager.Instance.IsCurrentAdvancedGiftVehicle());

    /// <summary>
    /// The message is also sent for other products, so ownership is asked of the manager instead of
    /// read from the payload.
    /// </summary>
    private void OnPurchaseSuccess(object? unused)
    {
        if (Gift.IsBuy())
        {
            Node.SetActive(false);
        }
    }
}
