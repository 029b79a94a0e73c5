/*
 * Turns a path from content into a node or one of its components. Resolve demands a match and
 * faults without it, while ResolveWildcard gives a sequence, or null when no wildcard applies.
 * Both use Find for the path and PartOf for the part.
 */
namespace Quorvel.Engine.Assets;

/// <summary>Finds the node that content names: the nearest match below the naming node, else below its parent, and so on.</summary>
internal static class NodeReference
{
    public static SceneObject Resolve(DataNode reference, Type type, Node origin)
    {
        var node = Find(reference.Text, origin) ?? throw reference.Fault($"there is no node '{reference}' near {origin.Path}");
        return PartOf(node, type) ?? throw reference.Fault($"{node.Path} has no {type.Name}");
    }

    /// <summary>In a list, "Path/*" stands for all fitting children and "Path/**" for all fitting descendants.</summary>
    public static IEnumerable<object>? ResolveWildcard(DataNode reference, Type type, Node? origin)
    {
        if (origin is null || !typeof(SceneObject).IsAssignableFrom(type) || !reference.Text.EndsWith('*'))
        {
            return null;
        }

        var path = reference.Text.TrimEnd('*').TrimEnd('/');
        var parent = path == "" ? origin : Find(path, origin) ?? throw reference.Fault($"there is no node '{path}' near {origin.Path}");
        var nodes = reference.Text.EndsWith("**", StringComparison.Ordinal) ? parent.SelfAndDescendants().Skip(1) : parent.Children;
        // Nodes without the part are dropped here rather than reported.
        return nodes.Select(node => PartOf(node, type)).OfType<object>();
    }

    private static SceneObject? PartOf(Node node, Type type) => type == typeof(Node) ? node : node.Components.FirstOrDefault(type.IsInstanceOfType);

    private static Node? Find(string path, Node origin)
    {
        // Relative paths are followed from the origin, without the outward search below.
        if (path == "." || path.StartsWith("..", StringComparison.Ordinal))
        {
            return path == "." ? origin : origin.Find(path);
        }

        for (var around = origin; around is not null; around = around.Parent)
        {
            // Matches below win over the surrounding node itself, which is compared by its name.
            if ((around.FindDeep(path) ?? (around.Name == path ? around : null)) is { } found)
            {
                return found;
            }
        }

        return null;
    }
}
