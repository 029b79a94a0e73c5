/*
 * Holds the one user record in memory and ties it to the save file and the app's life cycle. Load
 * has to come first, since the UserData property throws until then: it reads the stored record and
 * migrates it, or creates and saves a new player, and then settles the test group. Losing focus
 * counts the play time and saves. Sign-out, a new player and a forgotten tutorial force their
 * save, because an ordinary one is skipped during start-up.
 */
namespace Quorvel.Game.Data.Records;

/// <summary>Owns the user record: loads, migrates and saves it. The wallet and the play statistics are in the other parts of this class.</summary>
public sealed partial class UserDataManager : SceneSingleton<UserDataManager>
{
    public const string SaveKey = "user";
    public const string SaveFile = "UserData";

    private const int StartingDiamonds = 25;
    private const string FirstVersion = "1.0.0";
    private const string ConfigGroupBeforeTests = "10011_0";
    private const string LowPriceNoAdsGroup = "LowPriceNoAds";

    private UserData? _userData;

    public UserData UserData => _userData ?? throw new InvalidOperationException("The user record has not been loaded.");

    public bool IsNull => _userData == null;

    /// <summary>Whether the record was created in this run.</summary>
    public bool FirstEnterApp { get; private set; }

    public UserData GetService() => UserData;

    /// <summary>Loads the record or creates a new player. An unreadable save throws and is left as it is.</summary>
    public void Load()
    {
        _userData = ReadStoredRecord();
        if (_userData != null)
        {
            Migrate(_userData);
        }
        else
        {
            _userData = NewPlayer();
            // Written before AssignGroup runs, so the file still says Group -1. If the run ends
            // before another save, the next Load treats the player as new and draws again.
            Save(force: true);
            ReportProperty("first_download", _userData.firstDownloadVersion);
            FirstEnterApp = true;
        }

        AssignGroup(_userData);
    }

    /// <summary>Writes the record; until start-up has finished only a forced save does.</summary>
    public void Save(bool force = false)
    {
        if (_userData != null && (force || GameManager.Instance.InitEnd))
        {
            GameEntry.PlayerData.Save(SaveKey, _userData, SaveFile, ConfigManager.AESPassword);
        }
    }

    public void UseCloudSaveData(NetworkCloudUserData networkCloudUserData, bool isTest = false)
    {
        // Read before the record is replaced, so this device's player keeps their id and not the
        // one in the cloud copy. Nothing is written here; SuperMarketDataManager.UseCloudSaveData
        // forces a save of both records.
        var uid = UserData.Uid;
        _userData = networkCloudUserData.userData;
        UserData.uid = uid;
        if (isTest)
        {
            UserData.ResetAccount();
        }
    }

    public bool IsLogin() => !string.IsNullOrEmpty(_userData?.googleUserID) || !string.IsNullOrEmpty(_userData?.appleUserID);

    /// <summary>Signs the player out.</summary>
    public void ResetAccountAuth()
    {
        // Comes before the null check, so uploading stops even when no record is loaded.
        UserNetworkManager.Instance.AllowUploadData = false;
        if (_userData == null)
        {
            return;
        }

        if (!string.IsNullOrEmpty(_userData.googleUserID))
        {
            ZorbGooglePlayHelper.Instance.LogOut(true);
        }

        _userData.ResetAccount();
        // Back to the device's id, as for a player who never signed in; the rest of the record is
        // kept.
        _userData.uid = DeviceInfo.UniqueIdentifier;
        Save(force: true);
    }

    /// <summary>Applies the remote value of the test that offers ad removal more cheaply.</summary>
    public void InitLowPriceNoAdsConfig(string? value)
    {
        if (_userData == null)
        {
            return;
        }

        ABTestManager.Instance.SetABTestGroup(ABTestType.LowPriceNoAds, value);
        // Null, empty and "0" all mean outside the test.
        var inTest = !string.IsNullOrEmpty(value) && value != "0";
        // Entering sets the group and leaving clears it. Outside the test, a remoteGroup with any
        // other value stays untouched and no message is sent.
        if (inTest || _userData.remoteGroup == LowPriceNoAdsGroup)
        {
            _userData.remoteGroup = inTest ? LowPriceNoAdsGroup : "";
            MessageSystemManager.Instance.SendMessage(EventMessageType.UserRemoteGroupChange);
        }
    }

    /// <summary>For a player who has lost their store: a new one only opens by way of the lessons.</summary>
    public void ForgetTutorial()
    {
        UserData.FinishGuider.Clear();
        UserData.CurrentGuideId = UserData.CurrentStep = 0;
        UserData.guideComplete = UserData.goodsButtonRevealed = UserData.named = false;
        Save(force: true);
    }

