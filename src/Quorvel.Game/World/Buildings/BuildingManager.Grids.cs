namespace Quorvel.Game.World.Buildings;

// The searches over all shelf grids, and the one grid the shelf tutorial points at.
public sealed partial class BuildingManager
{
    // The goods a lesson about a stocked shelf looks for, best example first.
    private static readonly int[] GuideGoodsIds = [10201, 10202, 10101, 10102];

    private readonly List<BuildingItemGrid> _buildingItemGridList = [];

    // Every waiting guest searches the grids twice a second; these lists are kept for those searches.
    private readonly List<BuildingItemGrid> _stockedScratch = [];
    private readonly List<BuildingItemGrid> _plentyScratch = [];

    public IReadOnlyList<BuildingItemGrid> BuildingItemGridList => _buildingItemGridList;

    /// <summary>The grid the running shelf lesson points at.</summary>
    public BuildingItemGrid? GuideItem { get; private set; }

    private IEnumerable<BuildingItemGrid> GoodsGrids => _buildingItemGridList.Where(grid => !grid.IsRack);

    private IEnumerable<BuildingItemGrid> RackGrids => _buildingItemGridList.Where(grid => grid.IsRack);

    public void Register(BuildingItemGrid grid)
    {
        if (!_buildingItemGridList.Contains(grid))
        {
            _buildingItemGridList.Add(grid);
        }
    }

    public BuildingItemGrid? GetBuildingItemGridById(string id) => _buildingItemGridList.Find(grid => grid.ID == id);

    /// <summary>
    /// A grid for a guest: one with enough of the goods if there is one, else one with any. Only a grid whose front
    /// item is that goods counts, as the guest takes from the front. <paramref name="except"/> is never offered.
    /// </summary>
    public BuildingItemGrid? GetBuildingItemGrid(int goodsId, int needCount, bool checkLock, BuildingItemGrid? except = null)
    {
        List<BuildingItemGrid> stocked = _stockedScratch;
        List<BuildingItemGrid> plenty = _plentyScratch;
        stocked.Clear();
        plenty.Clear();
        foreach (BuildingItemGrid grid in _buildingItemGridList)
        {
            if (!grid.IsRack && grid != except && !(checkLock && grid.ShelvesCell.IsLock)
                && grid.CheckGoods(goodsId, 1) && grid.GetFirstGoods()?.GoodsItem?.GoodsId == goodsId)
            {
                stocked.Add(grid);
                if (grid.CheckGoods(goodsId, needCount))
                {
                    plenty.Add(grid);
                }
            }
        }

        BuildingItemGrid? picked = PickAtRandom(plenty) ?? PickAtRandom(stocked);
        stocked.Clear();
        plenty.Clear();
        return picked;
    }

    /// <summary>The first bare, unlabelled grid of a family; in the section <paramref name="id"/> when that is above 0.</summary>
    public BuildingItemGrid? GetEmptyBuildingItemGrid(GoodsGroupType type, int id = -1) =>
        FreeGrids(type, checkStaff: false)
            .FirstOrDefault(grid => grid.IsEmpty(true, BuildingItemGrid.NoLabel) && (id <= 0 || grid.ShelvesCell.Id == id));

    /// <summary>A bare grid labelled for priced goods; unpriced goods can only be offered an unlabelled one.</summary>
    public BuildingItemGrid? GetEmptyBuildingItemGrid(GoodsData goods, bool allowEmptyLabel, bool checkStaff)
    {
        if (!goods.PriceSet && !allowEmptyLabel)
        {
            return null;
        }

        int label = goods.PriceSet ? goods.Id : BuildingItemGrid.NoLabel;
        return FreeGrids(goods.GoodsGroupType, checkStaff).FirstOrDefault(grid => grid.IsEmpty(true, label));
    }

    /// <summary>The grid of this goods that has the most room, else, if allowed, a bare one labelled for it.</summary>
    public BuildingItemGrid? GetLessGoodsBuildingItemGridById(GoodsData goods, bool allowEmpty, bool checkStaff)
    {
        IEnumerable<BuildingItemGrid> free = FreeGrids(goods.GoodsGroupType, checkStaff);
        return free.Where(grid => grid.IsSameGoods(goods.Id) && grid.HasEmptyCell()).MaxBy(grid => grid.GetEmptyCellCount())
            ?? (allowEmpty ? free.FirstOrDefault(grid => grid.IsEmpty(true, goods.Id)) : null);
    }

