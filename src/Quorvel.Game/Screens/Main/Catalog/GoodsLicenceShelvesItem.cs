namespace Quorvel.Game.Screens.Main.Catalog;

/// <summary>The icon of the shelf that a licence's goods stand on.</summary>
public sealed class GoodsLicenceShelvesItem : Component
{
    [FromContent] public Image iconImage = null!;

    public void Init(GoodsData goods) => iconImage.Sprite = CatalogArt.ShelfIcon(goods.GoodsGroupType);
}
