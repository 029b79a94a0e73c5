namespace Quorvel.Engine.Assets;

/// <summary>The running game's assets, by exact key.</summary>
public static class Catalogue
{
    public static ContentSet Content => Host.RunningContent ?? throw new InvalidOperationException("Assets can be loaded only while a host exists.");

    public static bool Has(string key) => Content.Find(key) is not null;

    /// <summary>The asset, or nothing when the key names none of that type.</summary>
    public static T? Load<T>(string key)
        where T : class => Content.Find(key) is { } source ? Content.Load(source) as T : null;

    public static T Require<T>(string key)
        where T : class => Load<T>(key) ?? throw new ContentException($"there is no {typeof(T).Name} with the key {key}");

    /// <summary>An asset by the short name that content would use for it.</summary>
    public static T Named<T>(string name)
        where T : class => (T)Content.Load(new DataScalar(name, "code", 0), typeof(T));
}
