/*
 * Turns marked-up text into clusters of glyphs that TextBlock can measure and break without
 * shaping again. Shape splits the plain text at line feeds; each constructor then picks a face per
 * character, shapes every stretch of equal face, direction and look, and stores the clusters in
 * typed order. AsSeen reorders a line for display only after it has been broken. Advances are in
 * ems, so one paragraph serves every font size.
 */
using System.Globalization;
using System.Text;

namespace Quorvel.Engine.Text;

/// <summary>The text between two line feeds, shaped once for every size and box it will be tried in.</summary>
internal sealed class Paragraph
{
    private readonly List<Cluster> _clusters = [];

    private Paragraph(Markup markup, int offset, string text, Font font)
    {
        var rightToLeft = Bidi.RightToLeftCharacters(text);
        IsRightToLeft = rightToLeft != null;
        var faces = ChooseFaces(text, font);
        (Face Face, bool RightToLeft, TextLook Look) RunAt(int i) => (faces[i], rightToLeft?[i] == true, markup.LookAt(offset + i));

        for (int start = 0, end = 0; start < text.Length; start = end)
        {
            var run = RunAt(start);
            // The first pass compares the run with itself, so each run holds at least one
            // character and the outer loop moves on.
            while (end < text.Length && RunAt(end) == run)
            {
                end++;
            }

            var glyphs = run.Face.Shape(text, start, end - start, run.RightToLeft);
            // Right-to-left glyphs arrive in visual order; sorting by character restores typed
            // order, while glyphs within a group keep the shaper's order. A ligature makes one
            // cluster, so cluster and character indexes can differ.
            foreach (var group in glyphs.GroupBy(glyph => glyph.Character).OrderBy(group => group.Key))
            {
                _clusters.Add(new Cluster(group.Key, run.Face, [.. group], run.Look)
                {
                    IsRightToLeft = run.RightToLeft,
                    IsSpace = LineBreaks.IsSpace(text[group.Key]),
                    MayStartLine = LineBreaks.AllowedBefore(text, group.Key),
                });
            }
        }

        Text = text;
    }

    public string Text { get; }

    public bool IsRightToLeft { get; }

    /// <summary>In the order they were typed.</summary>
    public IReadOnlyList<Cluster> Clusters => _clusters;

    public static Paragraph[] Shape(string text, Font font, bool readTags)
    {
        var markup = new Markup(text, readTags);
        var paragraphs = new List<Paragraph>();
        var offset = 0;
        foreach (var part in markup.Plain.Split('\n'))
        {
            paragraphs.Add(new Paragraph(markup, offset, part, font));
            // The extra one is the line feed that Split removed but that still has a look: in
            // "ab\ncd" the second paragraph starts at 3.
            offset += part.Length + 1;
        }

        return [.. paragraphs];
    }

    /// <summary>The clusters of one line from left to right.</summary>
    public List<Cluster> AsSeen(int start, int end)
    {
        // Both bounds count clusters, not characters, and end is exclusive. GetRange copies, so
        // the reversals below leave the typed order alone.
        var line = _clusters.GetRange(start, end - start);
        if (!IsRightToLeft)
        {
            return line;
        }

        // Reverses the whole line, then turns each left-to-right stretch back. With A, B and C
        // right-to-left, typed A B 1 2 C becomes C 2 1 B A, then C 1 2 B A.
        line.Reverse();
        for (var first = 0; first < line.Count; first++)
        {
            var last = first;
            while (last < line.Count && !line[last].IsRightToLeft)
            {
                last++;
            }

            line.Reverse(first, last - first);
            first = last;
        }

        return line;
    }

    private static Face[] ChooseFaces(string text, Font font)
    {
        var faces = new Face[text.Length];
        for (var i = 0; i < text.Length;)
        {
            Rune.DecodeFromUtf16(text.AsSpan(i), out var character, out var length);
            // Accents and joiners keep the face of the character before them; a change of face
            // would end the run and part them from their letter.
            var belongsToPrevious = i > 0 && Rune.GetUnicodeCategory(character) is UnicodeCategory.NonSpacingMark or UnicodeCategory.Format;
            Array.Fill(faces, belongsToPrevious ? faces[i - 1] : font.FaceFor(character.Value), i, length);
            i += length;
        }

        return faces;
    }
}

/// <summary>The glyphs of one letter or ligature, which are never parted.</summary>
internal sealed record Cluster(int Character, Face Face, ShapedGlyph[] Glyphs, TextLook Look)
{
    public float Advance { get; } = Glyphs.Sum(glyph => glyph.Advance);

    public bool IsRightToLeft { get; init; }

    public bool IsSpace { get; init; }

    public bool MayStartLine { get; init; }
}
