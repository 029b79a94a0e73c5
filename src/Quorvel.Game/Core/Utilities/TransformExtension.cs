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

    /// <summary>What each such child shows, null for one that shows nothing. Particle effects are left out.</summary>
    public static List<Visual?> GetChildrenRendererWithoutComponent<T>(this Node parent)
        where T : class => [.. parent.GetChildrenWithoutComponent<T>().Where(child => child.Get<ParticleEmitter>() is null).Select(child => child.Get<Visual>())];
}
