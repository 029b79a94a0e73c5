namespace Quorvel.Game.Progression.Levels;

/// <summary>Answers what each store level allows, and tells everything that depends on the level when it rises.</summary>
public sealed class LevelManager : Singleton<LevelManager>
{
    private const int DefaultGoodsLimit = 10;
    private const int DefaultSuitcaseReward = 10;
    private const float DefaultStreetGuestInterval = 3f;

    private static readonly int[] ReportedLevels = [3, 5, 7, 10, 15, 20, 25];

    private bool _block;

    private static DRLevel? Current
    {
        get
        {
            var level = Saved.Store.level;
            return Table.All<DRLevel>().FirstOrDefault(row => row.Level == level);
        }
    }

    public DRLevel? GetConfig(int hospitalId, int level) => Table.OfStore<DRLevel>(hospitalId, row => row.Level == level);

    public int GetMaxExp(int hospitalId, int level) => GetConfig(hospitalId, level)?.Exp ?? -1;

    public int GetOriMaxExp(int hospitalId, int level) => GetConfig(hospitalId, level)?.OriginalExp ?? -1;

    public int GetUnlockArea(int hospitalId, int level) => GetConfig(hospitalId, level)?.UnlockArea ?? 0;

    public int GetGuestCount() => Current?.GuestNum ?? 0;

    public int GetStandByGuestCount() => Current?.StandByGuest ?? 0;

    public int GetGoodsLimit() => Current?.GoodsLimit ?? DefaultGoodsLimit;

    /// <summary>Whole dollars.</summary>
    public int GetCashSuitcaseReward(bool isTestGroup = false) =>
        (isTestGroup ? Current?.CashSuitcaseRewardTest : Current?.CashSuitcaseReward) ?? DefaultSuitcaseReward;

    /// <summary>Seconds between two guests on the street.</summary>
    public float GetSpawnQuestInterval() =>
        Current is { } row ? DataFieldUtil.ParseFloat(row.GuestRefreshInterval) : DefaultStreetGuestInterval;

    /// <summary>Cents.</summary>
    public int GetShopAdCash() => Current is { } row ? DataFieldUtil.GetPriceInt(row.ShopAdCash) : 0;

    /// <summary>Opens whatever the store's level has earned.</summary>
    public void LevelUp()
    {
        if (_block)
        {
            return;
        }

        var level = Saved.Store.level;
        MessageSystemManager.Instance.SendMessage(EventMessageType.TriggerUnlockSystem, $"1_{level}");
        BalloonSaleManager.Instance.Trigger();
        UIStateManger.Instance.PushState(UIStateType.CheckGuideState, $"5&{level}");
        AdvancedGiftManager.Instance.TriggerPopUI();
        GuestManager.Instance.RefreshConfig();
        LicenceManager.Instance.CheckNewLicence();
        GoodsManager.Instance.RefreshGoodsConfig();
        MoneySuitcaseManager.Instance.LevelUp();
        GameAdManager.Instance.RefreshConfigByLevel();
        GameManager.Instance.CheckMoreGame();
        GMConfigManager.Instance.ReceptionNum = 0;
        UserNetworkManager.Instance.UploadUserData();
        LogEvent(level);
    }

    /// <summary>Holds <see cref="LevelUp"/> back while something must not be interrupted; letting go runs it.</summary>
    public void Block(bool block)
    {
        _block = block;
        LevelUp();
    }

    /// <summary>Lifts the block without running what waited, for when the store is going away.</summary>
    public void ClearBlock() => _block = false;

    public void OpenLevelUpUI()
    {
        var level = Saved.Store.level;
        var bringsLicence = LicenceManager.Instance.HasUnlockLicenceByLevel(level, LicenceManager.AnyKind);
        DialogManager.Instance.HideAllLoadedUIForms();
        DialogManager.Instance.OpenUIForm(bringsLicence ? UIFormId.LevelUpLicenceUI : UIFormId.LevelUpRewardUI, level);
        GameEntry.Sound.PlaySound(SoundId.LevelUp);
    }

    /// <summary>Tells the quest of every level reached, in case it missed one.</summary>
    public void FixQuest()
    {
        for (var level = 1; level <= Saved.Store.level; level++)
        {
            QuestChannel.Send(this, "Finish", $"Level_{level}");
        }
    }

    private static void LogEvent(int level)
    {
        if (ReportedLevels.Contains(level))
        {
            FirebaseManager.Instance.LogEvent($"level_{level}");
        }
    }
}
