namespace Quorvel.Game.Characters.Player;

// The shelf sections within reach: putting goods onto them and taking goods back.
public sealed partial class StockManComponent
{
    /// <summary>The touched sections in contact order, each with the collider that was touched.</summary>
    private readonly OrderedDictionary<ShelvesCell, Collider> _shelvesDic = [];

    /// <summary>The nearest of them.</summary>
    private ShelvesCell? _shelves;

    public ShelvesCell? GetNearShelvesCell() => _shelvesDic.Count == 0
        ? null
        : _shelvesDic.MinBy(touched => Vector3.DistanceSquared(touched.Value.WorldCenter, Node.Position)).Key;

    public bool InShelves(BuildingItemGrid? grid = null) => _shelves != null && (grid == null || grid.ShelvesCell == _shelves);

    public bool InShelvesHasGoods() => _shelves != null && _shelves.HasGoods();

    public bool InNearShelves(BuildingItemGrid grid) =>
        _shelves != null && _shelves.Shelves == grid.Shelves && Math.Abs(_shelves.Id - grid.ShelvesCell.Id) <= 1;

    public bool CanMerge(Box box, BuildingItemGrid grid) => _box != null && InNearShelves(grid) && _box.CanMerge(box);

    public bool CanRemoveLabel(int label = BuildingItemGrid.NoLabel) => _shelves != null && _shelves.CanRemoveLabel(label);

    public void RemoveLabel() => _shelves?.RemoveFirstLabel();

    /// <summary>Whether the carried goods would fit once another goods' label gave way.</summary>
    public bool CanPutGoods() =>
        !_isWorking && _box != null && TakingBox() && _shelves != null && !_shelves.HasNoLabeledGrid() && CanRemoveLabel(_box.GoodsId);

    /// <summary>Stocks the nearest section when the joystick is let go.</summary>
    public void CheckNearShelvesCell()
    {
        _shelves = GetNearShelvesCell();
        StockIfReady();
        _waitMove = true;
    }

    /// <summary>Takes a label off the section in reach and stocks it.</summary>
    public void PutGoods()
    {
        if (CanPutGoods() && _shelves is { } cell)
        {
            _player.RemoveLabel();
            PutGoods(cell);
        }
    }

    /// <summary>Fills grid after grid of a section until the box is empty or nothing more fits.</summary>
    public void PutGoods(ShelvesCell shelvesCell)
    {
        if (_box != null)
        {
            _isWorking = true;
            shelvesCell.PutGoods(_box, put => ContinuePutting(shelvesCell, put), allowEmpty: false, checkLabel: true);
        }
    }

    /// <summary>Fills one grid, and calls back whether or not it took anything.</summary>
    public void PutGoods(BuildingItemGrid grid, Action? callback)
    {
        if (_box == null || !grid.CanPut(_box, allowEmpty: true, BuildingItemGrid.NoLabel))
        {
            callback?.Invoke();
            return;
        }

        _isWorking = true;
        grid.Put(_box, Finish, isPlayer: true, needAni: true);

        void Finish(bool put)
        {
            _isWorking = false;
            if (put)
            {
                BuildingManager.Instance.FinishGuide(grid.Shelves);
            }

            CheckSetPrice(grid.ShelvesCell);
            RefreshAfterPutting();
            callback?.Invoke();
        }
    }

    /// <summary>Asks for a price once goods without one have left the box.</summary>
    public void CheckSetPrice(ShelvesCell shelvesCell)
    {
        if (_box == null || HasPrice(_box) || _box.IsFull())
        {
            return;
        }

        GoodsData goods = _box.GoodsData;
        UIStateManger states = UIStateManger.Instance;
        states.PushState(UIStateType.PriceUIState, goods);
        if (shelvesCell.InGuide)
        {
            Send(EventMessageType.HideGuideArrowEvent, shelvesCell.GetGuideNode());
        }

        states.PushState(UIStateType.CheckGuideState, $"7&{goods.GoodsGroupType}");
        states.PushState(UIStateType.CheckGuideState, $"11&{goods.Id}");
    }

    /// <summary>Takes a box off the rack in reach, or goods off the shelf in reach into a new box.</summary>
    public void TakeGoods()
    {
        if (_shelves is not { } cell || TakingBox())
        {
            return;
        }

        bool wasEmptyHanded = _box == null;
        ReleaseCurrentBox();
        if (cell.Shelves.IsRack)
        {
            cell.TakeBox();
            return;
        }

        cell.TakeLessGoods();
        if (_box != null)
        {
            _autoReleaseBox = wasEmptyHanded;
            if (!wasEmptyHanded)
            {
                _box.Open(1f);
            }
        }
    }

    private static bool HasPrice(Box box) => box.GoodsData.GetPrice() >= 0;

    private void TouchShelvesCell(Collider other)
    {
        if (other.Node.Get<ShelvesCell>() is not { } cell)
        {
            return;
        }

        // A section that was switched off and on again over the player sent no exit in between.
        _shelvesDic[cell] = other;
        _triggerCollider.Remove(other);
        _triggerCollider.Add(other);
        _shelves = GetNearShelvesCell();
        if (_isWorking || _player.AutoMoving)
        {
            return;
        }

        if (_player.IsPlayerMoving)
        {
            RefreshButtons();
        }
        else
        {
            StockIfReady();
        }
    }

    private void LeaveShelvesCell(Collider other)
    {
        if (other.Node.Get<ShelvesCell>() is { } cell)
        {
            _shelvesDic.Remove(cell);
            _shelves = GetNearShelvesCell();
        }

        if (_shelves == null)
        {
            _player.ShowShelvesTip(GoodsGroupType.None);
            RefreshButtons();
        }
    }

    private void StockIfReady()
    {
        if (_waitMove || _isWorking || _shelves == null || _shelves.Shelves.IsBuilding)
        {
            return;
        }

        if (_box == null || TakingEmptyBox())
        {
            RefreshButtons();
            return;
        }

        // The price screen follows, and the player must not wander off before it opens.
        if (!HasPrice(_box))
        {
            MaskManager.Instance.ShowMask(fadeIn: false);
        }

        PutGoods(_shelves);
    }

    private void ContinuePutting(ShelvesCell cell, bool put)
    {
        if (put && TakingBox() && _shelves != null)
        {
            PutGoods(_shelves);
            return;
        }

        if (put && TakingEmptyBox() && _autoReleaseBox)
        {
            ReleaseCurrentBox();
        }
        else if (!put && _player.CanRemoveLabel())
        {
            RefreshButtons();
        }

        MaskManager.Instance.HideMask();
        _isWorking = false;
        CheckSetPrice(cell);
        GoodsGroupType family = cell.Shelves.GoodsGroupType;
        if (_box != null && family != GoodsGroupType.None && family != _box.GoodsData.GoodsGroupType)
        {
            _player.ShowShelvesTip(_box.GoodsData.GoodsGroupType);
        }

        RefreshAfterPutting();
    }

    private void RefreshAfterPutting()
    {
        RefreshButtons();
        if (TakingEmptyBox())
        {
            _player.RefreshBoxTipPanel();
        }
    }
}