    public bool HasNotFullBuildingItemGrid(int goodsId, bool checkStaff) =>
        GoodsGrids.Any(grid => !(checkStaff && grid.IsLockByStaff()) && grid.IsSameGoods(goodsId) && grid.HasEmptyCell());

    public bool HasBuildingItemGridByGroup(GoodsGroupType type) => GetBuildingItemGridByGroup(type) != null;

    /// <summary>The first shelves of a family.</summary>
    public Shelves? GetBuildingItemGridByGroup(GoodsGroupType type)
    {
        // Asked for every guest who looks for goods, so without a closure.
        foreach (BuildingItemGrid grid in _buildingItemGridList)
        {
            if (grid.Shelves.GoodsGroupType == type)
            {
                return grid.Shelves;
            }
        }

        return null;
    }

    public int GetGoodsGridCount(int goodsId) => GoodsGrids.Count(grid => grid.GetGoodsId() == goodsId);

    /// <summary>The first rack grid labelled for the box that can take it.</summary>
    public BuildingItemGrid? GetBoxBuildingItemGrid(Box box, bool checkStaff) =>
        FreeGrids(GoodsGroupType.None, checkStaff).FirstOrDefault(grid => grid.CanPutByBox(box));

    /// <summary>How many rack grids are labelled for a goods.</summary>
    public int GetWarehouseBuildingItemGridById(int goodsId) => RackGrids.Count(grid => grid.GetGoodsId() == goodsId);

    public BuildingItemGrid? GetEmptyWarehouseBuildingItemGridById(int goodsId) => RackGrids.FirstOrDefault(grid => grid.IsEmpty(true, goodsId));

    // A grid in use has a box on its way whose goods are not counted yet; a second one could overfill it.
    public BuildingItemGrid? GetCanMergeWarehouseBuildingItemGrid(Box box) => RackGrids.FirstOrDefault(grid => !grid.InUse && grid.CanMerge(box));

    /// <summary>Starts a shelf lesson on a grid that suits it, or drops the lesson when there is none.</summary>
    public void CheckGuide(DRGuide guide)
    {
        BuildingItemGrid? grid;
        if (guide.TriggerParameter.Split('_') is [_, string familyName, ..])
        {
            GoodsGroupType family = familyName.ToEnum<GoodsGroupType>();
            grid = GetEmptyBuildingItemGrid(family, ShelvesCell.GuideSectionId) ?? GetEmptyBuildingItemGrid(family);
            if (grid == null)
            {
                MessageSystemManager.Instance.SendMessage(EventMessageType.CancelGuide, guide.Id);
                return;
            }
        }
        else
        {
            grid = GuideGoodsIds.Select(id => GetBuildingItemGrid(id, 1, checkLock: false)).FirstOrDefault(found => found != null);
            if (grid == null)
            {
                NewUserGuideManager.Instance.FinishCurrentGuide();
                return;
            }
        }

        GuideItem = grid;
        grid.StartGuide(guide);
    }

    /// <summary>Whether a forced lesson on another grid keeps the player from using this one.</summary>
    public bool CheckGuideLock(BuildingItemGrid grid) => GuideItem != null && GuideItem != grid && GuideItem.ForceGuide();

    /// <summary>The player has stocked these shelves. A rack is not what the lesson asked for.</summary>
    public void FinishGuide(Shelves shelves)
    {
        if (shelves.IsRack)
        {
            CancelGuide();
            return;
        }

        TakeGuideItem()?.FinishGuide();
    }

    public void CancelGuide() => TakeGuideItem()?.CancelGuide();

    public void FinishForceGuide()
    {
        if (GuideItem != null && GuideItem.ForceGuide())
        {
            TakeGuideItem()?.FinishGuide();
        }
    }

    private BuildingItemGrid? TakeGuideItem()
    {
        BuildingItemGrid? grid = GuideItem;
        GuideItem = null;
        return grid;
    }

    private IEnumerable<BuildingItemGrid> FreeGrids(GoodsGroupType family, bool checkStaff) =>
        _buildingItemGridList.Where(grid => grid.Shelves.GoodsGroupType == family && !grid.InUse && !(checkStaff && grid.IsLockByStaff()));
}