    /// <summary>
    /// Does nothing while no record is loaded.
    /// </summary>
    public void InitMaxEnd() => _userData?.initMax = true;

    protected override void Init()
    {
        Node.KeepAcrossScenes();
        // Paired with the removal in OnDestroy, which must name the same event and handler.
        MessageSystemManager.Instance.AddListener(EventMessageType.GetMoney, OnGetMoney);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        MessageSystemManager.Instance.RemoveListener(EventMessageType.GetMoney, OnGetMoney);
    }

    protected override void OnAppFocus(bool focused)
    {
        if (focused)
        {
            // Starts a new stretch, so the time spent out of focus is not counted as play.
            RefreshLoginTime();
            return;
        }

        // Counted before saving, so that the stretch just ended is in the file.
        CountOnlineTime();
        Save();
    }

    protected override void OnAppPause(bool paused)
    {
        // Going offline is handled only once RequireServerTimeEnd is set, and the reward is
        // checked only after start-up; otherwise the callback does nothing.
        if (paused && TimerHelper.Instance.RequireServerTimeEnd)
        {
            OfflineManager.Instance.Offline();
        }
        else if (!paused && GameManager.Instance.InitEnd)
        {
            OfflineManager.Instance.CheckOfflineReward();
        }
    }

    // The unencrypted copy of older versions goes only once the encrypted one has proved readable.
    private static UserData? ReadStoredRecord()
    {
        var saves = GameEntry.PlayerData;
        // With no encrypted record, the old copy is returned if there is one, and null tells Load
        // to create a player. The old copy stays until a later Load finds the encrypted one.
        if (!saves.KeyExist(SaveKey, SaveFile, ConfigManager.AESPassword))
        {
            return saves.KeyExist(SaveKey) ? saves.Load<UserData>(SaveKey) : null;
        }

        // Must come before the delete: if it throws, the old copy is still there.
        var record = saves.Load<UserData>(SaveKey, SaveFile, ConfigManager.AESPassword);
        if (saves.KeyExist(SaveKey))
        {
            saves.Delete(SaveKey);
        }

        return record;
    }

    private static void Migrate(UserData user)
    {
        if (user.NowVersion != DeviceInfo.AppVersion)
        {
            // LastVersion becomes the version that last opened the record. A record without one
            // gets the running version in both fields.
            user.LastVersion = string.IsNullOrEmpty(user.NowVersion) ? DeviceInfo.AppVersion : user.NowVersion;
            user.NowVersion = DeviceInfo.AppVersion;
        }

        user.GuideDone ??= [];
        // Negative means the count was never started, so it begins from the interstitials already
        // watched.
        if (user.noAdSaleInterstitialTimes < 0)
        {
            user.noAdSaleInterstitialTimes = user.WatchInterstitial;
        }

        if (string.IsNullOrEmpty(user.firstDownloadVersion))
        {
            user.firstDownloadVersion = FirstVersion;
            ReportProperty("first_download", FirstVersion);
        }
    }

    /// <summary>
    /// Group -1 marks the player as new for AssignGroup. The zeros replace defaults of -1:
    /// onlineTime turns the counting on, and noAdSaleInterstitialTimes keeps Migrate from seeding
    /// it later.
    /// </summary>
    private static UserData NewPlayer() => new()
    {
        Country = DeviceInfo.Region,
        HasFreePriceIncrease = true,
        SoundEnabled = true,
        MusicEnabled = true,
        CurrentHotelID = 1,
        Diamond = StartingDiamonds,
        NowVersion = DeviceInfo.AppVersion,
        LastVersion = DeviceInfo.AppVersion,
        FirstDownloadVersion = DeviceInfo.AppVersion,
        firstDownloadVersion = DeviceInfo.AppVersion,
        checkLoginDay = true,
        Group = -1,
        onlineTime = 0,
        noAdSaleInterstitialTimes = 0,
    };

    private static void AssignGroup(UserData user)
    {
        if (!user.setGroup)
        {
            // Only NewPlayer sets -1. A record without a group has the default 0, so an existing
            // player goes to group 0 and the old tables instead of being drawn into a test.
            var isNewPlayer = user.Group < 0;
            user.setGroup = true;
            user.Group = isNewPlayer ? Rng.Range(0, ConfigManager.GroupCount) : 0;
            user.configGroup = isNewPlayer ? $"Group{user.Group}" : ConfigGroupBeforeTests;
            ReportProperty("group", user.Group);
        }
        else if (string.IsNullOrEmpty(user.configGroup))
        {
            // For records that have a group but no folder name: groups 0 and 1 use the old tables,
            // while 3 gives "Group3".
            user.configGroup = user.Group < 2 ? ConfigGroupBeforeTests : $"Group{user.Group}";
        }
    }
}
