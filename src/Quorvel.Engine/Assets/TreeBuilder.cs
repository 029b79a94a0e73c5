/*
 * Builds the nodes in the constructor and fills their components later in Bind. Build makes a
 * node, lets Apply handle its keys, then recurses into the children, while AddComponent queues
 * components with their data in _components. Bind works through that queue, in shares if the
 * caller wants, and picks up at _bound. Components under Root may be unfilled until Bind returns
 * 1.
 */
namespace Quorvel.Engine.Assets;

/// <summary>Builds a dormant tree from content: first all nodes and components, then their fields, which may name any of them.</summary>
internal sealed class TreeBuilder
{
    private readonly List<(Component Component, DataMap Data)> _components = [];
    private int _bound;

    public TreeBuilder(DataMap data, string name) => Root = Build(data, data["name"]?.Text ?? name, null);

    public Node Root { get; }

    /// <summary>Sets the fields of up to so many components and returns the share that is done.</summary>
    public float Bind(int count)
    {
        for (; count > 0 && _bound < _components.Count; count--)
        {
            // The position advances before Fill, so a component that throws is not tried again.
            var (component, data) = _components[_bound++];
            Binder.Fill(component, data, component.Node);
        }

        // With 3000 components and shares of 1500 this gives 0.5, then 1; an empty queue gives 1
        // without dividing by zero.
        return _bound == _components.Count ? 1f : (float)_bound / _components.Count;
    }

    private Node Build(DataMap data, string name, Node? parent)
    {
        var node = Node.Dormant(name, data.Get("active", true), parent);
        // Set before the children are built, because they inherit it from here.
        node.Layer = data["layer"] is { } layer ? Layers.Of(layer.Text) : parent?.Layer ?? Layers.Default;
        foreach (var (key, value) in data.Entries)
        {
            // Catching per key logs a bad entry and still builds the rest of the node.
            try
            {
                Apply(node, key, value);
            }
            catch (ContentException exception)
            {
                Log.Error(exception);
            }
        }

        foreach (var child in (data["children"]?.Items ?? []).Select(item => item.Map).Where(child => !child.Get("omit", false)))
        {
            Build(child, DataMerge.NameOf(child) ?? "Node", node);
        }

        return node;
    }

    private void Apply(Node node, string key, DataNode value)
    {
        switch (key)
        {
            // Build reads these itself; without this case they would be taken for component names.
            case "name" or "active" or "layer" or "children" or "omit":
                break;
            case "tag":
                node.Tag = value.Text;
                break;
            case "position":
                node.LocalPosition = value.As<Vector3>();
                break;
            case "rotation":
                node.LocalRotation = value.As<Quaternion>();
                break;
            case "scale":
                node.LocalScale = value.As<Vector3>();
                break;
            default:
                AddComponent(node, key, value);
                break;
        }
    }

    // A second component of one type is written "Type#2".
    private void AddComponent(Node node, string key, DataNode fields)
    {
        var component = (Component)Activator.CreateInstance(GameTypes.ComponentNamed(key.Split('#')[0], fields), nonPublic: true)!;
        // The map is read before Adopt, so a value that is no map faults before the component is
        // queued or attached.
        _components.Add((component, fields.Map));
        node.Adopt(component);
    }
}
