namespace Quorvel.Game.Data.Tables;

/// <summary>What a reward or a cost is made of: the type of every "type_count" pair.</summary>
public enum GameItemType
{
    None = 10000,
    Diamond = 10001,
    NoAds = 10002,
    Cash = 10003,
    BalancedVehicle = 10004,
    Skin = 10005,
    Building = 10006,
}
