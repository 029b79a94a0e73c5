namespace Quorvel.Game.Progression.Experiments;

/// <summary>The experiments that remote configuration can place a player in.</summary>
public enum ABTestType
{
    None = 0,
    LowPriceNoAds = 1,
    NewVideoAd = 2,
    InterCD = 3,
    AdTest = 4,
    MoneyChest = 5,
    NoAdsSale = 6,
    StoreCut = 7,
    AdTest180 = 8,
    AdTest2 = 9,
}
