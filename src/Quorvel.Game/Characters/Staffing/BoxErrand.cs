namespace Quorvel.Game.Characters.Staffing;

/// <summary>A box for a stock man to fetch, and how to find its grid once he is there. An empty box has none: it goes to the garbage can.</summary>
public sealed record BoxErrand(Box Box, Func<Box, BuildingItemGrid?>? FindGrid)
{
    private static BuildingManager Buildings => BuildingManager.Instance;

    /// <summary>The most urgent errand among the boxes that no stock man is coming for.</summary>
    public static BoxErrand? Choose()
    {
        List<Box> free = [.. BoxManager.Instance.FreeBoxList.Where(static box => !box.IsLock())];
        List<Box> filled = free.FindAll(static box => !box.IsEmpty());
        return Smallest(filled.Where(static box => OnSale(box) < 1), BareGrid)
            ?? RunningLow(filled)
            ?? Smallest(filled, BareGrid)
            ?? Rubbish(free)
            ?? Smallest(filled.Where(static box => box.BuildingItemCell is null), RackGrid);
    }

    public static BuildingItemGrid? BareGrid(Box box) => Buildings.GetEmptyBuildingItemGrid(box.GoodsData, allowEmptyLabel: false, checkStaff: true);

    public static BuildingItemGrid? RackGrid(Box box) => Buildings.GetBoxBuildingItemGrid(box, checkStaff: true);

    private static BuildingItemGrid? EmptiestGrid(Box box) => Buildings.GetLessGoodsBuildingItemGridById(box.GoodsData, allowEmpty: true, checkStaff: true);

    private static int OnSale(Box box) => GoodsManager.Instance.GetSaleGoodsCount(box.GoodsId);

    // Opened boxes are used up first.
    private static BoxErrand? Smallest(IEnumerable<Box> boxes, Func<Box, BuildingItemGrid?> findGrid) =>
        boxes.Where(box => findGrid(box) != null).MinBy(static box => box.GetGoodsCount()) is { } smallest ? new BoxErrand(smallest, findGrid) : null;

    private static BoxErrand? RunningLow(List<Box> boxes)
    {
        Box? chosen = null;
        int lowest = int.MaxValue;
        foreach (Box box in boxes)
        {
            int onSale = OnSale(box);
            if (onSale < 1 || onSale > lowest || !Buildings.HasNotFullBuildingItemGrid(box.GoodsId, checkStaff: true))
            {
                continue;
            }

            lowest = onSale;
            if (chosen == null || box.GetGoodsCount() < chosen.GetGoodsCount())
            {
                chosen = box;
            }
        }

        return chosen == null ? null : new BoxErrand(chosen, EmptiestGrid);
    }

    private static BoxErrand? Rubbish(List<Box> boxes) =>
        boxes.Find(static box => box.IsEmpty()) is { } empty && Buildings.GetBuiltRoomByType(BuildingType.GarbageCan) != null
            ? new BoxErrand(empty, null)
            : null;
}
