namespace Quorvel.Engine.Text;

/// <summary>How a text is set and painted. Lengths are canvas units.</summary>
public sealed record TextStyle
{
    /// <summary>None means <see cref="Font.Default"/>.</summary>
    public Font? Font { get; init; }

    public float Size { get; init; } = 30f;

    public TextAlign Align { get; init; } = TextAlign.Centre;

    public bool Wrap { get; init; } = true;

    /// <summary>Uses the largest whole size from <see cref="Size"/> down to <see cref="MinSize"/> at which all of the text fits.</summary>
    public bool BestFit { get; init; }

    public float MinSize { get; init; } = 10f;

    /// <summary>Reads colour and size tags instead of showing them.</summary>
    public bool RichText { get; init; } = true;

    public float LineSpacing { get; init; } = 1f;

    public Color Color { get; init; } = Color.White;

    public Color OutlineColor { get; init; } = Color.Black;

    /// <summary>The outline's thickness at full size; it shrinks with the text.</summary>
    public float OutlineWidth { get; init; }

    /// <summary>How far the outline is drawn out below the letters, which makes them stand off the surface.</summary>
    public float ShadowDrop { get; init; }
}
