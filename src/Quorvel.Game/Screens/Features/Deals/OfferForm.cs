/*
 * Fills a pop-up from one shop row and closes it when that product is bought. A derived form calls
 * base.OnOpen and then Offer with its row, which sets the texts and arms the purchase button. The
 * PurchaseSuccess message carries a product key, compared with the row offered last. Closing, for
 * whatever reason, announces the form's id.
 */
namespace Quorvel.Game.Screens.Features.Deals;

/// <summary>Base of the pop-ups that offer one pack of the shop, and close when it is taken.</summary>
public abstract class OfferForm(UIFormId formId, string source) : ScreenForm
{
    [FromContent] public Label diamondNumberText = null!;
    [FromContent] public Label cashNumberText = null!;
    [FromContent] public Label saleText = null!;
    [FromContent] public PurchaseButton purchaseButton = null!;

    private DRShopConfig? _shopConfig;

    /// <summary>Shows the time left until a moment; once that has passed, the text stays as it was.</summary>
    protected static void ShowCountdown(Label label, long expireTime)
    {
        var left = expireTime - TimeUtils.GetTimeNow();
        if (left >= 0)
        {
            label.Text = TimeUtils.TimeSecondsFormatHMS(left);
        }
    }

    /// <summary>
    /// May be called again while the form is open; the new row replaces the old one for the button
    /// and for the purchase check. The content is returned so that a form can read further items
    /// from it, as BalloonSaleUI does with the building.
    /// </summary>
    protected PackContent Offer(DRShopConfig row)
    {
        _shopConfig = row;
        var content = new PackContent(row);
        diamondNumberText.Text = content.TextOf(GameItemType.Diamond);
        cashNumberText.Text = content.TextOf(GameItemType.Cash);
        saleText.SetLocalizationText("#x_more", row.Sale);
        purchaseButton.SetProduct(row, source);
        return content;
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        MessageSystemManager.Instance.AddListener(EventMessageType.PurchaseSuccess, OnPurchaseSuccess);
    }

    protected override void OnClose(bool isShutdown, object? userData)
    {
        base.OnClose(isShutdown, userData);
        MessageSystemManager.Instance.RemoveListener(EventMessageType.PurchaseSuccess, OnPurchaseSuccess);
        MessageSystemManager.Instance.SendMessage(EventMessageType.OnUICloseByIdEvent, formId);
    }

    private void OnPurchaseSuccess(object? key)
    {
        // Purchases of other products reach this listener too and must leave the form open.
        if (Equals(key, _shopConfig?.ProductId))
        {
            Close();
        }
    }
}
