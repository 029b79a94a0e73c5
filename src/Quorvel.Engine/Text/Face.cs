using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Quorvel.Engine.Text;

/// <summary>One installed typeface: shapes runs of text and gives the outlines of its glyphs. Lengths are in ems.</summary>
internal sealed class Face
{
    /// <summary>Shaping works in whole numbers and outlines are fitted to a grid, so both are done at this size.</summary>
    public const int UnitsPerEm = 1024;

    private const float ThickeningPerWeightStep = 0.00011f;

    // Typefaces belong to the machine, not to a run, so they are kept for the life of the process.
    private static readonly Dictionary<(string Family, int Weight), Face?> Installed = [];

    private readonly SKTypeface _typeface;
    private readonly SKFont _outlines;
    private readonly Dictionary<ushort, SKPath> _paths = [];
    private HarfBuzzSharp.Font? _shaper;

    private Face(SKTypeface typeface, int wantedWeight)
    {
        _typeface = typeface;
        _outlines = new SKFont(typeface, UnitsPerEm) { Hinting = SKFontHinting.None };
        Thickening = Math.Max(0, wantedWeight - typeface.FontWeight) * ThickeningPerWeightStep;
    }

    /// <summary>The stroke that makes up for a family that is not installed as heavy as it was asked for.</summary>
    public float Thickening { get; }

    public static Face? Find(string family, int weight)
    {
        if (!Installed.TryGetValue((family, weight), out var face))
        {
            using var styles = SKFontManager.Default.GetFontStyles(family);
            var typeface = styles.Count > 0 ? styles.CreateTypeface(Upright(weight)) : null;
            face = typeface == null ? null : new Face(typeface, weight);
            Installed[(family, weight)] = face;
        }

        return face;
    }

    /// <summary>Whatever the system has for a character that none of a font's families covers.</summary>
    public static Face AnyWith(int character, int weight)
    {
        var typeface = SKFontManager.Default.MatchCharacter(null, Upright(weight), null, character) ?? SKTypeface.Default;
        return Find(typeface.FamilyName, weight) ?? new Face(typeface, weight);
    }

    public bool Has(int character) => _outlines.ContainsGlyph(character);

    public SKPath Outline(ushort glyph)
    {
        if (!_paths.TryGetValue(glyph, out var path))
        {
            path = _outlines.GetGlyphPath(glyph) ?? new SKPath();
            _paths[glyph] = path;
        }

        return path;
    }

    /// <summary>Shapes part of a paragraph; the rest is seen as context, so letters join across a change of colour.</summary>
    public List<ShapedGlyph> Shape(string paragraph, int start, int length, bool rightToLeft)
    {
        using var buffer = new HarfBuzzSharp.Buffer();
        buffer.AddUtf16(paragraph, start, length);
        buffer.Direction = rightToLeft ? Direction.RightToLeft : Direction.LeftToRight;
        buffer.GuessSegmentProperties();
        (_shaper ??= OpenShaper()).Shape(buffer);

        var infos = buffer.GetGlyphInfoSpan();
        var positions = buffer.GetGlyphPositionSpan();
        var glyphs = new List<ShapedGlyph>(infos.Length);
        for (var i = 0; i < infos.Length; i++)
        {
            var offset = new Vector2(positions[i].XOffset, -positions[i].YOffset) / UnitsPerEm;
            glyphs.Add(new ShapedGlyph((ushort)infos[i].Codepoint, (int)infos[i].Cluster, offset, positions[i].XAdvance / (float)UnitsPerEm));
        }

        return glyphs;
    }

    private static SKFontStyle Upright(int weight) => new(weight, (int)SKFontStyleWidth.Normal, SKFontStyleSlant.Upright);

    private HarfBuzzSharp.Font OpenShaper()
    {
        var stream = _typeface.OpenStream(out var index);
        using var blob = stream?.ToHarfBuzzBlob() ?? Blob.Empty;
        using var face = new HarfBuzzSharp.Face(blob, index);
        var shaper = new HarfBuzzSharp.Font(face);
        shaper.SetScale(UnitsPerEm, UnitsPerEm);
        shaper.SetFunctionsOpenType();
        return shaper;
    }
}

/// <summary>A glyph as the shaper gives it, with the index of the character it stands for.</summary>
internal readonly record struct ShapedGlyph(ushort Id, int Character, Vector2 Offset, float Advance);
