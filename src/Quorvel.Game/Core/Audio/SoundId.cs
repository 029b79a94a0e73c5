namespace Quorvel.Game.Core.Audio;

/// <summary>Names a sound effect; the value is its row in the sound table.</summary>
public enum SoundId
{
    None = 0,
    BtnClick = 1,
    CashCollected = 2,
    CashFlip = 3,
    LevelUp = 4,
    ProcessFinished = 5,
    Upgrade = 6,
    CleanComplete = 7,
    RankUI = 8,
    PurchaseSuccess = 9,
    Beep = 10,
    PlayerUpgrade = 11,
    PutGoods = 12,
    GiveChangeCash = 13,
    GiveChangeCoin = 14,
    CreditCard = 15,
    GiveUpBox = 16,
    DayEnd = 17,
    IapPurchaseSuccess = 18,
    RewardUnlock = 19,
    GetReward = 20,
    InputError = 21,
    TearLabel = 22,
    PutBox = 23,
}
