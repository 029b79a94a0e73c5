namespace Quorvel.Tools.Robot;

/// <summary>The robot's view of the shelves: what to order, which box to fetch and where it goes.</summary>
public static class Stockroom
{
    // The last places on the delivery spot are kept for goods that have run out.
    private const int PlacesKeptFree = 3;

    /// <summary>The goods that the store may sell and has shelves for.</summary>
    public static IEnumerable<GoodsData> Goods =>
        GoodsManager.Instance.UnlockGoodsData.Where(goods => GridsOf(goods.GoodsGroupType).Any());

    public static int Held(GoodsData goods) => GoodsManager.Instance.GetGoodsCount(goods);

    public static int BoxPrice(GoodsData goods) => goods.Cost * goods.GetCount();

    /// <summary>Whether every goods of their family would still have a grid of its own with these added.</summary>
    public static bool HasRoomFor(List<GoodsData> newcomers)
    {
        var family = newcomers[0].GoodsGroupType;
        return GoodsManager.Instance.UnlockGoodsData.Count(goods => goods.GoodsGroupType == family) + newcomers.Count <= GridsOf(family).Count();
    }

    /// <summary>The goods to order a box of, the scarcest first.</summary>
    public static IEnumerable<GoodsData> Orders()
    {
        var freePlaces = BoxManager.Instance.GetBoxLimit() - BoxManager.Instance.GetBoxCountOnFloor();
        return Goods
            .Where(goods => BoxPrice(goods) <= Budget.Cash && freePlaces > (Held(goods) == 0 ? 0 : PlacesKeptFree) && IsRunningLow(goods))
            .OrderBy(Held);
    }

    /// <summary>A box on the floor that is worth the walk. New goods come first, because only the player can give them a place.</summary>
    public static Box? NextBox(Vector3 from) => BoxManager.Instance.FreeBoxList
        .Where(box => box.Node.IsActive && box.BuildingItemCell is null && !box.IsMoving() && IsWorthFetching(box))
        .MinBy(box => (box.IsEmpty() || HasLabel(box.GoodsData), Vector3.DistanceSquared(from, box.Node.Position)));

    /// <summary>The grid to unpack a box at: one of its own with room, else a vacant one that no other goods is waiting for.</summary>
    public static BuildingItemGrid? PlaceFor(Box box)
    {
        var grids = GridsOf(box.GoodsData.GoodsGroupType).ToList();
        var mayTakeVacant = !HasLabel(box.GoodsData) || grids.Count(IsVacant) > Homeless(box.GoodsData.GoodsGroupType).Count();

        // What does not fit under its own label spills onto any vacant grid of the same section.
        bool WouldSpill(BuildingItemGrid grid) => Room(grid) < box.GetGoodsCount() && grids.Exists(other => other.ShelvesCell == grid.ShelvesCell && IsVacant(other));

        return grids.Where(grid => grid.GetGoodsId() == box.GoodsId && Room(grid) > 0 && (mayTakeVacant || !WouldSpill(grid))).MaxBy(Room)
            ?? (mayTakeVacant ? grids.Find(IsVacant) : null);
    }

    public static BuildingItemGrid? RackFor(Box box) =>
        GridsOf(GoodsGroupType.None).FirstOrDefault(grid => grid.CanPutByBox(box)) ?? GridsOf(GoodsGroupType.None).FirstOrDefault(IsVacant);

    /// <summary>A grid to clear for goods that have none, taken from goods that have several.</summary>
    public static BuildingItemGrid? GridToClear() => Goods
        .Where(goods => !HasLabel(goods) && !GridsOf(goods.GoodsGroupType).Any(IsVacant))
        .SelectMany(goods => GridsOf(goods.GoodsGroupType).GroupBy(grid => grid.ShelvesCell))

        // The HUD's buttons work on a section's emptiest grid.
        .Select(section => section.MinBy(grid => grid.GetGoodsCount())!)
        .Where(grid => BuildingManager.Instance.GetGoodsGridCount(grid.GetGoodsId()) > 1)
        .MinBy(grid => grid.GetGoodsCount());

    private static IEnumerable<BuildingItemGrid> GridsOf(GoodsGroupType family) =>
        BuildingManager.Instance.BuildingItemGridList.Where(grid => grid.Shelves.GoodsGroupType == family && grid.Shelves.Built);

    private static IEnumerable<GoodsData> Homeless(GoodsGroupType family) =>
        GoodsManager.Instance.UnlockGoodsData.Where(goods => goods.GoodsGroupType == family && !HasLabel(goods));

    private static bool HasLabel(GoodsData goods) => BuildingManager.Instance.GetGoodsGridCount(goods.Id) > 0;

    private static bool IsVacant(BuildingItemGrid grid) => grid.IsEmpty(checkLabel: true);

    private static int Room(BuildingItemGrid grid) => grid.GetLabeledCapacity() - grid.GetGoodsCount();

    // A box that does not fit leaves a remainder lying about, so goods with a single grid are ordered later.
    private static bool IsRunningLow(GoodsData goods)
    {
        var (held, box) = (Held(goods), goods.GetCount());
        return held <= box / 4 || (held <= box * 2 / 3 && BuildingManager.Instance.GetGoodsGridCount(goods.Id) > 1);
    }

    private static bool IsWorthFetching(Box box)
    {
        if (box.IsEmpty())
        {
            return !box.IsLock();
        }

        return PlaceFor(box) is { } grid && (IsVacant(grid) || Room(grid) >= Math.Min(box.GetGoodsCount(), box.GoodsData.GetCount() / 2)) && !box.IsLock();
    }
}
