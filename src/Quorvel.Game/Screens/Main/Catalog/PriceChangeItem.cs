namespace Quorvel.Game.Screens.Main.Catalog;

/// <summary>Applies the day's drift to one goods and shows which way it went.</summary>
public sealed class PriceChangeItem : Component
{
    [FromContent] public Image icon = null!;
    [FromContent] public Label text = null!;
    [FromContent] public Image goodsIcon = null!;

    public void Refresh(GoodsData goods, int percent)
    {
        Node.SetActive(true);
        text.SetLocalizationText(goods.Goods.Name);
        goodsIcon.Sprite = CatalogArt.GoodsIcon(goods);
        icon.Sprite = CatalogArt.TrendArrow(percent);
        goods.RefreshMarketPrice(percent);
    }
}
