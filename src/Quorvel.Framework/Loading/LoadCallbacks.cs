namespace Quorvel.Framework.Loading;

/// <summary>Why a load failed.</summary>
public enum LoadStatus
{
    NotExist = 1,
    AssetError = 5,
}

public delegate void LoadSucceeded<in T>(string assetName, T asset, object? userData);

public delegate void LoadFailed(string assetName, LoadStatus status, string error, object? userData);

/// <summary>Who to tell how an asset request ended.</summary>
public sealed record LoadCallbacks<T>(LoadSucceeded<T>? Success, LoadFailed? Failure = null);

/// <summary>Who to tell how a scene request goes and how it ended.</summary>
public sealed record SceneCallbacks(
    Action<string, object?>? Success,
    LoadFailed? Failure = null,
    Action<string, float, object?>? Progress = null);
