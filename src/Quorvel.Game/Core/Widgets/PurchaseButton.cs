/*
 * Keeps the row and source given to SetProduct until a click calls Buy, which hands both to the
 * ShopManager. Before the first SetProduct there is no row, so Buy does nothing.
 */
namespace Quorvel.Game.Core.Widgets;

/// <summary>The buy button of a shop row, with its price and, in a sale, the price before.</summary>
public sealed class PurchaseButton : Component
{
    [FromContent] public Label priceText = null!;
    [FromContent] public Label? oriPriceText;

    private DRShopConfig? _config;
    private string _source = "";
    private bool _showPrice;

    public void SetProduct(DRShopConfig config, string source, bool showPrice = true)
    {
        (_config, _source, _showPrice) = (config, source, showPrice);
        // OriId is the id of the shop row that supplies the earlier price; 0 or less means no
        // sale.
        var isSale = config.OriId > 0;
        if (_showPrice)
        {
            priceText.Text = ShopManager.Instance.GetProductPrice(config);
            if (isSale)
            {
                oriPriceText?.Text = ShopManager.Instance.GetProductPrice(config.OriId);
            }
        }

        priceText.Node.SetActive(true);
        // Set on every call, so that a button reused for another product does not keep the old
        // price in view.
        oriPriceText?.Node.SetActive(isSale);
    }

    public void Buy()
    {
        if (_config is not null)
        {
            ShopManager.Instance.Buy(_config, _source);
        }
    }
}
