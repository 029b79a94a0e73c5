namespace Quorvel.Game.Screens.Main.Catalog;

/// <summary>A goods icon in a licence row, which tells its name when tapped.</summary>
public sealed class GoodsLicenceGoodsItem : Component
{
    [FromContent] public Image iconImage = null!;

    public GoodsData GoodsData { get; private set; } = null!;

    public void Init(GoodsData goods)
    {
        GoodsData = goods;
        iconImage.Sprite = CatalogArt.GoodsIcon(goods);
    }

    public void ShowTip() => MessageSystemManager.Instance.SendMessage(EventMessageType.ShowGoodsUITip, this);

    public void CheckShowTip(int goodsId)
    {
        if (goodsId == GoodsData.Id)
        {
            ShowTip();
        }
    }
}
