/*
 * Tracks scenes by what the helper reports, not by what was requested. A name enters the list on a
 * successful load and leaves it on a successful unload, while load results also go out as events.
 */
namespace Quorvel.Framework.Loading;

/// <summary>Loads scenes on top of the current one and remembers them, so that they can be unloaded again.</summary>
public sealed class SceneDirector : FrameworkComponent
{
    private readonly List<string> _loaded = [];

    private static EventQueue Events => ComponentRegistry.Require<EventQueue>();

    public string[] GetLoadedSceneAssetNames() => [.. _loaded];

    public void LoadScene(string sceneAssetName, int priority = 0, object? userData = null)
    {
        var callbacks = new SceneCallbacks(OnLoaded, (name, _, error, data) => Events.Fire(new SceneLoadFailed(name, error, data)));
        ResourceGateway.Helper.LoadScene(sceneAssetName, priority, callbacks, userData);
    }

    public void UnloadScene(string sceneAssetName) =>
        ResourceGateway.Helper.UnloadScene(sceneAssetName, new SceneCallbacks((name, _) => _loaded.Remove(name)), null);

    private void OnLoaded(string sceneAssetName, object? userData)
    {
        // Listed before the event is fired, so a listener that reads the loaded names finds this
        // scene among them.
        _loaded.Add(sceneAssetName);
        Events.Fire(new SceneLoaded(sceneAssetName, userData));
    }
}
