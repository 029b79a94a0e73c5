namespace Quorvel.Game.World.Shelving;

/// <summary>One compartment of a shelf or rack: a block of cells laid out for whatever it holds, and a label that outlasts the goods.</summary>
public partial class BuildingItemGrid : NPCTarget
{
    public const int NoLabel = -1;

    /// <summary>How far in front of the grid a guest stands.</summary>
    public const float GuestDistance = 0.5f;

    public const float StaffDistance = 0.75f;

    private const int NoStaff = -1;

    // Cells fill from the bottom and the back, and empty from the top and the front.
    private readonly List<BuildingItemCell> _putSortBuildingItemCellList = [];
    private readonly List<BuildingItemCell> _getSortBuildingItemCellList = [];

    [FromContent] private List<BuildingGridLabel> _signs = [];
    [FromContent] private int _boxLayers = 1;
    [FromContent] private int _boxRows = 1;

    private int _label = NoLabel;
    private int _lockedByStaff = NoStaff;
    private BuildingGridRestoreData? _restoreData;

    /// <summary>The back corner at +x, looking along the columns.</summary>
    [FromContent]
    public Node LimitNode1Transform { get; private set; } = null!;

    /// <summary>Stands upright at the front edge.</summary>
    [FromContent]
    public Node LimitNode2Transform { get; private set; } = null!;

    [FromContent]
    public int BoxColumns { get; private set; } = 1;

    /// <summary>Where the grid's bubbles are anchored.</summary>
    [FromContent]
    public Node? CenterGameObject { get; private set; }

    /// <summary>The grid's number within its section.</summary>
    [FromContent]
    public int Id { get; private set; }

    /// <summary>Tells the grid from the others of its shelves, as in "2_1".</summary>
    public string SimpleID { get; private set; } = "";

    /// <summary>Tells the grid from all others in the store, as in "301_2_1".</summary>
    public string ID { get; private set; } = "";

    public Shelves Shelves { get; private set; } = null!;

    public ShelvesCell ShelvesCell { get; private set; } = null!;

    public BuildingItemGridPos BuildingItemGridPos { get; private set; }

    /// <summary>True while goods are flying in or a lesson holds the section; such a grid takes no box.</summary>
    public bool InUse { get; private set; }

    /// <summary>The goods laid out here; none on a bare grid and on racks.</summary>
    public GoodsData? GoodsData { get; private set; }

    /// <summary>True while the first goods ever are still flying in.</summary>
    public bool IsFirstStockPending { get; set; }

    public bool IsRack => Shelves.IsRack;

    private bool IsLaidOut => _putSortBuildingItemCellList.Count > 0;

    /// <summary>The goods on the label.</summary>
    public int GetGoodsId() => _label;

    /// <summary>Whether the grid is bare and, if asked, carries just this label.</summary>
    public bool IsEmpty(bool checkLabel = false, int label = NoLabel) => !IsLaidOut && (!checkLabel || _label == label);

    public bool HasEmptyCell() => GetFirstEmptyCell() is not null;

    public int GetEmptyCellCount() => _putSortBuildingItemCellList.Count(cell => cell.IsEmpty());

    public int GetGoodsCount() => _putSortBuildingItemCellList.Count - GetEmptyCellCount();

    /// <summary>The cell that is emptied next.</summary>
    public BuildingItemCell? GetFirstGoods() => _getSortBuildingItemCellList.Find(cell => !cell.IsEmpty());

    /// <summary>The cell that is filled next.</summary>
    public BuildingItemCell? GetFirstEmptyCell() => _putSortBuildingItemCellList.Find(cell => cell.IsEmpty());

    /// <summary>Whether the grid holds that many of a goods, and at least one.</summary>
    public bool CheckGoods(int id, int needCount) => (GoodsData is null || GoodsData.Id == id) && GetGoodsCount() >= Math.Max(needCount, 1);

    public bool IsSameGoods(int goodsId) => IsLaidOut && GoodsData?.Id == goodsId;

    public List<int> GetGoodsSkin() => [.. _putSortBuildingItemCellList.Select(cell => cell.GoodsItem).OfType<GoodsItem>().Select(item => item.Skin)];

    /// <summary>How many items of its label's goods the grid holds when full.</summary>
    public int GetLabeledCapacity()
    {
        if (GoodsManager.Instance.GetData(_label) is not { } goods)
        {
            return 0;
        }

        return IsRack ? goods.GetCount() : goods.ShelvesLayers * goods.ShelvesRows * goods.ShelvesColumns;
    }

    public override Vector3 GetPosByPlayer(PlayerBase player) => GetPos(player is not NPC npc || npc.IsStaff());

    public virtual Vector3 GetPos(bool isStaff) => StandInFrontOf(Node.Position, isStaff ? StaffDistance : GuestDistance);

    public void IntPos(BuildingItemGridPos pos) => BuildingItemGridPos = pos;

    public void SetInUse(bool inUse) => InUse = inUse;

    public bool IsLockByStaff() => _lockedByStaff > 0;

    public void LockByStaff(int staffId) => _lockedByStaff = staffId;

    public void UnLockByStaff(int staffId)
    {
        if (_lockedByStaff == staffId)
        {
            _lockedByStaff = NoStaff;
        }
    }

