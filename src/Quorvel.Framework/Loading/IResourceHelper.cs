namespace Quorvel.Framework.Loading;

/// <summary>The loader behind the framework's components. The game supplies it.</summary>
public interface IResourceHelper
{
    void LoadAsset(string assetName, int priority, LoadCallbacks<object>? callbacks, object? userData);

    void LoadScene(string sceneAssetName, int priority, SceneCallbacks? callbacks, object? userData);

    void UnloadScene(string sceneAssetName, SceneCallbacks? callbacks, object? userData);
}
