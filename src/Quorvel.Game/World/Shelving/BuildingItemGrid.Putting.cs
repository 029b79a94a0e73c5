namespace Quorvel.Game.World.Shelving;

// Goods and boxes coming in from hands or from the save, and goods going back into a box.
public partial class BuildingItemGrid
{
    private const float FlightTime = 0.2f;
    private const float PutInterval = 0.1f;
    private const float PutGoodsAniTime = 0.4f;

    private Routine? _flyGoodsCoroutine;

    public bool CanMerge(Box box) => _getSortBuildingItemCellList.Exists(cell => cell.CanMerge(box));

    public bool CanPutByBox(Box box) => CanPut(box, allowEmpty: true, box.GoodsId);

    /// <summary>Whether a box can go here. <paramref name="label"/> is the label a bare grid or a rack must carry.</summary>
    public bool CanPut(Box box, bool allowEmpty, int label)
    {
        if (box.IsEmpty() || InUse)
        {
            return false;
        }

        if (IsRack)
        {
            return label == _label && (GetFirstGoods() is not { } filled || HasEmptyCell() || filled.CanMerge(box));
        }

        if (box.GoodsData.GoodsGroupType != Shelves.GoodsGroupType)
        {
            return false;
        }

        return GoodsData is null ? allowEmpty && label == _label : _label == box.GoodsId && HasEmptyCell();
    }

    /// <summary>Unpacks a box onto a shelf, or stores it whole on a rack. The callback learns whether anything was placed.</summary>
    public void Put(Box box, Action<bool>? callback, bool isPlayer, bool needAni)
    {
        if (IsRack)
        {
            PutBox(box, callback, isPlayer, needAni);
        }
        else
        {
            PutGoods(box, callback, isPlayer, needAni);
        }
    }

    /// <summary>Puts a saved item or box back into the very cell it was in.</summary>
    public void Put(ShelvesGoodsRestoreData entry)
    {
        if (GoodsManager.Instance.GetData(entry.goodsId) is not { } goods)
        {
            return;
        }

        LayOutFor(goods);
        if (!IsRack && GoodsData?.Id != goods.Id)
        {
            Log.Error($"Grid {ID} holds goods {GoodsData?.Id}; the saved item of goods {goods.Id} is dropped.");
            return;
        }

        if (_putSortBuildingItemCellList.Find(entry.Check) is not { } cell)
        {
            return;
        }

        if (IsRack)
        {
            Box box = BoxManager.Instance.CreateBox(goods, entry.skin, entry.count);
            PlaySinglePutAni(box, cell, 0f, isPlayer: false);
            cell.SetBox(box, entry);
            BoxManager.Instance.AddFreeBox(box, first: false);
        }
        else
        {
            GoodsItem item = GoodsManager.Instance.GetGoodsItem(goods.Goods.Type, addStock: false);
            item.SetSkin(entry.skin);
            PlaySinglePutAni(item, cell, 0f, isPlayer: false);
            cell.SetGoodsItem(item, entry);
        }
    }

    /// <summary>Breaks off the unpacking of a box.</summary>
    public void StopPutGoodsAni()
    {
        if (_flyGoodsCoroutine is not null)
        {
            StopRoutine(ref _flyGoodsCoroutine);
            EndFlight();
        }
    }

    /// <summary>Packs the grid's goods into a new box, for the player's hands or for the delivery spot.</summary>
    public Box? TakeGoods(bool takeBox)
    {
        if (GoodsData is null || GetFirstGoods() is null)
        {
            return null;
        }

        Box box = BoxManager.Instance.CreateBox(GoodsData, GetGoodsSkin(), GetGoodsCount());
        if (takeBox)
        {
            GameEntry.Sound.PlaySound(SoundId.PutBox);
            PlayerController.Instance.StockManComponent.TakeBox(box, 0f, false);
        }
        else
        {
            BoxManager.Instance.AddFreeBox(box, first: true);
        }

        // The new box costs what the can pays for an empty one, or packing and unpacking would print money.
        if (BuildingManager.Instance.GetBuiltRoomByType(BuildingType.GarbageCan) is GarbageCan can)
        {
            UserDataManager.Instance.AddMoney(-can.CashReward / 100f, true, true, true);
        }

        Clear();
        return box;
    }

    /// <summary>Sends an item or a box to its cell, scaled to fill it.</summary>
    public void PlaySinglePutAni(ShelfItem item, BuildingItemCell cell, float time, bool isPlayer)
    {
        Vector3 footprint = item is Box ? item.GetSize() : item.GetScaleSize();
        (item as Box)?.SetRigidbodyEnable(false);
        if (item is GoodsItem goods)
        {
            GoodsManager.Instance.AddGoodsCount(goods.GoodsData.Goods.Type, 1);
        }

        float scale = MathF.Min(cell.Size.X / footprint.X, cell.Size.Y / footprint.Z);
        float layerStep = IsRack ? footprint.Y * scale : GoodsLayerStep(footprint.Y);

        item.Node.SetParent(Node);
        item.Move(time, cell.Pos + LimitNode2Transform.Up * layerStep * cell.Layer);
        item.Node.TweenLocalRotation(Quaternion.Identity, time);
        Tween growing = item.Node.TweenScale(scale, time);
        if (isPlayer)
        {
            growing.OnComplete(() => GameEntry.Sound.PlaySound(IsRack ? SoundId.PutBox : SoundId.PutGoods));
        }
    }