    /// <summary>Labels the grid for a goods and lays out cells to suit it.</summary>
    public void InitGoodsData(GoodsData goodsData)
    {
        GoodsData = goodsData;
        SetLabel(goodsData.Id);
        InitGoodsData(goodsData.ShelvesLayers, goodsData.ShelvesRows, goodsData.ShelvesColumns);
    }

    public void InitGoodsData(int layers, int rows, int columns)
    {
        Node mark = LimitNode1Transform;
        Vector3 origin = mark.ToWorld(GoodsData?.ShelvesOffset ?? Vector3.Zero);
        Vector3 corner = mark.Parent!.ToLocal(origin);
        float width = 2f * corner.X / columns * mark.WorldScale.X;
        float depth = (LimitNode2Transform.LocalPosition.Z - corner.Z) / rows * mark.WorldScale.X;

        _putSortBuildingItemCellList.Clear();
        _getSortBuildingItemCellList.Clear();
        for (int index = 0; index < layers * rows * columns; index++)
        {
            var cell = new BuildingItemCell(this, index / columns % rows, index % columns, index / (rows * columns));
            Vector3 position = origin + mark.Forward * width * (cell.Column + 0.5f) + mark.Right * depth * (cell.Row + 0.5f);
            cell.InitPos(position, new Vector3(width, depth, 0f));
            _putSortBuildingItemCellList.Add(cell);
            _getSortBuildingItemCellList.Insert(cell.Column, cell);
        }

        RefreshLabel();
        StartRoutine(AnnounceNextFrame());
    }

    /// <summary>Clears the grid once its last item has gone.</summary>
    public void CheckEmpty()
    {
        if (GetFirstGoods() is null)
        {
            Clear();
        }
    }

    /// <summary>Drops the goods and the cells, and saves the label so that it outlasts them.</summary>
    public void Clear()
    {
        if (_flyGoodsCoroutine is not null || !IsLaidOut)
        {
            return;
        }

        GoodsData = null;
        _getSortBuildingItemCellList.Clear();
        foreach (BuildingItemCell cell in _putSortBuildingItemCellList)
        {
            GoodsManager.Instance.Release(cell.GoodsItem);
            cell.SetGoodsItem(null, null, checkEmpty: false);
        }

        _putSortBuildingItemCellList.Clear();
        Announce();
        if (_label > 0)
        {
            Saved.Store.AddBuildingGridRestoreData(GetRestoreData());
        }
    }

    /// <summary>Returns the items to their pool without touching the save, as the scene is about to go.</summary>
    public void ReleaseAllGoods() => _putSortBuildingItemCellList.ForEach(cell => GoodsManager.Instance.Release(cell.GoodsItem));

    public void SetLabel(int label)
    {
        _label = label;
        _restoreData?.GoodsId = label;
    }

    public void RefreshLabel() => _signs.ForEach(sign => sign.Refresh(_label));

    /// <summary>Whether the grid is bare and labelled for something other than this goods.</summary>
    public bool CanRemoveLabel(int label) => _label > 0 && _label != label && !IsLaidOut;

    /// <summary>Tears the label off a bare grid.</summary>
    public bool RemoveLabel()
    {
        if (!CanRemoveLabel(NoLabel))
        {
            return false;
        }

        Reset();
        RefreshTip();
        GameEntry.Sound.PlaySound(SoundId.TearLabel);
        return true;
    }

    /// <summary>Makes a bare grid forget its label.</summary>
    public void Reset()
    {
        if (IsLaidOut)
        {
            return;
        }

        SetLabel(NoLabel);
        RefreshLabel();
        Saved.Store.RemoveBuildingGridRestoreData(ID);
        Announce();
    }

    public BuildingGridRestoreData GetRestoreData() => _restoreData ??= new BuildingGridRestoreData(ID, _label);

    /// <summary>Takes the saved label; the goods follow cell by cell.</summary>
    public void Restore()
    {
        _restoreData = Saved.Store.GetBuildingGridRestoreData(ID);
        if (_restoreData is not null)
        {
            _label = _restoreData.GoodsId;
            RefreshLabel();
        }
    }

    protected override void OnCreate()
    {
        Shelves = Node.GetInParent<Shelves>() ?? throw new InvalidOperationException($"{Node.Path} is not part of any shelves.");
        ShelvesCell = Node.GetInParent<ShelvesCell>() ?? throw new InvalidOperationException($"{Node.Path} is not part of any section.");
        SimpleID = $"{ShelvesCell.Id}_{Id}";
        ID = $"{Shelves.BuildingId}_{SimpleID}";
        RefreshLabel();
        MessageSystemManager.Instance.AddListener(EventMessageType.RefreshTakeGoodsBtnState, RefreshTip);
    }

    protected override void OnDisable() => IsFirstStockPending = false;

    protected override void OnDestroy() => MessageSystemManager.Instance.RemoveListener(EventMessageType.RefreshTakeGoodsBtnState, RefreshTip);

    protected Vector3 StandInFrontOf(Vector3 point, float distance) => (point + Node.Forward * distance).WithY(Shelves.Node.Position.Y);

    // What the player can do at this grid may have changed.
    private static void Announce() => MessageSystemManager.Instance.SendMessage(EventMessageType.RefreshTakeGoodsBtnState);

    private static IEnumerator<Wait> AnnounceNextFrame()
    {
        yield return Wait.NextFrame;
        Announce();
    }
}
