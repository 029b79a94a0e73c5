/*
 * Loads the game's assemblies once, on first use, and answers two questions from that list: which
 * classes derive from a type, and which component a content name means. ComponentNamed accepts
 * exactly one match.
 */
using System.Reflection;

namespace Quorvel.Engine.Assets;

/// <summary>The types of the game's own assemblies, which content can name.</summary>
public static class GameTypes
{
    /// <summary>
    /// Must be declared before s_components, whose initialiser reads it through Deriving. Sorting
    /// the files keeps the order independent of the file system.
    /// </summary>
    private static readonly List<Type> s_concrete =
    [
        .. Directory.GetFiles(AppContext.BaseDirectory, "Quorvel*.dll")
            .Order(StringComparer.Ordinal)
            .SelectMany(file => Assembly.Load(Path.GetFileNameWithoutExtension(file)).GetTypes())
            .Where(type => type is { IsClass: true, IsAbstract: false, ContainsGenericParameters: false }),
    ];

    /// <summary>
    /// Distinct stops a type whose two names are equal from looking ambiguous.
    /// </summary>
    private static readonly ILookup<string, Type> s_components = Deriving<Component>()
        .SelectMany(type => new[] { type.Name, type.GetCustomAttribute<ContentNameAttribute>()?.Name }.OfType<string>().Distinct(), (type, name) => (type, name))
        .ToLookup(entry => entry.name, entry => entry.type);

    public static IEnumerable<Type> Deriving<T>() => s_concrete.Where(typeof(T).IsAssignableFrom);

    internal static Type ComponentNamed(string name, DataNode at) => s_components[name].ToList() switch
    {
        [var type] => type,
        [] => throw at.Fault($"unknown component or field '{name}'"),
        var several => throw at.Fault($"'{name}' may mean {string.Join(" or ", several)}"),
    };
}
