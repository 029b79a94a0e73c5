using System.Globalization;

namespace Quorvel.Game.World.Buildings;

/// <summary>Knows every building and shelf grid of the loaded store, and picks the one a character should walk to.</summary>
public sealed partial class BuildingManager : SceneSingleton<BuildingManager>
{
    private const float NavigationSnapDistance = 10f;

    private readonly OrderedDictionary<int, Building> _buildingDict = [];
    private readonly Dictionary<BuildingType, List<Building>> _buildingTypeDict = [];
    private readonly Dictionary<BuildingType, int> _buildingProbabilityDict = [];
    private readonly Dictionary<int, DRBuilding> _configDic = [];
    private readonly HashSet<(GoodsGroupType Group, int AreaId)> _shelvesAreas = [];

    /// <summary>Every building, in the order in which they registered.</summary>
    public IEnumerable<Building> Buildings => _buildingDict.Values;

    public void Register(Building building)
    {
        if (!_buildingDict.ContainsKey(building.BuildingId))
        {
            _buildingDict[building.BuildingId] = building;
        }

        _buildingTypeDict.TryAdd(building.BuildingType, []);
        _buildingTypeDict[building.BuildingType].Add(building);
        if (building is Shelves shelves)
        {
            _shelvesAreas.Add((shelves.GoodsGroupType, shelves.AreaId));
        }
    }

    public void InitRoomPriority() => _buildingProbabilityDict.Clear();

    public void Restore()
    {
        foreach (Building building in Buildings.ToArray())
        {
            building.Restore();
        }

        GuestManager.Instance.RefreshConfig();
    }

    public void Clear()
    {
        _buildingDict.Clear();
        _buildingTypeDict.Clear();
    }

    /// <summary>Brings everything to a halt before the store is loaded anew.</summary>
    public void Reload()
    {
        foreach (Building building in Buildings)
        {
            building.StopAllProcess();
        }

        foreach (BuildingItemGrid grid in _buildingItemGridList)
        {
            grid.ReleaseGridTip();
            grid.ReleaseAllGoods();
        }
    }

    public Building? GetBuildingById(int id) => _buildingDict.TryGetValue(id, out Building? building) ? building : null;

    /// <summary>A building's row, whichever store it belongs to.</summary>
    public DRBuilding? GetConfig(int buildingId) => _configDic.GetValueOrDefault(buildingId);

    /// <summary>A building's row in the current store.</summary>
    public DRBuilding? GetRoomFromDataTable(int roomId) =>
        Table.OfStore<DRBuilding>(Saved.Store.id, row => row.RoomId == roomId);

    public Building? GetRoomByType(BuildingType type) => PickAtRandom(OfType(type));

    public Building? GetBuiltRoomByType(BuildingType type) => PickAtRandom(OfType(type).FindAll(building => building.Built));

    /// <summary>The building of a kind that a character should go to, preferring those that can serve right now.</summary>
    public Building? GetAvailableRoomByType(BuildingType type, NPC? npc = null)
    {
        List<Building> available = OfType(type).FindAll(building => building.IsAvailable());
        List<Building> ready = available.FindAll(building => building.IsReady());
        List<Building> candidates = ready.Count > 0 ? ready : available;
        if (candidates.Count == 0 || npc == null)
        {
            return PickAtRandom(candidates);
        }

        if (candidates[0].FindNear())
        {
            return Nearest(candidates, npc);
        }

        if (candidates[0].CheckQueueCount())
        {
            int shortest = candidates.Min(building => building.NpcQueue.Count);
            return Nearest(candidates.Where(building => building.NpcQueue.Count == shortest), npc);
        }

        return PickAtRandom(candidates);
    }

    public bool HasAvailableReception() => OfType(BuildingType.Reception).Exists(counter => counter.IsAvailable());

    public int GetCurrentScore() => Buildings.Sum(building => building.GetCurrentScore());

    public int GetTotalScore() => Buildings.Sum(building => building.GetTotalScore());

    /// <summary>The factor by which the standing buildings raise the day's number of guests.</summary>
    public float GetGuestRatio() => (Buildings.Where(building => building.Built).Sum(building => building.GetGuestRatio()) + 100) / 100f;

    /// <summary>The price on a pay pad. The first digit of the id tells a building from an area or a staff member.</summary>
    public int GetCost(int tableId, bool isUpgradePoint) => tableId.ToString(CultureInfo.InvariantCulture)[0] switch
    {
        '1' => GetBuildingById(tableId)?.GetCost(isUpgradePoint) ?? 0,
        '8' => AreaManager.Instance.GetMapArea(tableId)?.GetCost() ?? 0,
        '9' => StaffManager.Instance.GetStaff(tableId)?.GetCost(isUpgradePoint) ?? 0,
        _ => 0,
    };

    /// <summary>Whether an area has shelves of a family. Any area will do for no family.</summary>
    public bool CheckArea(GoodsGroupType group, int areaId) => group == GoodsGroupType.None || _shelvesAreas.Contains((group, areaId));

    public void BuySpecialGarbageCan()
    {
        UserData user = Saved.User;
        if (!user.buyGarbageCan)
        {
            user.buyGarbageCan = true;
            (GetRoomByType(BuildingType.GarbageCan) as GarbageCan)?.ToMaxLevel();
        }
    }

    /// <summary>Builds the businessman's office once the level allows it and no dialog is in the way.</summary>
    public void UnlockBusinessman()
    {
        if (Saved.Store.level < ConfigManager.Instance.UnlockSpecialLicenceLevel)
        {
            return;
        }

        StopWaitingForDialog();
        if (GameEntry.UI.HasOpenDialog())
        {
            MessageSystemManager.Instance.AddListener(EventMessageType.OnUICloseEvent, RetryBusinessman);
        }
        else if (GetRoomByType(BuildingType.Businessman) is { Built: false } office)
        {
            office.Build();
        }
    }

    protected override void Init()
    {
        base.Init();
        foreach (DRBuilding row in Table.All<DRBuilding>())
        {
            _configDic.TryAdd(row.RoomId, row);
        }
    }

    protected override void OnDestroy()
    {
        StopWaitingForDialog();
        base.OnDestroy();
    }

    private static T? PickAtRandom<T>(List<T> choices)
        where T : class => choices.Count == 0 ? null : Rng.Pick(choices);

    private static Building? Nearest(IEnumerable<Building> candidates, NPC npc)
    {
        Vector3 start = NavMesh.TryNearest(npc.Node.Position, NavigationSnapDistance, out Vector3 onMesh) ? onMesh : npc.Node.Position;
        return candidates.MinBy(building => Utils.CalculateNavMeshDistance(start, building.GetDestinationPosition()));
    }

    private List<Building> OfType(BuildingType type) => _buildingTypeDict.GetValueOrDefault(type) ?? [];

    private void RetryBusinessman(object? closedForm) => UnlockBusinessman();

    private void StopWaitingForDialog() => MessageSystemManager.Instance.RemoveListener(EventMessageType.OnUICloseEvent, RetryBusinessman);
}
