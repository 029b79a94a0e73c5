namespace Quorvel.Engine.Assets;

/// <summary>A tree of nodes described in content, from which copies are spawned.</summary>
public sealed class Template
{
    private readonly AssetSource _source;
    private Node? _root;

    internal Template(AssetSource source) => _source = source;

    public string Key => _source.Key;

    public string Name => _source.Name;

    /// <summary>The dormant original, for reading sizes and settings. None of its hooks ever runs.</summary>
    public Node Root => _root ??= Build();

    /// <summary>Makes a copy in the running scene; <paramref name="setUp"/> runs before any creation hook.</summary>
    public Node Spawn(Node? parent = null, Action<Node>? setUp = null) => Root.Clone(parent, setUp);

    public T Spawn<T>(Node? parent = null)
        where T : class => Spawn(parent).Require<T>();

    private Node Build()
    {
        var builder = new TreeBuilder(_source.Data.Map, Name);
        builder.Bind(int.MaxValue);
        _source.ForgetData();
        return builder.Root;
    }
}
