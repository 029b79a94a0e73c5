/*
 * Queues asset loads and scene unloads, starts scene loads at once, and reports the results
 * through the callbacks each request brought. OnCreate registers the component with the framework
 * root above it. From then on OnUpdate does the work: it serves a limited number of assets, polls
 * the running scene loads, then empties the unload queue. Malformed names never reach a queue;
 * their failure callback runs inside the requesting call.
 */
namespace Quorvel.Game.Core.Loading;

/// <summary>Serves the framework's asset and scene requests, spreading the asset loads over the frames.</summary>
public sealed class AddressableResourceComponent : Component, IResourceHelper
{
    public const int DefaultPriority = 0;

    private const string KeyStart = "Assets/";

    /// <summary>
    /// Holds successful loads only, by full key, so an asset that failed is tried again on the next
    /// request.
    /// </summary>
    private readonly Dictionary<string, object> _cachedAssets = new(StringComparer.Ordinal);
    private readonly Queue<LoadAssetInfo> _loadAssetInfos = new();
    private readonly List<LoadSceneInfo> _loadSceneInfos = [];
    private readonly Queue<UnloadSceneInfo> _unloadSceneInfos = new();
    [FromContent] private bool _enableCachedAssets = true;
    /// <summary>
    /// Must be at least 1; at zero the asset queue would never be served.
    /// </summary>
    [FromContent] private int _loadAssetCountPerFrame = 1;

    public int LoadWaitingAssetCount => _loadAssetInfos.Count;

    public void LoadAsset(string assetName, int priority, LoadCallbacks<object>? callbacks, object? userData)
    {
        if (callbacks == null)
        {
            return;
        }

        if (IsKey(assetName))
        {
            _loadAssetInfos.Enqueue(new LoadAssetInfo(assetName, callbacks, userData));
        }
        else
        {
            callbacks.Failure?.Invoke(assetName, LoadStatus.NotExist, Invalid("Asset", assetName), userData);
        }
    }

    public void LoadScene(string sceneAssetName, int priority, SceneCallbacks? callbacks, object? userData)
    {
        if (callbacks == null)
        {
            return;
        }

        if (IsKey(sceneAssetName) && sceneAssetName.EndsWith(AssetUtility.SceneExtension, StringComparison.Ordinal))
        {
            // Loading starts here, but even a load that finishes immediately is reported only when
            // OnUpdate next looks at it.
            _loadSceneInfos.Add(new LoadSceneInfo(Stage.LoadScene(sceneAssetName, additive: true), callbacks, userData));
        }
        else
        {
            callbacks.Failure?.Invoke(sceneAssetName, LoadStatus.NotExist, Invalid("Scene asset", sceneAssetName), userData);
        }
    }

    public void UnloadScene(string sceneAssetName, SceneCallbacks? callbacks, object? userData)
    {
        // Without callbacks, or when no loaded scene has that key, the request is dropped and no
        // callback runs.
        if (callbacks != null && Stage.Scenes.FirstOrDefault(loaded => loaded.Key == sceneAssetName) is { } scene)
        {
            _unloadSceneInfos.Enqueue(new UnloadSceneInfo(scene, callbacks, userData));
        }
    }

    protected override void OnCreate()
    {
        if (Node.GetInParent<FrameworkRoot>() is { } root)
        {
            root.ResourceHelper = this;
        }
    }

    protected override void OnUpdate()
    {
        // The count is tested before dequeuing, so a request beyond the frame's limit stays in the
        // queue instead of being taken out and lost.
        for (var served = 0; served < _loadAssetCountPerFrame && _loadAssetInfos.TryDequeue(out var request); served++)
        {
            Serve(request);
        }

        // Watch removes finished loads, and a callback may start another scene, so the loop walks
        // a copy of the list.
        foreach (var load in _loadSceneInfos.ToArray())
        {
            Watch(load);
        }

        // An unload requested from one of these callbacks joins the queue and is served in this
        // same loop.
        while (_unloadSceneInfos.TryDequeue(out var unload))
        {
            Stage.UnloadScene(unload.Scene);
            unload.Callbacks.Success?.Invoke(unload.Scene.Key, unload.UserData);
        }
    }

    private static bool IsKey(string name) => name.StartsWith(KeyStart, StringComparison.Ordinal);

    private static string Invalid(string kind, string name) =>
        name.Length == 0 ? $"{kind} name is invalid." : $"{kind} name '{name}' is invalid.";

    private void Serve(LoadAssetInfo request)
    {
        var (name, callbacks, userData) = request;
        // LoadSys logs a failure and returns null, so one null check covers both a cache miss and
        // a failed load.
        if ((_cachedAssets.GetValueOrDefault(name) ?? AddressableManager.LoadSys<object>(name)) is not { } asset)
        {
            callbacks.Failure?.Invoke(name, LoadStatus.AssetError, "Can not load this asset from asset database.", userData);
            return;
        }

        if (_enableCachedAssets)
        {
            _cachedAssets[name] = asset;
        }

        callbacks.Success?.Invoke(name, asset, userData);
    }

    private void Watch(LoadSceneInfo info)
    {
        var (load, callbacks, userData) = info;
        if (!load.IsDone)
        {
            callbacks.Progress?.Invoke(load.Key, load.Progress, userData);
            return;
        }

        // Taken off the list before the callbacks run, so each load reports its end once, even if
        // a callback throws.
        _loadSceneInfos.Remove(info);
        if (load.Error == null)
        {
            callbacks.Success?.Invoke(load.Key, userData);
        }
        else
        {
            callbacks.Failure?.Invoke(load.Key, LoadStatus.AssetError, "Can not load this scene from asset database.", userData);
        }
    }

    private readonly record struct LoadAssetInfo(string AssetName, LoadCallbacks<object> Callbacks, object? UserData);

    private readonly record struct LoadSceneInfo(SceneLoad Load, SceneCallbacks Callbacks, object? UserData);

    private readonly record struct UnloadSceneInfo(Scene Scene, SceneCallbacks Callbacks, object? UserData);
}
