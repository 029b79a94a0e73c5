namespace Quorvel.Engine.Meshes;

/// <summary>A picture or a text in the world: flat, unlit and centred on its node.</summary>
public abstract class FlatVisual : Visual
{
    [FromContent]
    public Color Color { get; set; } = Color.White;

    [FromContent]
    public Facing Facing { get; set; }

    /// <summary>Higher orders are drawn later, over lower ones in the same place.</summary>
    [FromContent]
    public int Order { get; set; }

    /// <summary>Whether it shows through whatever stands in front of it.</summary>
    [FromContent]
    public bool OnTop { get; set; }

    /// <summary>The opacity alone, for fades.</summary>
    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Width and height in metres.</summary>
    public abstract Vector2 DrawnSize { get; }

    public override Bounds LocalBounds => Bounds.Around(Vector3.Zero, Facing switch
    {
        Facing.Upright => new Vector3(DrawnSize, 0f),
        Facing.Floor => new Vector3(DrawnSize.X, 0f, DrawnSize.Y),
        _ => new Vector3(MathF.Max(DrawnSize.X, DrawnSize.Y)),
    });
}
