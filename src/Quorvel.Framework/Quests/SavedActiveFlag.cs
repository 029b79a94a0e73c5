namespace Quorvel.Framework.Quests;

/// <summary>Marks an object whose being shown or hidden is part of the saved game, and which quests may show and hide.</summary>
public sealed class SavedActiveFlag : Component
{
    [FromContent] private string? _key;

    /// <summary>The key given in the scene, or else the object's path.</summary>
    public string Key => string.IsNullOrEmpty(_key) ? Node.Path : _key;

    /// <summary>The marked object with that key, or whose path ends in it. Hidden objects count.</summary>
    public static SavedActiveFlag? Find(string key)
    {
        var all = All();
        return all.Find(flag => flag.Key == key) ?? all.Find(flag => flag.Key.EndsWith("/" + key, StringComparison.Ordinal));
    }

    internal static List<SavedActiveFlag> All() => Stage.FindAll<SavedActiveFlag>(includeInactive: true);
}
