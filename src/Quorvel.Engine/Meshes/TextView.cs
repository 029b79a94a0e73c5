namespace Quorvel.Engine.Meshes;

/// <summary>Draws a text in the world: a sign, a price, the sum on a floor pad.</summary>
public sealed class TextView : FlatVisual
{
    /// <summary>The size the text is laid out at before it is scaled to metres.</summary>
    public const float LayoutSize = 64f;

    private const float OutlineWidth = 7f;

    private (string, Font?, Color, Color) _arrangedFor;
    private TextBlock? _block;

    [FromContent]
    public string Text { get; set; } = "";

    [FromContent]
    public Font? Font { get; set; }

    /// <summary>The font size in metres.</summary>
    [FromContent]
    public float Size { get; set; } = 0.4f;

    /// <summary>A text that would be wider than this many metres is drawn smaller.</summary>
    [FromContent]
    public float MaxWidth { get; set; } = float.MaxValue;

    /// <summary>The colour of the letters' outline; clear for none.</summary>
    [FromContent]
    public Color Outline { get; set; }

    /// <summary>The laid-out text, fully opaque: fading is left to the renderer so that it needs no new layout.</summary>
    public TextBlock Block
    {
        get
        {
            var opaque = Color.WithAlpha(1f);
            if (_block is null || !_arrangedFor.Equals((Text, Font, opaque, Outline)))
            {
                _arrangedFor = (Text, Font, opaque, Outline);
                var style = new TextStyle
                {
                    Font = Font ?? Font.Default,
                    Size = LayoutSize,
                    Align = TextAlign.Centre,
                    Wrap = false,
                    Color = opaque,
                    OutlineColor = Outline,
                    OutlineWidth = Outline.A > 0f ? OutlineWidth : 0f,
                };
                _block = TextLayout.Arrange(Text, style, new Vector2(float.PositiveInfinity));
            }

            return _block;
        }
    }

    public float MetresPerUnit => MathF.Min(Size / LayoutSize, MaxWidth / MathF.Max(Block.Size.X, 1f));

    public override Vector2 DrawnSize => Block.Size * MetresPerUnit;
}
