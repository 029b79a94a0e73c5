namespace Quorvel.Game.Data.Records;

/// <summary>The saved state of the player, whichever store they are in. Field names are the save and cloud format.</summary>
public sealed class UserData
{
    public string uid = "";

    /// <summary>Id of the current store.</summary>
    public int CurrentHotelID;

    public int Diamond;
    public bool HasFreePriceIncrease;
    public bool SoundEnabled;
    public bool MusicEnabled;
    public bool setGroup;
    public int Group;

    /// <summary>Folder of this player's table variants.</summary>
    public string configGroup = "";

    public long LastQuitTime;
    public DateTime LastLoginTime;
    public string LastVersion = "";
    public string NowVersion = "";
    public string Country = "";
    public string Name = "";
    public string FirstDownloadVersion = "";
    public bool LoseAfterLevel10;
    public List<int> GuideDone = [];
    public bool guideComplete;

    /// <summary>Highest level reached, as store id x 1000 + level.</summary>
    public int lastHospitalLevel;

    public long offlineTime;
    public string country = "";
    public long firstLoginTime;
    public string firstDownloadVersion = "";

    /// <summary>The ad service has started at least once on this device.</summary>
    public bool initMax;

    /// <summary>Seconds of play in focus; -1 switches the counting off.</summary>
    public long onlineTime = -1;

    public string remoteGroup = "";
    public bool reviewed;
    public bool buyGarbageCan;
    public long balloonExpireTime = -1;
    public bool named;
    public long refreshBoxGiftTime = -1;
    public int moreGameState;
    public List<int> UnlockHospitalIds = [];
    public int ShowHospitalUnlockId = 1;

    // Tutorial
    public int CurrentGuideId;
    public int CurrentStep;
    public bool goodsButtonRevealed;
    public List<int> FinishGuider = [];

    // Shop and offers; times are Unix seconds
    public OrderedDictionary<string, int> shopAdTimes = [];
    public OrderedDictionary<string, int> shopBuyCount = [];
    public long refreshAdItemsTime = -1;
    public bool advancedGiftPurchased;
    public long advancedGiftShowTime;
    public int vehicleId;
    public int vehicleCountDownTime;
    public int vehicleTrialTimes;
    public bool removeAdPurchased;
    public bool unlockAd;
    public long noAdSaleShowTime;
    public long noAdSaleExpireTime = -1;
    public long noAdSaleEndTime = -1;
    public int noAdSaleInterstitialTimes = -1;

    // Features and skins
    public List<int> unlockSystem = [];
    public int skin;
    public List<int> unlockSkinList = [];
    public OrderedDictionary<string, int> skinAdTimes = [];
    public bool newSkin;

    // Advertising and retention
    public int WatchAd;
    public int WatchVideo;
    public int WatchInterstitial;
    public bool checkLoginDay;
    public int lastLoginDay;
    public bool adFrequencyTest1;
    public bool adTest1;
    public bool adTest2;

    // Sign-in
    public string? googleUserID;
    public string? appleUserID;
    public string? email;

    /// <summary>The user id, which starts out as the device's.</summary>
    public string Uid
    {
        get
        {
            if (string.IsNullOrEmpty(uid))
            {
                uid = DeviceInfo.UniqueIdentifier;
            }

            return uid;
        }
    }

    public void ResetAccount()
    {
        googleUserID = null;
        appleUserID = null;
        email = null;
    }
}
