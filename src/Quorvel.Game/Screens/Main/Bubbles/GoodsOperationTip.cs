/*
 * Fills a bubble for one shelf grid and carries out its button. ShowTip notes whether the grid is
 * empty, and OnClickBtn goes by that note: it removes the label, or packs the goods into a box
 * that HandOver merges, gives to the player or drops beside the grid. Whichever way is taken, the
 * click then reports to the guide, asks for the bubble to be hidden and sends RefreshStockState.
 */
namespace Quorvel.Game.Screens.Main.Bubbles;

/// <summary>Offers to pack up the goods of a shelf grid, or to tear the label off an empty one.</summary>
public sealed class GoodsOperationTip : GoodsPanel
{
    private const float DropScatter = 0.2f;
    private const float DropForce = 5f;
    private const float OpenedAtOnce = 1f;

    [FromContent] private Image _iconImage = null!;
    [FromContent] private Node _button = null!;
    [FromContent] private Label _btnText = null!;
    [FromContent] private Label _numText = null!;
    [FromContent] private Label _nameText = null!;

    private BuildingItemGrid _grid = null!;
    private bool _isEmpty;

    public void ShowTip(BuildingItemGrid grid)
    {
        _grid = grid;
        _isEmpty = grid.IsEmpty();
        _nameText.SetLocalizationText(GoodsManager.Instance.GetGoodsName(grid.GetGoodsId()));
        _iconImage.Sprite = CatalogArt.Load(GoodsManager.Instance.GetGoodsIcon(grid.GetGoodsId(), hasBg: true));
        _numText.Text = $"x{(_isEmpty ? 0 : CountGoods())}";
        _btnText.SetLocalizationText(_isEmpty ? "#del_tag" : "#pack");

        // The label lesson knows the button by what it does.
        _button.Name = _isEmpty ? "RemoveLabelBtn" : "TakeGoodsBtn";
    }

    public void OnClickBtn()
    {
        if (_isEmpty)
        {
            _grid.RemoveLabel();
        }
        else
        {
            Pack();
        }

        // The name set by ShowTip goes into the message, so renaming the button changes what the
        // guide receives.
        FinishGuide("1&" + _button.Name);
        Dismiss(PanelType.GoodsOperationTip);
        MessageSystemManager.Instance.SendMessage(EventMessageType.RefreshStockState, true);
    }

    /// <summary>
    /// A rack holds whole boxes, so the goods in its first box are counted; with no box the count
    /// is 0.
    /// </summary>
    private int CountGoods() => _grid.IsRack ? _grid.GetFirstGoods()?.Box?.GetGoodsCount() ?? 0 : _grid.GetGoodsCount();

    private void Pack()
    {
        GameEntry.Sound.PlaySound(SoundId.PutBox);
        if ((_grid.IsRack ? TakeBoxOffRack() : _grid.TakeGoods(takeBox: false)) is { } box)
        {
            box.Node.LocalScale = Vector3.One;
            HandOver(box);
        }
    }

    /// <summary>
    /// Frees the first box from the rack: physics on, parent moved to BoxManager, cell emptied.
    /// Null when there is no box to take.
    /// </summary>
    private Box? TakeBoxOffRack()
    {
        if (_grid.GetFirstGoods() is not { Box: { } box } cell)
        {
            return null;
        }

        box.SetRigidbodyEnable(true);
        box.Node.SetParent(BoxManager.Instance.Node);
        cell.SetBox(null);
        return box;
    }

    private void HandOver(Box box)
    {
        PlayerController player = PlayerController.Instance;

        // The label lesson cannot go on without the box in hand, and the player may have wandered off before it began.
        bool isNear = player.InNearShelves(_grid) || NewUserGuideManager.Instance.IsGuide(GuideIds.ShelfLabels);
        // The order of the cases matters: merging comes first, an empty box in hand is exchanged
        // only near the grid, and any other box in hand, or distance, means a drop. What is left
        // is a player near the grid with free hands.
        if (player.CanMerge(box, _grid))
        {
            player.GetBox()!.MergeBox(box);
        }
        else if (player.TakingEmptyBox() && isNear)
        {
            player.ReleaseCurrentBox();
            player.StockManComponent.TakeBox(box, 0f, playPickSound: false);
            box.Open(OpenedAtOnce);
        }
        else if (player.TakingBox(allowEmpty: true) || !isNear)
        {
            DropBesideGrid(box);
        }
        else
        {
            player.StockManComponent.TakeBox(box, 0f, playPickSound: false);
        }
    }

    private void DropBesideGrid(Box box)
    {
        // One unit up and at most 0.2 aside on X and Z, so boxes dropped in a row do not all start
        // at one point.
        var lift = new Vector3(Rng.Range(-DropScatter, DropScatter), 1f, Rng.Range(-DropScatter, DropScatter));
        box.Node.Position = _grid.GetPos(isStaff: true) + lift;
        box.AddDropForce(DropForce);
    }
}
