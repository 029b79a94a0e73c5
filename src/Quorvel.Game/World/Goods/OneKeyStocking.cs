/*
 * Empties free, priced boxes onto shelf grids in one synchronous call of Run and keeps the results
 * for StockingShow to play back. The constructor takes a snapshot of the candidate boxes, which
 * the shelf passes work down: goods missing from the sale list get labelled empty grids, grids in
 * use are topped up, and the rest is spread until the list is empty. A box dropped from
 * _freeBoxList is out of reach for later shelf passes, but RackFloorBoxes reads BoxManager's own
 * list afresh and can still rack it.
 */
namespace Quorvel.Game.World.Goods;

/// <summary>One press of the stocking button: empties the free boxes onto shelves, racks the rest, and leaves decoys for the show.</summary>
public sealed class OneKeyStocking
{
    private readonly BuildingManager _buildings = BuildingManager.Instance;
    private readonly BoxManager _boxes = BoxManager.Instance;
    private readonly Dictionary<Box, BoxFake> _fakeBoxDic = [];
    private readonly List<Box> _freeBoxList;
    private readonly GarbageCan? _garbageCan;

    private OneKeyStocking()
    {
        _freeBoxList = [.. _boxes.FreeBoxList.Where(IsCandidate)];
        RemainFreeGoodsCount = _freeBoxList.Sum(box => box.GetGoodsCount());
        _garbageCan = _buildings.GetBuiltRoomByType(BuildingType.GarbageCan) as GarbageCan;
    }

    /// <summary>The items that went onto goods shelves.</summary>
    public int StockCount { get; private set; }

    /// <summary>The priced items for which neither a shelf nor a rack had room.</summary>
    public int RemainFreeGoodsCount { get; private set; }

    public List<BoxFake> FloorBox { get; } = [];

    public List<BoxFake> WarehouseBox { get; } = [];

    public static bool IsCandidate(Box box) => box.GetGoodsCount() > 0 && box.GoodsData.PriceSet;

    public static OneKeyStocking Run()
    {
        var stocking = new OneKeyStocking();
        stocking.ShelveGoodsNotOnSale();
        stocking.TopUpGrids();
        stocking.SpreadOverGrids();
        stocking.RackFloorBoxes();
        return stocking;
    }

    private void ShelveGoodsNotOnSale()
    {
        // Walks a copy, because shelving or giving up a box removes it from _freeBoxList during
        // the loop.
        foreach (Box box in _freeBoxList.ToArray())
        {
            if (GoodsManager.Instance.SaleGoodsList.ContainsKey(box.GoodsId))
            {
                continue;
            }

            ShelveOrGiveUp(box, FindLabelledEmptyGrid(box));
        }
    }

    private void TopUpGrids()
    {
        foreach (Box box in _freeBoxList.ToArray())
        {
            // A box without a match stays listed here, so that SpreadOverGrids can still find it
            // an empty grid.
            if (FindEmptiestGrid(box) is { } grid)
            {
                Shelve(box, grid);
            }
        }
    }

    // Goods that stand on the fewest grids are served first.
    private void SpreadOverGrids()
    {
        Dictionary<int, int> gridCounts = _buildings.BuildingItemGridList
            .Where(grid => grid.GoodsData is not null)
            .CountBy(grid => grid.GoodsData!.Id)
            .ToDictionary();

        // MinBy gives null on an empty list, which ends the loop, so each pass has to move goods
        // or drop the box. With goods A on one grid and B on three, A's boxes go first until they
        // are used up or A has claimed enough new grids to pass B.
        while (_freeBoxList.MinBy(candidate => gridCounts.GetValueOrDefault(candidate.GoodsId)) is { } box)
        {
            BuildingItemGrid? grid = FindEmptiestGrid(box);
            if (grid == null && (grid = FindLabelledEmptyGrid(box)) != null)
            {
                gridCounts[box.GoodsId] = gridCounts.GetValueOrDefault(box.GoodsId) + 1;
            }

            ShelveOrGiveUp(box, grid);
        }
    }

    private void RackFloorBoxes()
    {
        foreach (Box box in _boxes.FreeBoxList.Reverse().Where(box => !box.IsEmpty() && box.BuildingItemCell is null).ToArray())
        {
            BuildingItemGrid? rack = _buildings.GetEmptyWarehouseBuildingItemGridById(box.GoodsId)
                ?? _buildings.GetCanMergeWarehouseBuildingItemGrid(box);
            if (rack == null)
            {
                continue;
            }

            // Unpriced goods are racked too, but were never counted as waiting.
            if (IsCandidate(box))
            {
                RemainFreeGoodsCount -= box.GetGoodsCount();
            }

            // Made before Put, since a new decoy is sorted by whether its box has a cell yet.
            CreateStockFakeBox(box, checkOriBox: false);
            rack.Put(box, null, isPlayer: false, needAni: false);
        }
    }

    private BuildingItemGrid? FindLabelledEmptyGrid(Box box) =>
        _buildings.GetEmptyBuildingItemGrid(box.GoodsData, allowEmptyLabel: false, checkStaff: false);

    private BuildingItemGrid? FindEmptiestGrid(Box box) =>
        _buildings.GetLessGoodsBuildingItemGridById(box.GoodsData, allowEmpty: false, checkStaff: false);

    private void ShelveOrGiveUp(Box box, BuildingItemGrid? grid)
    {
        if (grid == null)
        {
            _freeBoxList.Remove(box);
        }
        else
        {
            Shelve(box, grid);
        }
    }

    private void Shelve(Box box, BuildingItemGrid grid)
    {
        // Put may take only part of the box, so the move is measured: 12 items before and 5 after
        // add 7 to StockCount and take 7 off RemainFreeGoodsCount.
        int before = box.GetGoodsCount();
        grid.Put(box, null, isPlayer: false, needAni: false);
        int moved = before - box.GetGoodsCount();
        StockCount += moved;
        RemainFreeGoodsCount -= moved;

        // Has to precede Discard, which clears the box's cell and would send the decoy of a racked
        // box to FloorBox.
        CreateStockFakeBox(box, checkOriBox: true);
        if (box.IsEmpty())
        {
            Discard(box);
        }
    }

    private void Discard(Box box)
    {
        box.BuildingItemCell?.SetBox(null);
        _boxes.Release(box);
        _garbageCan?.AddReward(false);
        _freeBoxList.Remove(box);
    }

    private void CreateStockFakeBox(Box box, bool checkOriBox)
    {
        if (!_fakeBoxDic.TryGetValue(box, out BoxFake? decoy))
        {
            decoy = _boxes.CreateFakeBox(box);
            _fakeBoxDic.Add(box, decoy);
            (box.BuildingItemCell is null ? FloorBox : WarehouseBox).Add(decoy);
        }

        // Runs for a known decoy too, so a box that was partly shelved and is then racked loses
        // the link set earlier.
        decoy.SetOriBox(checkOriBox && !box.IsEmpty() ? box : null);
    }
}
