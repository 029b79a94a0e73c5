namespace Quorvel.Game.Characters.Staffing;

/// <summary>A box for a stock man to fetch, and how to find its grid once he is there. An empty box has none: it goes to the garbage can.</summary>
public sealed record BoxErrand(Box Box, Func<Box, BuildingItemGrid?>? FindGrid)
{
    private static BuildingManager Buildings => BuildingManager.Instance;

    /// <summary>The most urgent errand among the boxes that no stock man is coming for.</summary>
    /// <remarks>Idle stock men ask every second, so the boxes are walked in place rather than copied into lists.</remarks>
    public static BoxErrand? Choose()
    {
        IReadOnlyList<Box> boxes = BoxManager.Instance.FreeBoxList;
        return Smallest(boxes, static box => OnSale(box) < 1, BareGrid)
            ?? RunningLow(boxes)
            ?? Smallest(boxes, null, BareGrid)
            ?? Rubbish(boxes)
            ?? Smallest(boxes, static box => box.BuildingItemCell is null, RackGrid);
    }

    public static BuildingItemGrid? BareGrid(Box box) => Buildings.GetEmptyBuildingItemGrid(box.GoodsData, allowEmptyLabel: false, checkStaff: true);

    public static BuildingItemGrid? RackGrid(Box box) => Buildings.GetBoxBuildingItemGrid(box, checkStaff: true);

    private static BuildingItemGrid? EmptiestGrid(Box box) => Buildings.GetLessGoodsBuildingItemGridById(box.GoodsData, allowEmpty: true, checkStaff: true);

    private static int OnSale(Box box) => GoodsManager.Instance.GetSaleGoodsCount(box.GoodsId);

    private static bool IsFree(Box box) => !box.IsLock();

    private static bool IsFilled(Box box) => IsFree(box) && !box.IsEmpty();

    // Opened boxes are used up first; of equal boxes, the first.
    private static BoxErrand? Smallest(IReadOnlyList<Box> boxes, Func<Box, bool>? only, Func<Box, BuildingItemGrid?> findGrid)
    {
        Box? smallest = null;
        for (var i = 0; i < boxes.Count; i++)
        {
            Box box = boxes[i];
            if (IsFilled(box) && (only is null || only(box)) && findGrid(box) != null
                && (smallest is null || box.GetGoodsCount() < smallest.GetGoodsCount()))
            {
                smallest = box;
            }
        }

        return smallest is null ? null : new BoxErrand(smallest, findGrid);
    }

    private static BoxErrand? RunningLow(IReadOnlyList<Box> boxes)
    {
        Box? chosen = null;
        int lowest = int.MaxValue;
        for (var i = 0; i < boxes.Count; i++)
        {
            Box box = boxes[i];
            if (!IsFilled(box))
            {
                continue;
            }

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

    private static BoxErrand? Rubbish(IReadOnlyList<Box> boxes)
    {
        for (var i = 0; i < boxes.Count; i++)
        {
            if (IsFree(boxes[i]) && boxes[i].IsEmpty())
            {
                return Buildings.GetBuiltRoomByType(BuildingType.GarbageCan) != null ? new BoxErrand(boxes[i], null) : null;
            }
        }

        return null;
    }
}
