namespace Quorvel.Framework.Tables;

/// <summary>A table asset has been read into its table.</summary>
public sealed class TableLoaded(string assetName, object? userData) : GameEvent
{
    public string AssetName => assetName;

    public object? UserData => userData;
}

/// <summary>A table asset is missing or malformed.</summary>
public sealed class TableLoadFailed(string assetName, string error, object? userData) : GameEvent
{
    public string AssetName => assetName;

    public string Error => error;

    public object? UserData => userData;
}
