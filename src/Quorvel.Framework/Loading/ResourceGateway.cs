/*
 * Forwards typed asset requests to the game's loader and narrows the untyped answer. A loader
 * failure and an asset of the wrong type both reach `failed`, so a caller handles one failure
 * path. The scene director shares the same helper.
 */
namespace Quorvel.Framework.Loading;

/// <summary>Passes the components' asset requests to the game's loader and checks the kind of what comes back.</summary>
public sealed class ResourceGateway : FrameworkComponent
{
    internal static IResourceHelper Helper => ComponentRegistry.Require<FrameworkRoot>().ResourceHelper
        ?? throw new InvalidOperationException("No resource helper is installed on the framework's root.");

    public void Load<T>(string assetName, int priority, Action<T> loaded, Action<string> failed)
        where T : class
    {
        // A successful load can still end in `failed`: an asset that is not a T is reported by
        // name and actual type.
        void Check(string name, object asset, object? userData)
        {
            if (asset is T wanted)
            {
                loaded(wanted);
            }
            else
            {
                failed($"'{name}' is a {asset.GetType().Name}, not a {typeof(T).Name}.");
            }
        }

        Helper.LoadAsset(assetName, priority, new LoadCallbacks<object>(Check, (_, _, error, _) => failed(error)), null);
    }
}
