using System.Globalization;

namespace Quorvel.Game.Progression.Upgrades;

/// <summary>Keeps the store's upgrade levels, turns them into factors, and grants the two office managers.</summary>
public sealed class UpgradeManager : SceneSingleton<UpgradeManager>
{
    public const string GoodsPopularityUpgradeType = "GoodsPopularity";
    public const int MarketingManagerPriceBonusPercent = 50;

    private const int HRManagerShopId = 20401;
    private const int MarketingManagerShopId = 20402;
    private const int Unchanged = 100;
    private const decimal HighestPopularity = int.MaxValue / 100m;

    // Every guest's shopping list asks for the key of each kind of goods; there are only so many kinds, so each is written once.
    private static readonly Dictionary<int, string> s_goodsPopularityKeys = [];

    private readonly Dictionary<string, int> _maxLevel = [];

    // Asked for every kind of goods on every guest's shopping list.
    private readonly Dictionary<(int StoreId, int Level), int> _goodsPopularityMultipliers = [];

    public DRShopConfig? HRManagerConfig { get; private set; }

    public DRShopConfig? MarketingManagerConfig { get; private set; }

    public float ProfitRatio { get; private set; } = 1f;

    public static string GetGoodsPopularityKey(int goodsId)
    {
        if (!s_goodsPopularityKeys.TryGetValue(goodsId, out string? key))
        {
            key = $"{GoodsPopularityUpgradeType}:{goodsId}";
            s_goodsPopularityKeys.Add(goodsId, key);
        }

        return key;
    }

    /// <summary>The row that describes the state after <paramref name="level"/> upgrades.</summary>
    public DRUpgrade? GetPlayerUpgradeConfig(int level, string type) =>
        Table.OfStore<DRUpgrade>(Saved.User.CurrentHotelID, row => row.Level == level && row.Type == type);

    public DRUpgrade? GetPlayerUpgradeConfig(int level, UpgradeType type) => GetPlayerUpgradeConfig(level, type.ToString());

    /// <summary>The row in force for the level stored under the key <paramref name="type"/>.</summary>
    public DRUpgrade? GetPlayerUpgradeConfig(UpgradeType upgradeType, string type) =>
        GetPlayerUpgradeConfig(GetPlayerUpgradeLevel(upgradeType, type), upgradeType);

    public DRUpgrade? GetPlayerUpgradeConfig(UpgradeType upgradeType) => GetPlayerUpgradeConfig(upgradeType, upgradeType.ToString());

    /// <summary>The level in force: under the HR manager, staff work at the top level whatever was bought.</summary>
    public int GetPlayerUpgradeLevel(UpgradeType upgradeType, string type) =>
        upgradeType != UpgradeType.Goods && IsBuy(upgradeType) && _maxLevel.TryGetValue(upgradeType.ToString(), out var top)
            ? top
            : GetStoredUpgradeLevel(type);

    public int GetPlayerUpgradeLevel(UpgradeType upgradeType) => GetPlayerUpgradeLevel(upgradeType, upgradeType.ToString());

    public int GetStoredUpgradeLevel(string type) => Saved.Store.upgradeInfo.GetValueOrDefault(type);

    /// <summary>Whether an office manager has taken this kind of upgrade over.</summary>
    public bool IsBuy(string upgradeType) => Saved.Store.officialBuyList.Contains(upgradeType);

    public bool IsBuy(UpgradeType upgradeType) => IsBuy(upgradeType.ToString());

    public int GetPlayerUpgradeAdTimes(string type) => Saved.Store.upgradeAdTimes.GetValueOrDefault(type);

    public int GetPlayerUpgradeAdTimes(UpgradeType type) => GetPlayerUpgradeAdTimes(type.ToString());

    public void AddPlayerUpgradeAdTimes(string type) => Saved.Store.upgradeAdTimes[type] = GetPlayerUpgradeAdTimes(type) + 1;

    public void AddPlayerUpgradeAdTimes(UpgradeType type) => AddPlayerUpgradeAdTimes(type.ToString());

    /// <summary>Raises a level that the buying screen has been paid for.</summary>
    public void UpgradePlayer(string type)
    {
        Saved.Store.upgradeInfo[type] = GetStoredUpgradeLevel(type) + 1;
        Saved.Store.upgradeAdTimes.Remove(type);
        SuperMarketDataManager.Instance.Save();
    }

    public void UpgradePlayer(UpgradeType upgradeType)
    {
        UpgradePlayer(upgradeType.ToString());
        if (upgradeType == UpgradeType.Speed)
        {
            Stage.FindFirst<PlayerController>()?.RefreshSpeed();
        }
        else if (upgradeType == UpgradeType.Profit)
        {
            RefreshProfitRatio();
        }
    }

