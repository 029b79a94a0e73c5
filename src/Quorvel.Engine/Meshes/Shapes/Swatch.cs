using System.Text.RegularExpressions;

namespace Quorvel.Engine.Meshes.Shapes;

/// <summary>A colour word of a shape line: any colour of the palette's notation, or a paint slot such as "paint2-20".</summary>
internal readonly partial record struct Swatch(Vector4 Color, int PaintSlot)
{
    public static bool IsHex(string word) => word.Length is 6 or 8 && word.All(char.IsAsciiHexDigit);

    public static Swatch Parse(string word)
    {
        Match paint = PaintWord().Match(word);
        int slot = !paint.Success ? 0 : paint.Length == "paint".Length ? 1 : paint.Value[^1] - '0';
        try
        {
            return new Swatch(Palette.Read(new DataScalar(paint.Success ? "white" + word[paint.Length..] : word, "", 0)).ToVector4(), slot);
        }
        catch (ContentException)
        {
            throw new FormatException($"'{word}' is neither a colour nor a setting");
        }
    }

    [GeneratedRegex("^paint[1-4]?")]
    private static partial Regex PaintWord();
}
