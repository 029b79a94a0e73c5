namespace Quorvel.Game.Data.Records;

/// <summary>Owns the current store's record: restores it, saves it and keeps the day's books. Experience is in the other part of this class.</summary>
public sealed partial class SuperMarketDataManager : SceneSingleton<SuperMarketDataManager>, IQuestListener
{
    public const string SaveKey = "SuperMarket";
    public const string FilePrefix = "SuperMarketData";
    public const string FilePrefixOld = "SuperMarket";

    private const int MaxLevelConfigId = 10002;
    private const int BoxesPerAdConfigId = 10135;
    private const int BoxesPerPurchaseConfigId = 10136;
    private const int OldSaveExtraBoxesConfigId = 10137;

    private SuperMarketData? _data;

    public SuperMarketData SuperMarketData => _data ?? throw new InvalidOperationException("No store has been restored.");

    public bool IsNull => _data == null;

    public int MaxLevel { get; private set; } = 10;

    /// <summary>Renames the stores' files, so that a new player begins with a new store and nothing is overwritten.</summary>
    public static void SetAsideAllStores()
    {
        for (var id = 1; id <= ConfigManager.SuperMarketCount; id++)
        {
            SaveStore.SetAside(Path.Combine(Host.DataFolder, FileOf(id)));
        }
    }

    /// <summary>Makes the record of a store the current one. An unreadable save throws and is left as it is.</summary>
    public void Restore(int id)
    {
        var isFirstOfRun = IsNull;
        var stored = ReadStoredRecord(id);
        _data = stored ?? NewStore(id);
        if (stored != null)
        {
            RepairBoxLimit(stored);
            stored.FixData();
        }
        else
        {
            GameAnalyticsManager.Instance.StartProgression(_data.level);
        }

        if (Saved.User.offlineTime > 0)
        {
            _data.offlineTime = Saved.User.offlineTime;
            Saved.User.offlineTime = 0;
        }

        _data.boxLimitFixed = true;
        RefreshHighestLevel();
        UpgradeManager.Instance.RefreshProfitRatio();
        PassManager.Instance.InitConfig();
        MaxLevel = ConfigManager.Instance.GetIntValueById(MaxLevelConfigId);
        NewUserGuideManager.Instance.InitGuide();
        if (isFirstOfRun)
        {
            UserNetworkManager.Instance.UploadUserData();
        }
    }

    /// <summary>Empties the registries that point into the scene, before another store is restored.</summary>
    public void ClearData()
    {
        BuildingManager.Instance.Clear();
        StaffManager.Instance.Clear();
        StandbyManager.Instance.Clear();
        SpendMoneyManager.Instance.Clear();
        AreaManager.Instance.Clear();
    }

    /// <summary>Saves the quest, the user and the store; until start-up has finished only a forced save does.</summary>
    public void Save(bool force = false)
    {
        if (_data != null && (force || GameManager.Instance.InitEnd))
        {
            StorySaves.SaveToSlot(Saved.User.CurrentHotelID);
            SaveData(force);
        }
    }

    /// <summary>Writes both records as they stand, without asking the quest for its state.</summary>
    public void SaveData(bool force = false)
    {
        UserDataManager.Instance.Save(force);
        GameEntry.PlayerData.Save(SaveKey, SuperMarketData, FileOf(SuperMarketData.id), ConfigManager.AESPassword);
    }

    public void UseCloudSaveData(NetworkCloudUserData networkCloudUserData)
    {
        _data = networkCloudUserData.superMarketData;
        SuperMarketData.EnsureSalesStatisticsInitialized();
        NewUserGuideManager.Instance.InitGuide();
        SaveData(force: true);
    }

    public void ClearByDay() => SuperMarketData.ClearByDay();

    public void RecordGoodsSale(int goodsId, int salePrice, int costPrice) => SuperMarketData.AddGoodsSale(goodsId, salePrice, costPrice);

    /// <summary>Books cents as today's income and adds them to the cash.</summary>
    public void AddDayIncome(int add, bool changeExp = false)
    {
        Book(ref SuperMarketData.dayIncome, add);
        UserDataManager.Instance.AddCents(add);
    }

    public void AddDaySupplyCost(int add) => Book(ref SuperMarketData.daySupplyCost, add);

