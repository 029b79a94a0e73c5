namespace Quorvel.Game.Data.Records;

/// <summary>Short names for the two live records. Never keep one: a cloud copy or a reload replaces them.</summary>
public static class Saved
{
    public static UserData User => UserDataManager.Instance.UserData;

    public static SuperMarketData Store => SuperMarketDataManager.Instance.SuperMarketData;
}
