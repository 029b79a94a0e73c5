namespace Quorvel.Engine.UI.Drawing;

/// <summary>One thing for the renderer to draw.</summary>
public readonly record struct DrawItem
{
    public DrawKind Kind { get; init; }

    /// <summary>From local canvas units to screen pixels, y up.</summary>
    public Matrix3x2 ToScreen { get; init; }

    /// <summary>The lower left corner in local units.</summary>
    public Vector2 Min { get; init; }

    public Vector2 Max { get; init; }

    /// <summary>The lower left corner, in screen pixels, of the area that may be drawn on.</summary>
    public Vector2 ClipMin { get; init; }

    public Vector2 ClipMax { get; init; }

    public Color Color { get; init; }

    /// <summary>From 0, full colour, to 1, none.</summary>
    public float Grey { get; init; }

    /// <summary>Without one the box is a flat colour.</summary>
    public Sprite? Sprite { get; init; }

    public bool Sliced { get; init; }

    public float SliceScale { get; init; }

    public FillMode Fill { get; init; }

    public float FillAmount { get; init; }

    /// <summary>The corner radius of a box without a sprite.</summary>
    public float Radius { get; init; }

    /// <summary>The width of that box's outline, which lies inside its edge.</summary>
    public float Stroke { get; init; }

    public Color StrokeColor { get; init; }

    /// <summary>The text, which was arranged for a box of this size.</summary>
    public TextBlock? Text { get; init; }

    public Node? Model { get; init; }

    /// <summary>How many model units the height of the box spans.</summary>
    public float ModelHeight { get; init; }

    /// <summary>The height above the model's origin that lies in the middle of the box.</summary>
    public float ModelCentre { get; init; }
}
