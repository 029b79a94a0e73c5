namespace Quorvel.Game.Screens.Main.Bubbles;

/// <summary>Marks a box of goods that have no price yet, and says what a tapped box holds.</summary>
public sealed class GoodsInfoPanel : GoodsPanel
{
    [FromContent] private TextBestFit _tipText = null!;
    [FromContent] private Animator _animator = null!;
    [FromContent] private Node _newTipObject = null!;

    private Box? _box;

    public void ShowTip(Box box, bool click)
    {
        _box = box;
        if (!click && !box.IsEmpty() && box.GoodsData.PriceSet)
        {
            Dismiss(PanelType.GoodsInfo);
            return;
        }

        _tipText.Node.SetActive(click);
        _newTipObject.SetActive(HoldsUnpricedGoods(box));
        if (click)
        {
            _tipText.SetText(checkLanguage: true, box.IsEmpty() ? [LanguageManager.Instance.GetString("#empty")] : [NameOfGoodsIn(box) + ":", $"{box.GetGoodsCount()}"]);
        }

        _animator.Play("Idle");
    }

    /// <summary>The marker stays on a closed box until its goods have a price.</summary>
    public override bool Hide(bool force)
    {
        if (!force && _box != null && !_box.IsOpen && HoldsUnpricedGoods(_box))
        {
            _tipText.Node.SetActive(false);
            return false;
        }

        _box = null;
        return base.Hide(force);
    }
}
