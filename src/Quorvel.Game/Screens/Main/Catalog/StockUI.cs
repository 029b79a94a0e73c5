/*
 * Sells a single action for diamonds or a watched video. Both ways end in the private StockGoods,
 * which shelves the boxes, closes the screen and then announces the new state. While the screen is
 * open, a listener recolours the price whenever the diamonds change.
 */
namespace Quorvel.Game.Screens.Main.Catalog;

/// <summary>Offers to shelve every loose box at once, for diamonds or a video.</summary>
public sealed class StockUI : ScreenForm
{
    private const string Source = "stock_goods";

    [FromContent] public Label diamondText = null!;
    [FromContent] public AdButton adButton = null!;

    private static int Price => ConfigManager.Instance.Stockdiamond;

    public void OnClickDiamondBtn()
    {
        // Too few diamonds end the click here: nothing is deducted or shelved, and this screen is
        // not closed.
        if (UserDataManager.Instance.IsEnoughDiamond(Price, showShopUI: true))
        {
            UserDataManager.Instance.AddDiamond(-Price, Source);
            StockGoods();
        }
    }

    public void WatchAd() => adButton.ShowRewardedVideo(OnVideoEnded, Source, logEvent: false, playRewardSound: false);

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        SetText(diamondText, Price);
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        adButton.SetAdIcon(true);
        // Called once by hand, because the listener added next hears only later changes.
        RefreshDiamondText(null);
        MessageSystemManager.Instance.AddListener(EventMessageType.UserDiamondChanged, RefreshDiamondText);
    }

    protected override void OnClose(bool isShutdown, object? userData)
    {
        base.OnClose(isShutdown, userData);
        MessageSystemManager.Instance.RemoveListener(EventMessageType.UserDiamondChanged, RefreshDiamondText);
    }

    private void RefreshDiamondText(object? message) => diamondText.Color = CatalogArt.PriceColor(UserDataManager.Instance.IsEnoughDiamond(Price));

    /// <summary>
    /// A video that was not watched to its reward leaves the offer open, so the player can try
    /// again or pay.
    /// </summary>
    private void OnVideoEnded(bool watched)
    {
        if (watched)
        {
            StockGoods();
        }
    }

    private void StockGoods()
    {
        GoodsManager.Instance.StockGoods();
        OnClickCloseBtn();
        MessageSystemManager.Instance.SendMessage(EventMessageType.RefreshStockState, false);
    }
}
