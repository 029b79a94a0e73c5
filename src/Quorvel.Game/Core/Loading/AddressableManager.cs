namespace Quorvel.Game.Core.Loading;

/// <summary>Loads the asset behind a key. A failure is logged and yields nothing.</summary>
public static class AddressableManager
{
    public static T? LoadSys<T>(string path)
        where T : class
    {
        try
        {
            return Catalogue.Require<T>(path);
        }
        catch (ContentException error)
        {
            Log.Error(error);
            return null;
        }
    }

    /// <summary>Hands the asset, or nothing, to the callback at the start of the next frame.</summary>
    public static void LoadAssetAsync<T>(string key, Action<T?>? callback)
        where T : class => Host.Current.Post(() =>
        {
            var asset = LoadSys<T>(key);
            callback?.Invoke(asset);
        });
}
