namespace Quorvel.Game.Screens.Main.Bubbles;

/// <summary>The kind of shelf that the carried goods need; a tap shows where one stands.</summary>
public sealed class ShelvesTipPanel : Panel
{
    private const float LookSeconds = 2f;

    [FromContent] private Image _icon = null!;

    private GoodsGroupType _goodsGroupType;

    public void ShowTip(int goodsGroupType)
    {
        _goodsGroupType = (GoodsGroupType)goodsGroupType;
        _icon.Sprite = CatalogArt.ShelfIcon(_goodsGroupType);
    }

    public void OnClickBtn() => BuildingManager.Instance.GetBuildingItemGridByGroup(_goodsGroupType)?.Follow(LookSeconds, zoom: false);
}
