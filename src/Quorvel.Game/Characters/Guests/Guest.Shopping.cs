/*
 * Runs a shopping trip that moves goods from NeedGoodsList, what is still wanted, to BuyGoodsList,
 * the basket. StartShopping picks the first grid, and each finished visit returns through
 * ProcessFinish to GoOn, which fetches more of _currentGoodsId or calls MoveToNext. MoveToNext
 * drops those goods, selects the next and calls ProcessFinish without a building, so the two take
 * turns until nothing is wanted. The guest is then counted for the day and pays, or leaves with an
 * empty basket. When no shelf can serve, the guest waits or, below a set store level, gives up the
 * rest of the list.
 */
namespace Quorvel.Game.Characters.Guests;

// From shelf to shelf, to the checkout and out.
public sealed partial class Guest
{
    private const float TakeSeconds = 0.7f;

    /// <summary>How many of a goods the guest still wants.</summary>
    public int GetGoodsNumById(int id) => FindWanted(id)?.goodsNum ?? 0;

    /// <summary>
    /// Does nothing for goods not on the list. An entry that reaches zero stays until
    /// RemoveGoodsById takes it out.
    /// </summary>
    public void AddGoodsNumById(int id, int delta) => FindWanted(id)?.goodsNum += delta;

    public void RemoveGoodsById(int id)
    {
        // Runs backwards so that removing an entry does not shift one that is still to be checked.
        for (int i = NeedGoodsList.Count - 1; i >= 0; i--)
        {
            if (NeedGoodsList[i].goodsId == id)
            {
                NeedGoodsList.RemoveAt(i);
            }
        }
    }

    public void ClearGoods() => BuyGoodsList.Clear();

    /// <summary>What the basket costs, in cents.</summary>
    public int GetGoodsPrice() => BuyGoodsList.Sum(static item => GoodsManager.Instance.GetPrice(item.goodsId));

    public int GetGoodsMarketPrice() => BuyGoodsList.Sum(static item => GoodsManager.Instance.GetMarketPrice(item.goodsId));

    /// <summary>A grid with the first wanted goods that is priced and in stock. Without <paramref name="force"/> only the head of the list counts.</summary>
    public BuildingItemGrid? GetFirstBuildingGrid(bool force, bool checkLock, BuildingItemGrid? except = null)
    {
        // With three wanted goods this is 3 when forced and 1 otherwise; an empty list gives 0
        // either way.
        int looked = force ? NeedGoodsList.Count : Math.Min(1, NeedGoodsList.Count);
        for (var i = 0; i < looked; i++)
        {
            GoodsInfo wanted = NeedGoodsList[i];
            if (GoodsManager.Instance.GetData(wanted.goodsId) is { PriceSet: true }
                && BuildingManager.Instance.GetBuildingItemGrid(wanted.goodsId, wanted.goodsNum, checkLock, except) is { } grid)
            {
                return grid;
            }
        }

        return null;
    }

    public override bool MoveToBuilding(BuildingItemGrid buildingItemGrid, bool checkGoods)
    {
        // The goods may have gone during an escalator ride.
        if (checkGoods && !buildingItemGrid.IsSameGoods(_currentGoodsId))
        {
            // Undoes the lock set when the guest set out and ends the visit, so that the shelf is
            // not left held for a guest who is not coming.
            buildingItemGrid.ShelvesCell.SetLock(false);
            buildingItemGrid.Shelves.ProcessFinish(this);
            return false;
        }

        StopWaitGoodsRoutine(resetWaitGoodsTime: true);
        _currentGoodsId = buildingItemGrid.GetGoodsId();
        // ProcessFinish compares against this to see whether the visit yielded anything: 3 before
        // and 3 after is empty-handed, 3 and 2 is not.
        _wantedBeforeVisit = GetGoodsNumById(_currentGoodsId);
        Record.SetBuildingItemGrid(buildingItemGrid);
        buildingItemGrid.ShelvesCell.SetLock(true);
        return base.MoveToBuilding(buildingItemGrid, checkGoods);
    }

    public override void MoveToBuilding(Building building, bool addToLast = false)
    {
        StopWaitGoodsRoutine(resetWaitGoodsTime: false);
        _guestRestoreSaveData?.SetBuilding(building);
        base.MoveToBuilding(building, addToLast);
    }

