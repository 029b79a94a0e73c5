using System.Diagnostics.CodeAnalysis;

namespace Quorvel.Engine.Scenes;

/// <summary>A named object in the scene tree. It has a place in space and carries components.</summary>
public sealed partial class Node : SceneObject
{
    private readonly List<Node> _children = [];
    private readonly List<Component> _components = [];

    /// <summary>Makes an active node in the running scene.</summary>
    public Node(string name, Node? parent = null)
    {
        Name = name;
        Attach(parent);
    }

    private Node(string name, bool isActiveSelf) => (Name, IsActiveSelf) = (name, isActiveSelf);

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    public int Layer { get; set; }

    public Node? Parent { get; private set; }

    public Node Root => Parent?.Root ?? this;

    public IReadOnlyList<Node> Children => _children;

    public IReadOnlyList<Component> Components => _components;

    /// <summary>This node's own switch; see <see cref="IsActive"/> for whether it takes effect.</summary>
    public bool IsActiveSelf { get; private set; } = true;

    /// <summary>Whether this node and all above it are switched on, in the running scene.</summary>
    public bool IsActive { get; private set; }

    /// <summary>Destroyed at the end of this frame; layouts already leave it out.</summary>
    public bool IsDoomed { get; private set; }

    /// <summary>Rises when anything at or below this node is added, removed, reordered or switched.</summary>
    public int TreeVersion { get; private set; }

    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is not null)
            {
                Parent._children.Remove(this);
                Parent._children.Insert(Mathx.Clamp(value, 0, Parent._children.Count), this);
                TouchTree();
            }
        }
    }

    /// <summary>The scene that a root belongs to; none for children, templates and kept roots.</summary>
    internal Scene? Scene { get; set; }

    internal bool IsStageRoot { get; set; }

    public void SetAsFirstSibling() => SiblingIndex = 0;

    public void SetAsLastSibling() => SiblingIndex = int.MaxValue;

    public void SetActive(bool active)
    {
        if (IsActiveSelf != active && !IsDestroyed)
        {
            IsActiveSelf = active;
            TouchTree();
            RefreshActive();
        }
    }

    /// <summary>Moves this node under another, or to the top of the scene. Unless told otherwise it stays where it is in the world.</summary>
    public void SetParent(Node? parent, bool keepWorldPose = true)
    {
        if (ReferenceEquals(parent, Parent) || IsDestroyed)
        {
            return;
        }

        if (parent is not null && parent.IsWithin(this))
        {
            throw new InvalidOperationException($"{Path} cannot become a child of itself.");
        }

        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        Detach();
        Link(parent);
        if (keepWorldPose)
        {
            SetWorldPose(position, rotation, scale);
        }

        RefreshActive();
    }

    /// <summary>Lets this node's tree survive the loading of other scenes.</summary>
    public void KeepAcrossScenes() => Root.Scene = null;

    /// <summary>Whether this is the given node or lies below it.</summary>
    public bool IsWithin(Node ancestor) => ReferenceEquals(this, ancestor) || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>Follows a path of child names such as "Base/Level1", active or not.</summary>
    public Node? Find(ReadOnlySpan<char> path)
    {
        var slash = path.IndexOf('/');
        var name = slash < 0 ? path : path[..slash];
        if (name is "..")
        {
            return slash < 0 ? Parent : Parent?.Find(path[(slash + 1)..]);
        }

        foreach (var child in _children)
        {
            if (name.SequenceEqual(child.Name) && (slash < 0 ? child : child.Find(path[(slash + 1)..])) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>Like <see cref="Find"/>, but the path may begin at any depth; the shallowest match wins.</summary>
    public Node? FindDeep(string path)
    {
        var waiting = new Queue<Node>([this]);
        while (waiting.TryDequeue(out var node))
        {
            if (node.Find(path) is { } found)
            {
                return found;
            }

            node._children.ForEach(waiting.Enqueue);
        }

        return null;
    }

    /// <summary>This node and all below it, parents first.</summary>
    public List<Node> SelfAndDescendants()
    {
        var nodes = new List<Node>();
        CollectTree(nodes);
        return nodes;
    }

    /// <summary>Adds a component; <paramref name="setUp"/> runs before its creation hook.</summary>
    public T Add<T>(Action<T>? setUp = null)
        where T : Component, new()
    {
        var component = new T();
        Adopt(component);
        setUp?.Invoke(component);
        component.Refresh();
        return component;
    }

    /// <summary>Like <see cref="Add{T}(Action{T})"/>, with the value to set up from passed along rather than captured.</summary>
    public T Add<T, TState>(TState state, Action<T, TState> setUp)
        where T : Component, new()
    {
        var component = new T();
        Adopt(component);
        setUp(component, state);
        component.Refresh();
        return component;
    }

    public T GetOrAdd<T>()
        where T : Component, new() => Get<T>() ?? Add<T>();

    public T? Get<T>()
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>A component that the template must have.</summary>
    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    /// <summary>The nearest such component on this node or above it, active or not.</summary>
    public T? GetInParent<T>()
        where T : class => Get<T>() ?? Parent?.GetInParent<T>();

    /// <summary>The first such component on this node or below it. Children that are switched off are skipped unless asked for.</summary>
    public T? GetInChildren<T>(bool includeInactive = false)
        where T : class
    {
        var found = Get<T>();
        for (var i = 0; found is null && i < _children.Count; i++)
        {
            found = includeInactive || _children[i].IsActiveSelf ? _children[i].GetInChildren<T>(includeInactive) : null;
        }

        return found;
    }

    public List<T> GetAllInChildren<T>(bool includeInactive = false)
        where T : class
    {
        var found = new List<T>();
        CollectComponents(found, includeInactive);
        return found;
    }

    /// <summary>Copies this tree with its content fields, keeping the name and the local pose.</summary>
    public Node Clone(Node? parent = null, Action<Node>? setUp = null)
    {
        var copy = Cloner.Copy(this);
        setUp?.Invoke(copy);
        copy.Attach(parent);
        return copy;
    }

    public void DestroyChildren() => _children.ForEach(child => child.Destroy());

    public override void DestroyNow()
    {
        if (IsDestroyed)
        {
            return;
        }

        IsDoomed = true;
        SetActive(false);

        // The hooks run on a snapshot of the tree as it stood, since a hook may add, move or destroy nodes and components.
        var nodes = SpareLists<Node>.Rent();
        var components = SpareLists<Component>.Rent();
        CollectTree(nodes);
        foreach (var node in nodes)
        {
            components.AddRange(node._components);
        }

        foreach (var component in components)
        {
            component.RunDestroyHook();
        }

        foreach (var node in nodes)
        {
            if (node.IsWithin(this))
            {
                node.IsDestroyed = true;
                node._components.ForEach(static component => component.MarkDestroyed());
            }
        }

        Detach();
        SpareLists<Node>.Return(nodes);
        SpareLists<Component>.Return(components);
    }

    public override string ToString() => Path;

    /// <summary>A node outside the running scene, as templates and half-built copies are.</summary>
    internal static Node Dormant(string name, bool isActiveSelf, Node? parent)
    {
        var node = new Node(name, isActiveSelf) { Parent = parent };
        parent?._children.Add(node);
        return node;
    }

    internal void Adopt(Component component)
    {
        component.Node = this;
        _components.Add(component);
        TouchTree();
    }

    internal void Disown(Component component)
    {
        _components.Remove(component);
        TouchTree();
    }

    internal void Link(Node? parent)
    {
        Parent = parent;
        if (parent is null)
        {
            Stage.AddRoot(this);
        }
        else
        {
            parent._children.Add(this);
        }

        MarkMoved();
        TouchTree();
    }

    internal void Detach()
    {
        TouchTree();
        Parent?._children.Remove(this);
        Parent = null;
        Stage.RemoveRoot(this);
    }

    /// <summary>Updates the active flags of the whole tree, so that hooks already see the final state.</summary>
    internal bool SpreadActive()
    {
        var active = IsActiveSelf && (Parent?.IsActive ?? IsStageRoot);
        if (active == IsActive)
        {
            return false;
        }

        IsActive = active;
        foreach (var child in _children)
        {
            child.SpreadActive();
        }

        return true;
    }

    internal void RefreshComponents()
    {
        for (var i = 0; i < _components.Count; i++)
        {
            _components[i].Refresh();
        }

        if (_children.Count == 0)
        {
            return;
        }

        // Hooks may move or reorder children, so walk a snapshot.
        var children = SpareLists<Node>.Rent();
        children.AddRange(_children);
        foreach (var child in children)
        {
            if (child.IsActiveSelf)
            {
                child.RefreshComponents();
            }
        }

        SpareLists<Node>.Return(children);
    }

    internal void CollectComponents<T>(List<T> found, bool includeInactive)
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
            {
                found.Add(match);
            }
        }

        foreach (var child in _children)
        {
            if (includeInactive || child.IsActiveSelf)
            {
                child.CollectComponents(found, includeInactive);
            }
        }
    }

    private protected override void MarkDoomed()
    {
        IsDoomed = true;
        TouchTree();
    }

    private void Attach(Node? parent)
    {
        Link(parent);
        RefreshActive();
    }

    private void RefreshActive()
    {
        if (SpreadActive())
        {
            RefreshComponents();
        }
    }

    private void CollectTree(List<Node> nodes)
    {
        nodes.Add(this);
        foreach (var child in _children)
        {
            child.CollectTree(nodes);
        }
    }

    private void TouchTree()
    {
        for (var node = this; node is not null; node = node.Parent)
        {
            node.TreeVersion++;
        }
    }
}