    private float GoodsLayerStep(float itemHeight) =>
        Shelves.Height > 0f && GoodsData is { ShelvesLayers: >= 2 } goods ? Shelves.Height / (goods.ShelvesLayers - 1) : itemHeight;

    private void LayOutFor(GoodsData goods)
    {
        if (IsLaidOut)
        {
            return;
        }

        if (IsRack)
        {
            SetLabel(goods.Id);
            InitGoodsData(_boxLayers, _boxRows, BoxColumns);
        }
        else
        {
            InitGoodsData(goods);
        }
    }

    private void PutGoods(Box box, Action<bool>? callback, bool isPlayer, bool needAni)
    {
        // A shelf holds one goods: another one's items would stand in front and no guest could take either.
        if (IsLaidOut && GoodsData?.Id != box.GoodsId)
        {
            callback?.Invoke(false);
            return;
        }

        if (!IsLaidOut)
        {
            IsFirstStockPending = needAni && _label <= 0;
        }

        LayOutFor(box.GoodsData);
        List<BuildingItemCell> cells = [.. _putSortBuildingItemCellList.Where(cell => cell.IsEmpty()).Take(box.GetGoodsCount())];
        box.FillGoods();
        if (needAni)
        {
            _flyGoodsCoroutine = StartRoutine(FlyGoods(box, cells, callback, isPlayer));
            return;
        }

        foreach (BuildingItemCell cell in cells)
        {
            PlaySinglePutAni(box.GoodsList[0], cell, 0f, isPlayer);
            HandOverFirst(box, cell);
        }

        callback?.Invoke(cells.Count > 0);
        box.CloseReleaseAllGoods();
    }

    private static void HandOverFirst(Box box, BuildingItemCell cell)
    {
        cell.SetGoodsItem(box.GoodsList[0]);
        box.RemoveFirstGoods();
    }

    // The items stay the box's until the last has left, so a save in between neither loses nor doubles any.
    private IEnumerator<Wait> FlyGoods(Box box, List<BuildingItemCell> cells, Action<bool>? callback, bool isPlayer)
    {
        InUse = true;
        box.Using = true;
        int goodsCount = box.GetGoodsCount();
        for (int index = 0; index < cells.Count; index++)
        {
            if (index >= box.GoodsList.Count)
            {
                Log.Error($"PutGoods err:emptyCellCount:{cells.Count}, goodsCount:{goodsCount}, goodsCountNow:{box.GoodsList.Count}, index:{index}");
                break;
            }

            PlaySinglePutAni(box.GoodsList[index], cells[index], FlightTime, isPlayer);
            if (isPlayer)
            {
                VibrationManager.Instance.ShortVibrate(1);
                PlayerController.Instance.RefreshBoxTipPanel(box, goodsCount - index - 1);
            }

            yield return Wait.Seconds(PutInterval);
        }

        box.Using = false;
        HandOverAll(box, cells, goodsCount);
        IsFirstStockPending = false;
        yield return Wait.Seconds(PutGoodsAniTime);

        _flyGoodsCoroutine = null;
        EndFlight();
        callback?.Invoke(cells.Count > 0);
        box.CloseReleaseAllGoods();
    }

    private static void HandOverAll(Box box, List<BuildingItemCell> cells, int goodsCount)
    {
        for (int index = 0; index < cells.Count; index++)
        {
            if (box.GoodsList.Count == 0)
            {
                Log.Error($"PutGoods err:emptyCellCount(original):{cells.Count}, goodsCount(original):{goodsCount}, "
                    + $"emptyCellCount(now):{cells.Count}, goodsCount(now):{box.GetGoodsCount()}, goodsCountNow:0, index:{index}");
                return;
            }

            HandOverFirst(box, cells[index]);
        }
    }

    // A guest may have taken the last item meanwhile, when the grid could not be cleared.
    private void EndFlight()
    {
        IsFirstStockPending = false;
        InUse = false;
        CheckEmpty();
    }

    private void PutBox(Box box, Action<bool>? callback, bool isPlayer, bool needAni)
    {
        LayOutFor(box.GoodsData);
        BuildingItemCell? cell = _putSortBuildingItemCellList.Find(candidate => candidate.IsEmpty() || candidate.CanMerge(box));
        StartRoutine(FlyBox(box, cell, callback, isPlayer, needAni ? FlightTime : 0f));
        BoxManager.Instance.AddFreeBox(box, first: false);
    }

    private IEnumerator<Wait> FlyBox(Box box, BuildingItemCell? cell, Action<bool>? callback, bool isPlayer, float time)
    {
        InUse = true;
        if (cell is not null)
        {
            PlaySinglePutAni(box, cell, time, isPlayer);
            yield return Wait.Seconds(PutInterval);
            StoreBox(box, cell);
        }

        InUse = false;
        callback?.Invoke(cell is not null);
        if (_shelvesGridTip != null)
        {
            RefreshTip();
        }
    }

    private void StoreBox(Box box, BuildingItemCell cell)
    {
        // Someone took the box that was here while this one was on its way, and the cells went with it.
        if (!IsLaidOut)
        {
            LayOutFor(box.GoodsData);
            cell = _putSortBuildingItemCellList[0];
        }

        Box? resident = cell.Box;
        cell.SetBox(box);
        resident?.MergeBox(box);
    }
}
