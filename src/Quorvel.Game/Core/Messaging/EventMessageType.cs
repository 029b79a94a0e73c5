namespace Quorvel.Game.Core.Messaging;

/// <summary>The ids of the messages on the bus; the comments give the payloads.</summary>
public enum EventMessageType
{
    CostMoney = 0,
    QuestStart = 1,
    QuestTrue = 2,
    QuestEnter = 3,

    /// <summary>int: a change of the cash to be booked.</summary>
    GetMoney = 4,

    /// <summary>float amount added, or none.</summary>
    UserMoneyChanged = 5,

    /// <summary>int amount added, or none.</summary>
    UserDiamondChanged = 6,

    /// <summary>int experience added.</summary>
    ExpChanged = 7,
    MsgChanged = 8,
    LevelUp = 9,
    RoomServePointEvent = 10,

    /// <summary>string: the form's asset path.</summary>
    OnUIOpenEvent = 11,

    /// <summary>int: the form's serial id.</summary>
    OnUICloseEvent = 12,
    ServePointStartProgressEvent = 13,
    ServePointEndProgressEvent = 14,

    /// <summary>Pooled guide-arrow data.</summary>
    GuideEvent = 15,
    DisablePlayerMovingEvent = 16,
    EnablePlayerMovingEvent = 17,

    /// <summary>bool: true stops and blocks camera moves, false allows them again.</summary>
    CameraMoveBlockingEvent = 18,

    /// <summary>Node: the target.</summary>
    CameraMoveEvent = 19,

    /// <summary>bool.</summary>
    StopCameraMoveEvent = 20,
    CameraMoveStartEvent = 21,
    DialogueEvent = 22,
    CameraStartMove = 23,
    CameraEndMove = 24,

    /// <summary>Node: what to follow.</summary>
    CameraFollowObjectEvent = 25,

    /// <summary>Node, or none.</summary>
    CameraEndFollowObjectEvent = 26,
    PatientStartMoveEvent = 27,
    PatientEndMoveEvent = 28,

    /// <summary>Node, or none.</summary>
    CameraReachTarget = 29,
    StuffSleep = 30,
    StuffWakeUp = 31,
    PatientOnBedInjectionComplete = 32,
    FoodVendingMachineServiceComplete = 33,
    DrinkVendingMachineServiceComplete = 34,
    GuideEndEvent = 35,

    /// <summary>Node the arrow points at, or none.</summary>
    HideGuideArrowEvent = 36,

    /// <summary>Node the arrow points at.</summary>
    CancelGuideArrowEvent = 37,

    /// <summary>string: trigger type number, an ampersand and a parameter.</summary>
    TriggerGuide = 38,

    /// <summary>string: finish type number, an ampersand and a parameter.</summary>
    FinishGuide = 39,

    /// <summary>int: guide id.</summary>
    CancelGuide = 40,

    /// <summary>int guide id, or none.</summary>
    SoftGuideFinish = 41,
    GuideFinish = 42,
    GuideStepFinish = 43,

    /// <summary>int: guide id.</summary>
    OnGuideStart = 44,
    NextGuide = 45,

    /// <summary>UIFormId.</summary>
    RefreshUI = 46,

    /// <summary>UIStateType: the running state of that type ends.</summary>
    UIStateExit = 47,
    RefreshOverview = 48,
    RefreshSpendMoneyPointCount = 49,
    LoadBannerSuccess = 50,
    NewDisease = 51,
    UpgradeStaff = 52,

    /// <summary>string: asset path of the screens that are to close.</summary>
    CloseUIEvent = 53,

    /// <summary>string: product id.</summary>
    PurchaseSuccess = 54,

    /// <summary>string: conversation title.</summary>
    StartDialog = 55,

    /// <summary>string: conversation title.</summary>
    EndDialog = 56,
    ChangeLanguage = 57,
    ShowStaffTip = 58,
    ShowGuideTip = 59,
    HideGuideTip = 60,
    RefreshRemoveADSale = 61,
    RefreshAdvancedGift = 62,
    ShowVehicle = 63,

    /// <summary>UIFormId of the screen that closed; ends the UI state that opened it.</summary>
    OnUICloseByIdEvent = 64,
    RefreshShopAdItem = 65,
    StopMove = 66,
    MaxInitEnd = 67,
    ChangeDepthTextureMode = 68,
    RefreshGMState = 69,
    RefreshGoodsUI = 70,
    OpenLicenceUI = 71,
    ShowGoodsMoneyTip = 72,
    RefreshDayState = 73,

    /// <summary>object[]: staff id, whether they walk home.</summary>
    DismissStaff = 74,

    /// <summary>object[]: staff id, whether they walk home.</summary>
    ForceDismissStaff = 75,

    /// <summary>int: goods id.</summary>
    RefreshGoodsPrice = 76,

    /// <summary>bool: true paid, false cancelled.</summary>
    SettleAccounts = 77,

    /// <summary>BuildingType.</summary>
    ProcessFinish = 78,

    /// <summary>bool: whether the back key is ignored.</summary>
    BlockESC = 79,

    /// <summary>string: the step's start parameter.</summary>
    GuideStart = 80,

    /// <summary>int: guide id.</summary>
    GuideDown = 81,

    /// <summary>string: "1_" and the level.</summary>
    TriggerUnlockSystem = 82,
    UnlockSystem = 83,
    RefreshMainGoods = 84,
    RefreshGoodsUpgradeUI = 85,
    RefreshTakeGoodsBtnState = 86,

    /// <summary>int: goods id.</summary>
    RefreshFreeBox = 87,
    RefreshBoxLimit = 88,
    GameInitEnd = 89,
    DayEnd = 90,
    DayStart = 91,
    HideBanner = 92,
    ShowBanner = 93,
    UserRemoteGroupChange = 94,
    RefreshGMNumericalValue = 95,

    /// <summary>StaffType.</summary>
    StaffHire = 96,

    /// <summary>StaffType.</summary>
    StaffDismiss = 97,
    RefreshMainStaffUpgradeUI = 98,
    RefreshUpgradeUI = 99,

    /// <summary>bool.</summary>
    RefreshStockState = 100,
    RefreshPassState = 101,
    RefreshPassUI = 102,
    RefreshNewSkin = 103,

    /// <summary>bool: true zooms in, false back out.</summary>
    ZoomCamara = 104,
    NameChange = 105,
    RefreshBalloonSale = 106,
    SupermarketOpen = 107,
    RefreshNewSpecialLicenceState = 108,
    ResetStockMan = 109,
    ShowExpTip = 110,
    RefreshGMCGState = 111,
    RefreshNoAdSale = 112,
    RefreshAdvancedGiftConfig = 113,
    RefreshPlayerUI = 114,
    RefreshMoreGameState = 115,
    OnAdRevenuePaidEvent = 116,
    ShowGoodsUITip = 117,

    /// <summary>StaffType.</summary>
    StaffSppedUp = 118,
    RefreshCloudSaveState = 120,
    RefreshUploadCloudSaveState = 122,
    RefreshDownloadCloudSaveState = 123,
    RefreshAllowUploadCloudSaveState = 124,
    OnRemoteConfigsUpdated = 125,

    /// <summary>int building type, or none.</summary>
    RefreshOfficeQuickEntries = 126,

    /// <summary>bool: the player starts or stops working at a serve point.</summary>
    PlayerWorking = 127,
}