    public void AddDayStaffCost(int add) => Book(ref SuperMarketData.dayStaffCost, add);

    public void AddDayOtherCost(int add) => Book(ref SuperMarketData.dayOtherCost, add);

    public string GetMoneyStr(string addStr = "$") => DataFormatUtil.MoneyFormat(SuperMarketData.money / 100f, GameItemType.Cash, addStr);

    /// <summary>The cash in whole dollars, rounded down.</summary>
    public int GetMoneyInt() => (int)Math.Floor(SuperMarketData.money / 100.0);

    public void SetMoneySuitcaseEnabled(MoneySuitcaseType type, bool enable)
    {
        if (type == MoneySuitcaseType.Cash)
        {
            SuperMarketData.moneySuitcaseEnabled = enable;
        }
        else if (type == MoneySuitcaseType.Diamond)
        {
            SuperMarketData.diamondSuitcaseEnabled = enable;
        }
    }

    public bool GetMoneySuitcaseEnabled(MoneySuitcaseType type) => type switch
    {
        MoneySuitcaseType.Cash => SuperMarketData.moneySuitcaseEnabled,
        MoneySuitcaseType.Diamond => SuperMarketData.diamondSuitcaseEnabled,
        _ => false,
    };

    /// <summary>The level of any store; a negative id means the current one.</summary>
    public int GetHotelLevel(int hospitalID = -1) =>
        hospitalID < 0 || hospitalID == SuperMarketData.id ? SuperMarketData.level : ReadEncryptedRecord(hospitalID)?.level ?? 1;

    public string GetHotelAssetName(int id) => "super_market";

    public void OnMessage(QuestMessage message)
    {
        if (message.Parameter == "Rename")
        {
            SuperMarketData.needRename = true;
            GameManager.Instance.Rename();
        }
    }

    protected override void Init()
    {
        Node.KeepAcrossScenes();
        StorySaves.Storer = new SuperMarketSavedGameDataStorer();
        QuestChannel.Listen(this, "SuperMarket");
    }

    protected override void OnAppFocus(bool focused)
    {
        if (!focused)
        {
            Save();
        }
    }

    private static string FileOf(int id) => $"{FilePrefix}_{id}";

    private static void Book(ref int counter, int cents) => counter = int.CreateSaturating((long)counter + cents);

    private static SuperMarketData? ReadEncryptedRecord(int id) =>
        GameEntry.PlayerData.KeyExist(SaveKey, FileOf(id), ConfigManager.AESPassword)
            ? GameEntry.PlayerData.Load<SuperMarketData>(SaveKey, FileOf(id), ConfigManager.AESPassword)
            : null;

    // The unencrypted file of older versions goes only once the encrypted one has proved readable.
    private static SuperMarketData? ReadStoredRecord(int id)
    {
        var saves = GameEntry.PlayerData;
        var oldFile = $"{FilePrefixOld}_{id}";
        var record = ReadEncryptedRecord(id);
        if (record == null)
        {
            return saves.KeyExist(SaveKey, oldFile) ? saves.Load<SuperMarketData>(SaveKey, oldFile) : null;
        }

        if (saves.FileExists(oldFile))
        {
            saves.DeleteFile(oldFile);
        }

        return record;
    }

    private static SuperMarketData NewStore(int id) => new()
    {
        id = id,
        level = 1,
        area = 1,
        dayRemainTime = -1,
        guideGuestRemainCount = ConfigManager.GuideGuestCount,
        expFixed = true,
    };

    // Stores from before the delivery spot had a limit are given the upgrades that keep their boxes legal.
    private static void RepairBoxLimit(SuperMarketData store)
    {
        if (store.boxLimitFixed)
        {
            return;
        }

        var config = ConfigManager.Instance;
        var step = Math.Min(config.GetIntValueById(BoxesPerAdConfigId), config.GetIntValueById(BoxesPerPurchaseConfigId));
        var target = config.GetIntValueById(OldSaveExtraBoxesConfigId);
        while (step > 0 && store.extraBoxLimit < target)
        {
            store.extraBoxLimit += step;
            UpgradeManager.Instance.UpgradePlayer(UpgradeType.DeliverySpot);
        }
    }
}
