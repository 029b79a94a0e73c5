namespace Quorvel.Framework.Loading;

/// <summary>A scene asked of the <see cref="SceneDirector"/> is in.</summary>
public sealed class SceneLoaded(string assetName, object? userData) : GameEvent
{
    public string AssetName => assetName;

    public object? UserData => userData;
}

/// <summary>A scene asked of the <see cref="SceneDirector"/> could not be loaded.</summary>
public sealed class SceneLoadFailed(string assetName, string error, object? userData) : GameEvent
{
    public string AssetName => assetName;

    public string Error => error;

    public object? UserData => userData;
}