    public void RefreshProfitRatio() =>
        ProfitRatio = GetPlayerUpgradeConfig(UpgradeType.Profit) is { } row ? MathF.Round(DataFieldUtil.ParseFloat(row.Value), 2) : 1f;

    public int GetGoodsPriceMultiplierPercent(int level) =>
        GetPlayerUpgradeConfig(level, UpgradeType.Goods) is { } row ? (int)MathF.Round(DataFieldUtil.ParseFloat(row.Value) * 100f) : Unchanged;

    public int GetMarketingManagerPriceBonusPercent() => IsBuy(UpgradeType.Goods) ? MarketingManagerPriceBonusPercent : 0;

    public int GetGoodsPopularityMultiplierPercent(int level)
    {
        if (level <= 0)
        {
            return Unchanged;
        }

        var key = (Saved.User.CurrentHotelID, level);
        if (!_goodsPopularityMultipliers.TryGetValue(key, out var percent))
        {
            percent = PopularityPercent(GetPlayerUpgradeConfig(level, GoodsPopularityUpgradeType));
            _goodsPopularityMultipliers[key] = percent;
        }

        return percent;
    }

    /// <summary>Grants the office manager that a shop item stands for, if it stands for one.</summary>
    public void CheckBuySuccess(string productId)
    {
        if (productId == HRManagerConfig?.ProductId)
        {
            BuyHRManager(IsOpenFromQuickEntry(UIFormId.StaffUpgradeUI));
        }
        else if (productId == MarketingManagerConfig?.ProductId)
        {
            BuyMarketingManager(IsOpenFromQuickEntry(UIFormId.GoodsUpgradeUI));
        }
    }

    public void BuyHRManager(bool showHireSequence = false)
    {
        var takenOver = new[] { StaffType.Receptionist, StaffType.StockMan }.Where(kind => !IsBuy(kind.ToString())).ToList();
        if (takenOver.Count == 0)
        {
            return;
        }

        Saved.Store.officialBuyList.AddRange(takenOver.Select(kind => kind.ToString()));
        GameEntry.UI.CloseUIForm(UIFormId.StaffUpgradeUI);
        var cameraHires = HireOfficeManager(BuildingType.HROfficial, showHireSequence);
        takenOver.ForEach(StaffManager.Instance.RefreshWorkSpeed);
        SaveIf(cameraHires);
    }

    public void BuyMarketingManager(bool showHireSequence = false)
    {
        if (IsBuy(UpgradeType.Goods))
        {
            return;
        }

        Saved.Store.officialBuyList.Add(nameof(UpgradeType.Goods));
        GameEntry.UI.CloseUIForm(UIFormId.GoodsUpgradeUI);
        var cameraHires = HireOfficeManager(BuildingType.MarketingOfficial, showHireSequence);
        GoodsManager.Instance.RefreshPriceRatio();
        SaveIf(cameraHires);
    }

    /// <summary>Hires an office's manager; true when the camera flies there first and does the hiring on arrival.</summary>
    public bool HireOfficeManager(BuildingType officeType, bool showHireSequence)
    {
        var buildings = BuildingManager.Instance;
        var built = showHireSequence ? buildings.GetBuiltRoomByType(officeType) : null;
        var office = built ?? buildings.GetRoomByType(officeType);
        if (office == null || office.IsStaffHired())
        {
            return false;
        }

        if (built is Official { Staff: Manager manager } && Stage.FindFirst<CameraController>()?.TryPlayManagerHire(manager) == true)
        {
            return true;
        }

        office.HireStaff();
        return false;
    }

    protected override void Init()
    {
        foreach (var row in Table.All<DRUpgrade>())
        {
            _maxLevel[row.Type] = Math.Max(row.Level, _maxLevel.GetValueOrDefault(row.Type));
        }

        HRManagerConfig = Table.Get<DRShopConfig>(HRManagerShopId);
        MarketingManagerConfig = Table.Get<DRShopConfig>(MarketingManagerShopId);

        // The manager that the restore refreshed went with the previous scene.
        if (!SuperMarketDataManager.Instance.IsNull)
        {
            RefreshProfitRatio();
        }
    }

    private static int PopularityPercent(DRUpgrade? row) =>
        decimal.TryParse(row?.Value, NumberStyles.Float, CultureInfo.InvariantCulture, out var factor) && factor is >= 0 and <= HighestPopularity
            ? (int)Math.Round(factor * 100, MidpointRounding.AwayFromZero)
            : Unchanged;

    private static bool IsOpenFromQuickEntry(UIFormId screen) =>
        GameManager.Instance.InitEnd && GameEntry.UI.GetUIForm(screen) is IOfficeScreen { OpenedFromQuickEntry: true };

    // The flight takes seconds, and the grant must survive the game being closed meanwhile.
    private static void SaveIf(bool cameraHires)
    {
        if (cameraHires)
        {
            SuperMarketDataManager.Instance.Save();
        }
    }
}
