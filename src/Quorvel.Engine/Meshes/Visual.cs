namespace Quorvel.Engine.Meshes;

/// <summary>Something that is drawn in the 3D world while it is enabled.</summary>
public abstract class Visual : Component
{
    [FromContent] private Material? _material;
    private Material? _ownCopy;

    /// <summary>The material as everything that names it sees it: a change shows on all of them.</summary>
    public Material? SharedMaterial
    {
        get => _material;
        set => _material = value;
    }

    /// <summary>This object's own material, copied from the shared one when first asked for.</summary>
    public Material Material
    {
        get => _material = _ownCopy = _material is not null && _material == _ownCopy ? _material : _material?.Clone() ?? new Material("Default");
        set => _material = _ownCopy = value;
    }

    /// <summary>The box around what is drawn, in the node's own space.</summary>
    public abstract Bounds LocalBounds { get; }

    /// <summary>The world-aligned box around <see cref="LocalBounds"/>.</summary>
    public Bounds Bounds => LocalBounds.Transformed(Node.WorldMatrix);

    /// <summary>Where this stands in the list of shown visuals, or -1.</summary>
    internal int ShownIndex { get; set; } = -1;

    protected override void OnEnable()
    {
        // What a model view holds is drawn by the interface.
        if (Node.GetInParent<ModelView>() is null)
        {
            Scenery.Current.Add(this);
        }
    }

    protected override void OnDisable() => Scenery.Current.Remove(this);
}
