/*
 * Wraps an ObjectPool of nodes spawned from one template. Take activates a node and hangs it under
 * the given parent; Return only deactivates it, so it stays under that parent until taken again or
 * moved by the caller.
 */
namespace Quorvel.Game.Core.Pooling;

/// <summary>Copies of one template that are switched on when taken and off when returned.</summary>
public sealed class NodePool
{
    private readonly string _templatePath;
    private readonly ObjectPool<Node> _pool;
    private Node? _parent;

    public NodePool(string templatePath)
    {
        _templatePath = templatePath;
        _pool = new ObjectPool<Node>(
            () => CreateInactive(_templatePath, _parent),
            node => node.SetActive(true),
            node => node.SetActive(false),
            node => node.Destroy());
    }

    public Node Take(Node parent)
    {
        // Must be set before the pool's Take, whose factory reads it when a new node is made.
        _parent = parent;
        var node = _pool.Take();
        // A reused node may still hang under its previous parent.
        node.SetParent(parent, keepWorldPose: false);
        return node;
    }

    public void Return(Node node) => _pool.Return(node);

    internal static Node CreateInactive(string templatePath, Node? parent)
    {
        var template = AddressableManager.LoadSys<Template>(templatePath)
            ?? throw new InvalidOperationException($"A pool cannot grow without its template {templatePath}.");
        var node = template.Spawn(parent);
        node.SetActive(false);
        return node;
    }
}