    /// <summary>Puts the item of a shelf cell into the basket.</summary>
    public void TakeGoods(BuildingItemCell cell)
    {
        GoodsItem item = cell.GoodsItem ?? throw new ArgumentException("The cell is empty.", nameof(cell));
        // Each item taken gets an entry of its own with a count of 1, which is why the price sums
        // need not multiply by goodsNum.
        BuyGoodsList.Add(new GoodsInfo(item.GoodsId, 1, item.Skin));
        SetDissatisfied(false);
        // The item is released only after 0.7 seconds, while the reach animation started below
        // plays. Existing may be null by then, and the release is skipped.
        Timer.Instance.DoTask(() => GoodsManager.Existing?.Release(item), TakeSeconds);
        PlayAnimation(ReachFor(cell), checkCurrent: false);
        CarryBag();
    }

    public override bool ProcessFinish(Building? building, ProcessResult result)
    {
        if (!base.ProcessFinish(building, result))
        {
            return false;
        }

        Record.SetBuildingItemGrid(null);
        BuildingItemGrid? emptyHanded = null;
        bool again = false;
        if (building is Shelves && CurrentBuildingItemGrid is { } visited)
        {
            // A grid that handed over nothing is not tried again at once. Grids that serve at once must not send the
            // guest on twice within one frame: from one such grid to the next, the guest would never come back.
            emptyHanded = GetGoodsNumById(_currentGoodsId) >= _wantedBeforeVisit ? visited : null;
            // The first shelf finish in a frame goes on directly; a second one in the same frame
            // is put off to the next.
            again = _lastShelfFinishFrame == Time.Frame;
            _lastShelfFinishFrame = Time.Frame;
        }

        if (again)
        {
            // Replaces a routine still pending, so that only one of them sends the guest on.
            StopRoutine(ref _goOnRoutine);
            _goOnRoutine = StartRoutine(GoOnNextFrame(emptyHanded));
        }
        else
        {
            GoOn(emptyHanded);
        }

        // The quest step is sent only when no guide guests remain to come and none is present, so
        // an earlier guide guest at the checkout sends nothing.
        if (IsGuide && building?.BuildingType == BuildingType.Reception
            && Saved.Store.guideGuestRemainCount <= 0 && !GuestManager.Instance.HasGuideGuest())
        {
            QuestChannel.Send(this, "Guide", "Finish", "Guest");
        }

        return true;
    }

    public void MoveToNext() => MoveToNext(addToLast: false);

    private IEnumerator<Wait> GoOnNextFrame(BuildingItemGrid? emptyHanded)
    {
        yield return Wait.NextFrame;
        // Cleared before going on, because GoOn can lead back to ProcessFinish and store a new
        // routine here, which a later clearing would lose.
        _goOnRoutine = null;
        GoOn(emptyHanded);
    }

    private void GoOn(BuildingItemGrid? emptyHanded)
    {
        if (GetGoodsNumById(_currentGoodsId) > 0)
        {
            FetchCurrentGoods(emptyHanded);
        }
        else
        {
            MoveToNext(addToLast: false);
        }
    }

    public override void MoveToNext(bool addToLast)
    {
        // Drops the current goods even if some are still wanted: moving on means giving up on
        // them.
        RemoveGoodsById(_currentGoodsId);
        if (NeedGoodsList.Count > 0)
        {
            _currentGoodsId = NeedGoodsList[0].goodsId;
            // Without a building the shelf bookkeeping is skipped, so GoOn runs directly and looks
            // for the goods just selected.
            ProcessFinish(null, ProcessResult.Success);
            return;
        }

        CountForTheDay();
        _currentGoodsId = NoGoods;
        if (BuyGoodsList.Count > 0)
        {
            GoAndPay(addToLast);
        }
        else
        {
            Leave(addToLast);
        }
    }

    private static PlayerAnimation ReachFor(BuildingItemCell cell)
    {
        BuildingItemGrid grid = cell.BuildingItemGrid;
        // The order of the arms matters: shoe shelves go by layer, so layer 2 reaches to the top
        // whatever the grid position. Shoe layers other than 0 to 2 fall through to the position
        // arms.
        return (grid.Shelves.GoodsGroupType, cell.Layer, grid.BuildingItemGridPos) switch
        {
            (GoodsGroupType.ShoeShelf, 0, _) => PlayerAnimation.TakeThingBottom,
            (GoodsGroupType.ShoeShelf, 1, _) => PlayerAnimation.TakeThingMiddle,
            (GoodsGroupType.ShoeShelf, 2, _) => PlayerAnimation.TakeThingTop,
            (_, _, BuildingItemGridPos.None or BuildingItemGridPos.Middle) => PlayerAnimation.TakeThingMiddle,
            (_, _, BuildingItemGridPos.Top) => PlayerAnimation.TakeThingTop,
            (_, _, BuildingItemGridPos.Bottom) => PlayerAnimation.TakeThingBottom,
            _ => PlayerAnimation.None,
        };
    }

