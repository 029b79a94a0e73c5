/*
 * Splits tagged text into plain characters and one look per character. The constructor walks the
 * tag matches in order: Append copies the text between them under the looks then in force, and
 * Apply opens or closes a colour or size. Plain and the list of looks grow together, so an index
 * into one fits the other. Paragraph relies on that when it cuts Plain into lines and asks LookAt
 * for each character.
 */
using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Quorvel.Engine.Text;

/// <summary>A text with its colour and size tags taken out and noted per character. Anything else in angle brackets stays text.</summary>
internal sealed partial class Markup
{
    private static readonly Dictionary<string, SKColor> NamedColours = new(StringComparer.OrdinalIgnoreCase)
    {
        ["white"] = SKColors.White,
        ["black"] = SKColors.Black,
        ["grey"] = SKColors.Gray,
        ["red"] = new SKColor(0xE8, 0x32, 0x3C),
        ["green"] = new SKColor(0x12, 0x9E, 0x03),
        ["blue"] = new SKColor(0x1E, 0x88, 0xD0),
        ["yellow"] = new SKColor(0xFF, 0xD8, 0x3D),
        ["orange"] = new SKColor(0xFF, 0x8A, 0x30),
    };

    private readonly StringBuilder _plain = new();
    private readonly List<TextLook> _looks = [];
    /// <summary>
    /// The null at the bottom stands for the label's own look and is never popped, so Peek always
    /// has something to return.
    /// </summary>
    private readonly Stack<SKColor?> _colours = new([null]);
    private readonly Stack<float?> _sizes = new([null]);

    public Markup(string text, bool readTags)
    {
        var done = 0;
        if (readTags)
        {
            foreach (Match tag in Tags().Matches(text))
            {
                Append(text.AsSpan(done, tag.Index - done));
                // A refused tag leaves the mark at its own start, so the next Append copies it as
                // text: "a<size=0>b" comes through unchanged.
                done = Apply(tag) ? tag.Index + tag.Length : tag.Index;
            }
        }

        Append(text.AsSpan(done));
        Plain = _plain.ToString();
    }

    public string Plain { get; }

    public TextLook LookAt(int index) => _looks[index];

    [GeneratedRegex("""<(?<close>/)?(?<name>color|size|b|i)(="?(?<value>[^<>"]+)"?)?>""")]
    private static partial Regex Tags();

    /// <summary>
    /// A closing tag with nothing open is still taken out of the text, hence true in both cases.
    /// </summary>
    private static bool Close<T>(Stack<T> open) => open.Count == 1 || open.TryPop(out _);

    private void Append(ReadOnlySpan<char> text)
    {
        foreach (var character in text)
        {
            // Skipped in both lists, so "\r\n" becomes a lone line feed and the indexes still
            // agree.
            if (character != '\r')
            {
                _plain.Append(character == '\t' ? ' ' : character);
                _looks.Add(new TextLook(_colours.Peek(), _sizes.Peek()));
            }
        }
    }

    private bool Apply(Match tag)
    {
        var closes = tag.Groups["close"].Success;
        var value = tag.Groups["value"].Value;
        switch (tag.Groups["name"].Value)
        {
            case "color" when closes:
                return Close(_colours);
            case "color" when NamedColours.TryGetValue(value, out var colour) || TryParseHex(value, out colour):
                _colours.Push(colour);
                return true;
            case "size" when closes:
                return Close(_sizes);
            // The invariant culture reads "1.5" alike on every machine; the range also turns away
            // NaN.
            case "size" when float.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out var size) && size is > 0f and <= 500f:
                _sizes.Push(size);
                return true;
            case "b" or "i":
                // Every font is heavy and upright already.
                return true;
            default:
                return false;
        }
    }

    private static bool TryParseHex(string value, out SKColor colour)
    {
        // Tags put the opacity last; the parser expects it first.
        var digits = value.TrimStart('#');
        // "#FF000080" becomes "80FF0000", a half-opaque red; other lengths go to the parser in the
        // order they were written.
        return SKColor.TryParse(digits.Length == 8 ? digits[6..] + digits[..6] : digits, out colour);
    }
}

/// <summary>What the open tags say about a character; none means the label's own.</summary>
internal readonly record struct TextLook(SKColor? Colour, float? Size);
