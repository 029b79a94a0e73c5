namespace Quorvel.Engine.Text;

/// <summary>A text broken into lines at one size, ready to be measured or painted.</summary>
public sealed class TextBlock
{
    private const float LineHeight = 1.2f;

    /// <summary>From the top of a line, in ems; it puts capitals and digits in the middle of the line.</summary>
    private const float Baseline = 0.965f;

    /// <summary>The empty part of a line's height, in ems, which may stick out of the box.</summary>
    private const float Leading = 0.15f;

    /// <summary>A box sized from a measurement must hold the same text again, whatever the rounding.</summary>
    private const float Slack = 0.05f;

    private readonly List<Line> _lines = [];
    private bool _splitsWord;

    internal TextBlock(Paragraph[] paragraphs, TextStyle style, Vector2 box, float fontSize)
    {
        Style = style;
        Box = box;
        FontSize = fontSize;
        foreach (var paragraph in paragraphs)
        {
            BreakIntoLines(paragraph, style.Wrap && box.X > 0f ? box.X + Slack : float.PositiveInfinity);
        }

        var height = _lines.Sum(line => line.Size * LineHeight * style.LineSpacing) + (_lines[^1].Size * LineHeight * (1f - style.LineSpacing));
        Size = new Vector2(_lines.Max(line => line.Width), height);
        Fits = !_splitsWord && Size.X <= box.X + Slack && Size.Y - (Leading * fontSize) <= box.Y;
    }

    public TextStyle Style { get; }

    public Vector2 Box { get; }

    /// <summary>The room the lines take.</summary>
    public Vector2 Size { get; }

    /// <summary>The size used, which best fit may have made smaller than the style's.</summary>
    public float FontSize { get; }

    public int LineCount => _lines.Count;

    /// <summary>Whether all of the text is inside the box with no word cut in two.</summary>
    public bool Fits { get; }

    /// <summary>Each line as its characters appear from left to right; a ligature gives its first character.</summary>
    public IEnumerable<string> LinesAsSeen =>
        _lines.Select(line => string.Concat(line.Paragraph.AsSeen(line.Start, line.End).Select(cluster => line.Paragraph.Text[cluster.Character])));

    /// <summary>Where the lines begin, from the box's top left corner with y down.</summary>
    private Vector2 Corner => new Vector2(float.IsFinite(Box.X) ? Box.X - Size.X : 0f, float.IsFinite(Box.Y) ? Box.Y - Size.Y : 0f) * Alignment;

    private Vector2 Alignment => new Vector2((int)Style.Align % 3, (int)Style.Align / 3) / 2f;

    internal float Shrink => FontSize / MathF.Max(Style.Size, 1f);

    /// <summary>Paints the text at so many pixels per canvas unit; none when there is nothing to see.</summary>
    public PaintedText? Paint(float pixelsPerUnit) => TextPainter.Paint(this, pixelsPerUnit);

    /// <summary>Every glyph, placed from the box's top left corner with y down.</summary>
    internal IEnumerable<PlacedGlyph> Glyphs()
    {
        var top = Corner.Y;
        foreach (var line in _lines)
        {
            // Left-aligned Arabic keeps its place beside whatever is on its left, but its lines start flush right.
            var x = Corner.X + ((Size.X - line.Width) * (line.Paragraph.IsRightToLeft && Alignment.X == 0f ? 1f : Alignment.X));
            foreach (var cluster in line.Paragraph.AsSeen(line.Start, line.End))
            {
                var size = SizeOf(cluster);
                foreach (var glyph in cluster.Glyphs)
                {
                    yield return new PlacedGlyph(cluster, glyph.Id, new Vector2(x, top + (line.Size * Baseline)) + (glyph.Offset * size), size);
                    x += glyph.Advance * size;
                }
            }

            top += line.Size * LineHeight * Style.LineSpacing;
        }
    }

    private float SizeOf(Cluster cluster) => cluster.Look.Size * Shrink ?? FontSize;

    private void BreakIntoLines(Paragraph paragraph, float limit)
    {
        var start = 0;
        do
        {
            var end = EndOfLine(paragraph.Clusters, start, limit);
            AddLine(paragraph, start, end);
            start = end;
        }
        while (start < paragraph.Clusters.Count);
    }

    private int EndOfLine(IReadOnlyList<Cluster> clusters, int start, float limit)
    {
        var width = 0f;
        var lastChance = start;
        for (var i = start; i < clusters.Count; i++)
        {
            lastChance = clusters[i].MayStartLine ? i : lastChance;
            width += clusters[i].Advance * SizeOf(clusters[i]);
            if (width > limit && i > start && !clusters[i].IsSpace)
            {
                _splitsWord |= lastChance == start;
                return lastChance > start ? lastChance : i;
            }
        }

        return clusters.Count;
    }

    private void AddLine(Paragraph paragraph, int start, int end)
    {
        // The space a line was wrapped at takes no room; one that ends the text does, as in a row of labels.
        var clusters = paragraph.Clusters;
        var wrapped = end < clusters.Count;
        while (wrapped && end > start && clusters[end - 1].IsSpace)
        {
            end--;
        }

        var (width, size) = (0f, end > start ? 0f : FontSize);
        for (var i = start; i < end; i++)
        {
            width += clusters[i].Advance * SizeOf(clusters[i]);
            size = MathF.Max(size, SizeOf(clusters[i]));
        }

        _lines.Add(new Line(paragraph, start, end, width, size));
    }

    private readonly record struct Line(Paragraph Paragraph, int Start, int End, float Width, float Size);
}

/// <summary>A glyph on its baseline, with the size of its em.</summary>
internal readonly record struct PlacedGlyph(Cluster Cluster, ushort Id, Vector2 Position, float Size);
