namespace Quorvel.Engine.Text;

/// <summary>Sets texts in boxes and measures them. Results are cached, so asking every frame is cheap.</summary>
public static class TextLayout
{
    private const int CacheSize = 2048;

    private static readonly RecentCache<(string Text, Font Font, bool Tags), Paragraph[]> Shaped =
        new(CacheSize, key => Paragraph.Shape(key.Text, key.Font, key.Tags));

    private static readonly RecentCache<(string Text, TextStyle Style, Vector2 Box), TextBlock> Arranged =
        new(CacheSize, key => Fit(key.Text, key.Style, key.Box));

    public static TextBlock Arrange(string text, TextStyle style, Vector2 box) => Arranged.Get((text, style, box));

    /// <summary>The room a text takes at its full size, wrapped at <paramref name="maxWidth"/> if its style wraps.</summary>
    public static Vector2 Measure(string text, TextStyle style, float maxWidth = float.PositiveInfinity) =>
        Arrange(text, style.BestFit ? style with { BestFit = false } : style, new Vector2(maxWidth, float.PositiveInfinity)).Size;

    private static TextBlock Fit(string text, TextStyle style, Vector2 box)
    {
        var paragraphs = Shaped.Get((text, style.Font ?? Font.Default, style.RichText));
        var size = MathF.Max(style.Size, 1f);
        var smallest = Math.Clamp(style.MinSize, 1f, size);
        var block = new TextBlock(paragraphs, style, box, size);
        while (style.BestFit && !block.Fits && size > smallest)
        {
            size = MathF.Max(MathF.Ceiling(size) - 1f, smallest);
            block = new TextBlock(paragraphs, style, box, size);
        }

        return block;
    }
}
