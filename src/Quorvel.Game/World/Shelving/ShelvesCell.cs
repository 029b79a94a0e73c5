namespace Quorvel.Game.World.Shelving;

/// <summary>One section of a shelf: up to three grids above one another, which the player and guests use as a unit.</summary>
public sealed class ShelvesCell : Component
{
    /// <summary>The section that shelf lessons work on.</summary>
    public const int GuideSectionId = 1;

    [FromContent] private Node? _guideNode;
    private List<BuildingItemGrid> _buildingItemSpaces = [];

    [FromContent]
    public int Id { get; private set; }

    public Shelves Shelves { get; private set; } = null!;

    public bool InGuide { get; set; }

    /// <summary>True while a guest is heading here or helping themselves; other guests look elsewhere.</summary>
    public bool IsLock { get; private set; }

    // Grids that no forced lesson on another grid keeps the player from.
    private IEnumerable<BuildingItemGrid> Unblocked => _buildingItemSpaces.Where(grid => !BuildingManager.Instance.CheckGuideLock(grid));

    public void SetLock(bool isLock) => IsLock = isLock;

    public void SetInUse(bool inUse) => _buildingItemSpaces.ForEach(grid => grid.SetInUse(inUse));

    public Node GetGuideNode() => _guideNode ?? Node;

    public BuildingItemGrid? GetBuildingItemGridById(int id) => _buildingItemSpaces.Find(grid => grid.Id == id);

    public bool HasGoods() => Unblocked.Any(grid => !grid.IsEmpty());

    public bool HasNoLabeledGrid() => _buildingItemSpaces.Exists(grid => grid.GetGoodsId() < 1);

    public bool CanRemoveLabel(int label) => Unblocked.Any(grid => grid.CanRemoveLabel(label));

    public void RemoveFirstLabel() => Unblocked.FirstOrDefault(grid => grid.CanRemoveLabel(BuildingItemGrid.NoLabel))?.RemoveLabel();

    public void Restore() => _buildingItemSpaces.ForEach(grid => grid.Restore());

    public void PutGoods(ShelvesGoodsRestoreData entry) => _buildingItemSpaces.Find(grid => grid.SimpleID == entry.buildingItemGridId)?.Put(entry);

    /// <summary>The player's put: where the goods already stand, else under their label, else on an unlabelled grid.</summary>
    public void PutGoods(Box box, Action<bool>? callback, bool allowEmpty, bool checkLabel)
    {
        int label = checkLabel ? box.GoodsId : BuildingItemGrid.NoLabel;
        if (_buildingItemSpaces.Find(candidate => candidate.CanPut(box, allowEmpty, label)) is { } grid)
        {
            BuildingManager.Instance.FinishGuide(Shelves);
            grid.Put(box, callback, isPlayer: true, needAni: true);
        }
        else if (!box.IsEmpty() && (checkLabel || !allowEmpty))
        {
            PutGoods(box, callback, allowEmpty: true, checkLabel: !allowEmpty);
        }
        else
        {
            callback?.Invoke(false);
        }
    }

    /// <summary>Hands the player the first box stored in this section of a rack.</summary>
    public bool TakeBox()
    {
        BuildingItemCell? cell = _buildingItemSpaces.Select(grid => grid.GetFirstGoods()).FirstOrDefault(filled => filled is not null);
        if (cell?.Box is not { } box)
        {
            return false;
        }

        PlayerController.Instance.StockManComponent.TakeBox(box, 0f, false);
        GameEntry.Sound.PlaySound(SoundId.PutBox);
        cell.SetBox(null);
        return true;
    }

    /// <summary>Packs the grid with the fewest goods into a box for the player.</summary>
    public void TakeLessGoods()
    {
        if (!Shelves.IsRack)
        {
            Unblocked.Where(grid => !grid.InUse && !grid.IsEmpty()).MinBy(grid => grid.GetGoodsCount())?.TakeGoods(takeBox: true);
        }
    }

    protected override void OnCreate()
    {
        Shelves = Node.GetInParent<Shelves>() ?? throw new InvalidOperationException($"{Node.Path} is not part of any shelves.");
        _buildingItemSpaces = Node.GetAllInChildren<BuildingItemGrid>(includeInactive: true);
        foreach ((int index, BuildingItemGrid grid) in _buildingItemSpaces.Index())
        {
            BuildingManager.Instance.Register(grid);
            grid.IntPos(_buildingItemSpaces.Count == 1 ? BuildingItemGridPos.None : BuildingItemGridPos.Top + index);
        }
    }
}
