namespace Quorvel.Game.Core.Utilities;

/// <summary>Picks and clears the children of a node.</summary>
public static class TransformExtension
{
    public static void ClearAllChildren(this Node node, params Node?[] keep)
    {
        for (var i = node.Children.Count - 1; i >= 0; i--)
        {
            if (!keep.Contains(node.Children[i]))
            {
                node.Children[i].Destroy();
            }
        }
    }

    public static List<Node> GetChildrenWithoutComponent<T>(this Node parent)
        where T : class => [.. parent.Children.Where(child => child.Get<T>() is null)];
}