    // Asked at every shelf, so without a closure.
    private GoodsInfo? FindWanted(int id)
    {
        foreach (GoodsInfo wanted in NeedGoodsList)
        {
            if (wanted.goodsId == id)
            {
                return wanted;
            }
        }

        return null;
    }

    private void InitGoods(bool guide)
    {
        NeedGoodsList.Clear();
        BuyGoodsList.Clear();
        NeedGoodsList.AddRange(ShoppingList.Draw(guide));
    }

    private void CarryBag()
    {
        _walkingAnimation = PlayerAnimation.TakeBagWalking;
        _idleAnimation = PlayerAnimation.TakeBagIdle;
    }

    private void SetDissatisfied(bool dissatisfied) => Record.dissatisfied = IsDissatisfied = dissatisfied;

    private void StartShopping()
    {
        if (FindFreeGrid() is { } grid)
        {
            MoveToBuilding(grid, checkGoods: false);
        }
        else
        {
            WaitForGoods();
        }
    }

    private BuildingItemGrid? FindFreeGrid(BuildingItemGrid? except = null) => GetFirstBuildingGrid(force: true, checkLock: true, except);

    /// <summary>
    /// Ignores locks, unlike FindFreeGrid: for admission it is enough that the goods are there,
    /// even if another guest holds the shelf.
    /// </summary>
    private bool AnyShelfHasWantedGoods() => GetFirstBuildingGrid(force: true, checkLock: false) != null;

    private void FetchCurrentGoods(BuildingItemGrid? emptyHanded)
    {
        // A restored guest first returns to its saved grid, if that still holds the same goods.
        // The field is then cleared, so this happens once and later searches look for a free grid.
        BuildingItemGrid? grid = _restoreBuildingItemGrid is { } saved && saved.IsSameGoods(_currentGoodsId) ? saved : FindFreeGrid(emptyHanded);
        _restoreBuildingItemGrid = null;
        if (grid != null)
        {
            MoveToBuilding(grid, checkGoods: false);
        }
        else if (Saved.Store.level < ConfigManager.Instance.GuestWaitGoodsLevel)
        {
            // Emptying the whole list makes MoveToNext go straight to paying or leaving instead of
            // trying the other goods.
            NeedGoodsList.Clear();
            MoveToNext(addToLast: false);
        }
        else
        {
            WaitForGoods();
        }
    }

    private void CountForTheDay()
    {
        // MoveToNext can come here more than once for one guest; the flag, also kept in Record,
        // limits it to a single count.
        if (_statCounted)
        {
            return;
        }

        Record.counted = _statCounted = true;
        if (IsDissatisfied)
        {
            Saved.Store.dayGusetDissatisfied++;
        }
        else
        {
            Saved.Store.dayGusetSatisfied++;
        }
    }

    private void GoAndPay(bool addToLast)
    {
        // A guest who was saved in a checkout's line goes back to that one.
        BuildingManager buildings = BuildingManager.Instance;
        // A saved building counts only when no shelf grid is recorded and it really is a checkout;
        // otherwise any available one is asked for.
        Building? counter = Record.buildingItemGridId < 0 && buildings.GetBuildingById(Record.buildingId) is { BuildingType: BuildingType.Reception } saved
            ? saved
            : buildings.GetAvailableRoomByType(BuildingType.Reception, this);
        SetWalkableMask(exit: true);
        if (counter != null)
        {
            MoveToBuilding(counter, addToLast);
        }
        else
        {
            StandBy(null, GoodsGroupType.None);
        }
    }

    private void Leave(bool addToLast)
    {
        // A guest with a recorded car goes to its parking space; if that building no longer
        // exists, the guest walks home like the others.
        if (Record.carId > 0 && BuildingManager.Instance.GetBuildingById(Record.carId) is { } parkingSpace)
        {
            MoveToBuilding(parkingSpace, addToLast);
            Send(EventMessageType.RefreshDayState);
        }
        else
        {
            Remove();
            GoHome(addToLast);
        }
    }
}
