/*
 * Parses one line of text into a shape's kind, measures and settings, then finishes and places the
 * geometry built for it. The constructor eats words from a queue: the kind, a model's name, the
 * measures, then settings in any order until none are left. Place runs later, on triangles built
 * elsewhere: it tapers and colours them, scales and turns them, moves them into position and
 * repeats them for every copy setting. Text that breaks the grammar ends in a FormatException.
 */
using System.Globalization;

namespace Quorvel.Engine.Meshes.Shapes;

/// <summary>One line of a model, such as "box 1 .5 .3 amber on 0 0 0 mirror x": what to build, its colour and where it goes.</summary>
internal sealed class ShapeLine
{
    private readonly Queue<string> _words;
    private readonly List<Matrix4x4[]> _copies = [];
    private Vector3 _position;
    private Vector3 _rotation;
    private Vector3 _scale = Vector3.One;
    private Vector2 _taper = Vector2.One;
    private Swatch? _color;
    private Swatch? _secondColor;
    private bool _standsOnPosition;
    private bool _faceted;
    private bool _glows;

    /// <exception cref="FormatException">The line cannot be understood.</exception>
    public ShapeLine(string text)
    {
        _words = new Queue<string>(text.Split([' ', ',', '\n'], StringSplitOptions.RemoveEmptyEntries));
        Kind = NextWord("a shape");
        ModelName = Kind == "model" ? NextWord("the name of a model") : null;
        // ReadNumbers stops at the first word that is no number, which leaves the settings in the
        // queue.
        Measures = ReadNumbers();
        while (_words.TryDequeue(out string? word))
        {
            ReadSetting(word);
        }
    }

    public string Kind { get; }

    public string? ModelName { get; }

    public float[] Measures { get; }

    /// <summary>
    /// Null when the line does not say, which leaves the choice to the builder of the shape; an
    /// explicit 0 is kept as 0.
    /// </summary>
    public float? Rounding { get; private set; }

    public int? Sides { get; private set; }

    /// <summary>Colours the triangles of a shape, group or included model, and adds every copy of them to the target.</summary>
    public void Place(MeshBuilder shape, MeshBuilder target)
    {
        // Taper and Colour rewrite the shape that was passed in, so a second call with the same
        // builder would taper it twice.
        Taper(shape);
        Colour(shape);
        var placed = new MeshBuilder();
        Vector3 turn = _rotation * (MathF.PI / 180f);
        placed.Append(_faceted ? shape.Faceted() : shape, Matrix4x4.CreateScale(_scale) * Matrix4x4.CreateFromYawPitchRoll(turn.Y, turn.X, turn.Z));

        // Measured after scaling and turning, so the lowest point as finally posed rests on the
        // position: a ball 1 high about the origin is lifted by 0.5.
        float lift = _standsOnPosition ? -placed.Measure().Min.Y : 0f;
        IEnumerable<Matrix4x4> placements = [Matrix4x4.CreateTranslation(_position + (Vector3.UnitY * lift))];
        foreach (Matrix4x4[] copies in _copies)
        {
            // A copy acts after the placement so far, so mirrors and rings work about the model's
            // origin, not the shape's own centre. Settings multiply: a row of 3 and then a mirror
            // make 6.
            placements = placements.SelectMany(placement => copies.Select(copy => placement * copy));
        }

        foreach (Matrix4x4 placement in placements)
        {
            target.Append(placed, placement);
        }
    }

    private static Func<Vertex, float> HeightShare(MeshBuilder shape)
    {
        (Vector3 min, Vector3 max) = shape.Measure();
        // Runs from 0 at the lowest vertex to 1 at the highest; the floor keeps a flat shape from
        // dividing by zero and gives it 0 throughout.
        return vertex => (vertex.Position.Y - min.Y) / MathF.Max(max.Y - min.Y, 1e-6f);
    }

    private void Taper(MeshBuilder shape)
    {
        (Vector3 min, Vector3 max) = shape.Measure();
        // The width at the bottom stays 1 and reaches the taper at the top. With taper 0.5 and
        // height 2 the change is -0.25 a metre, so the middle is 0.75 wide. The y part is 0, which
        // keeps heights as they are.
        Vector3 changePerMetre = new Vector3(_taper.X - 1f, 0f, _taper.Y - 1f) / MathF.Max(max.Y - min.Y, 1e-6f);
        shape.Change(vertex =>
        {
            // The floor keeps a taper to 0 from collapsing the top to a point, as the normal is
            // divided by this below.
            var narrowing = Vector3.Max(Vector3.One + (changePerMetre * (vertex.Position.Y - min.Y)), new Vector3(1e-4f));

            // Sides that lean in must be lit as slopes, or a roof would look flat.
            Vector3 normal = vertex.Normal / narrowing;
            normal.Y -= Vector3.Dot(normal * changePerMetre, vertex.Position);
            return vertex with { Position = vertex.Position * narrowing, Normal = Vector3.Normalize(normal) };
        });
    }

