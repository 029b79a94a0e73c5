/*
 * Shows either the carried goods or a recycle hint in one bubble. Both methods set all three
 * nodes, because a bubble that is reused keeps whatever it showed last.
 */
namespace Quorvel.Game.Screens.Main.Bubbles;

/// <summary>What the carried box holds and where that belongs.</summary>
public sealed class GoodsTipPanel : GoodsPanel
{
    [FromContent] private TextBestFit _tipText = null!;
    [FromContent] private Animator _animator = null!;
    [FromContent] private Image _iconImage = null!;
    [FromContent] private Node _newTipObject = null!;
    [FromContent] private Node _goodsContent = null!;
    [FromContent] private Node _recycleHint = null!;

    public void ShowTip(Box box, int count)
    {
        _recycleHint.SetActive(false);
        _goodsContent.SetActive(true);
        // The marker is on only for a box that has goods in it and whose goods have no price set.
        _newTipObject.SetActive(HoldsUnpricedGoods(box));
        _tipText.SetText(checkLanguage: true, $"<color=white>{NameOfGoodsIn(box)}:</color> ", $"{count}");
        _iconImage.Sprite = CatalogArt.ShelfIcon(box.GoodsData.GoodsGroupType);
        _animator.Play("Idle");
    }

    public void ShowRecycleHint()
    {
        _goodsContent.SetActive(false);
        _newTipObject.SetActive(false);
        _recycleHint.SetActive(true);
    }
}