    private void Colour(MeshBuilder shape)
    {
        // Comes before the early return, so a line without a colour can still glow.
        if (_glows)
        {
            shape.Change(vertex => vertex with { Glow = 1f });
        }

        if (_color is not { } color)
        {
            return;
        }

        if (Kind is "model" or "group")
        {
            // Included geometry keeps its own colours, except where its paint slot is 1: there the
            // colour is multiplied in and the line's slot taken over.
            shape.Change(vertex => vertex.PaintSlot == 1f ? vertex with { Color = vertex.Color * color.Color, PaintSlot = color.PaintSlot } : vertex);
            return;
        }

        Vector4 second = (_secondColor ?? color).Color;
        // Tiles choose by their mark: white gives 0 and the first colour, black gives 1 and the
        // second. Other shapes blend from the first colour at the bottom to the second at the top.
        Func<Vertex, float> blend = Kind == "tiles" ? vertex => 1f - vertex.Color.X : HeightShare(shape);
        shape.Change(vertex => vertex with { Color = Vector4.Lerp(color.Color, second, blend(vertex)), PaintSlot = color.PaintSlot });
    }

    private void ReadSetting(string word)
    {
        switch (word)
        {
            case "at" or "on":
                _position = new Vector3(Take(word, 3));
                _standsOnPosition = word == "on";
                break;
            case "rot":
                _rotation = new Vector3(Take(word, 3));
                break;
            case "scale":
                float[] scale = Take(word, 1, 3);
                _scale = scale.Length == 1 ? new Vector3(scale[0]) : new Vector3(scale);
                break;
            case "taper":
                float[] taper = Take(word, 1, 2);
                _taper = new Vector2(taper[0], taper[^1]);
                break;
            case "round":
                Rounding = Take(word, 1)[0];
                break;
            case "sides":
                Sides = Math.Max(3, (int)Take(word, 1)[0]);
                break;
            case "flat":
                _faceted = true;
                break;
            case "glow":
                _glows = true;
                break;
            case "mirror" or "row" or "spread" or "ring":
                _copies.Add(word == "mirror" ? ReadMirror() : word == "ring" ? ReadRing() : ReadRow(word));
                break;
            default:
                var swatch = Swatch.Parse(word);
                // Must run before the next line sets the first colour, or the first swatch would
                // also count as the second. A third swatch replaces the second.
                _secondColor = _color is null ? null : swatch;
                _color ??= swatch;
                break;
        }
    }

    private Matrix4x4[] ReadMirror() => [Matrix4x4.Identity, Matrix4x4.CreateScale(Vector3.One - (2f * ReadAxis()))];

    private Matrix4x4[] ReadRing()
    {
        int count = (int)Take("ring", 1)[0];
        // The axis is optional, so the next word is only peeked at; if it is another setting it
        // stays in the queue.
        Vector3 axis = _words.TryPeek(out string? next) && next is "x" or "y" or "z" ? ReadAxis() : Vector3.UnitY;
        return [.. Enumerable.Range(0, count).Select(i => Matrix4x4.CreateFromAxisAngle(axis, MathF.Tau * i / count))];
    }

    private Matrix4x4[] ReadRow(string word)
    {
        float[] numbers = Take(word, 4);
        int count = (int)numbers[0];
        // A spread is centred on the position and a row starts there: 4 copies sit at -1.5, -0.5,
        // 0.5 and 1.5 steps, or at 0, 1, 2 and 3.
        float middle = word == "spread" ? (count - 1) / 2f : 0f;
        return [.. Enumerable.Range(0, count).Select(i => Matrix4x4.CreateTranslation(new Vector3(numbers.AsSpan(1)) * (i - middle)))];
    }

    private Vector3 ReadAxis() => NextWord("x, y or z") switch
    {
        "x" => Vector3.UnitX,
        "y" => Vector3.UnitY,
        "z" => Vector3.UnitZ,
        var other => throw new FormatException($"'{other}' is not x, y or z"),
    };

    private string NextWord(string what) => _words.TryDequeue(out string? word) ? word : throw new FormatException($"{what} is missing");

    /// <summary>
    /// Takes the whole run of numbers, so one too many is an error here and is not mistaken for the
    /// next setting.
    /// </summary>
    private float[] Take(string setting, params int[] counts) => ReadNumbers() is var numbers && counts.Contains(numbers.Length)
        ? numbers
        : throw new FormatException($"'{setting}' takes {string.Join(" or ", counts)} number(s)");

    private float[] ReadNumbers()
    {
        List<float> numbers = [];
        // Hex colours are ruled out first, since one made of digits alone would parse as a number.
        // The invariant culture keeps the point as decimal mark on every machine.
        while (_words.TryPeek(out string? word) && !Swatch.IsHex(word) && float.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out float number))
        {
            numbers.Add(number);
            _words.Dequeue();
        }

        return [.. numbers];
    }
}
