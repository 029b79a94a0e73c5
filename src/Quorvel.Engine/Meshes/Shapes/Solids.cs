/*
 * Builds the geometry for one parsed line at a given level of detail. Build checks the measures
 * for the line's kind, then hands them to a method that makes a profile, outline, path or faces
 * for Lathe, Outline, Tube, RoundedBox or MeshBuilder. Detail, together with the line's own sides
 * and rounding, decides how many triangles a curve or edge gets. Position, turn and colours are
 * not applied here; only the tiles carry a mark for their second colour.
 */
namespace Quorvel.Engine.Meshes.Shapes;

/// <summary>Turns the kind and measures of a shape line into white triangles about the origin.</summary>
internal sealed class Solids(ShapeLine line, Detail detail)
{
    private const float UsualRounding = 0.03f;
    private const float ThinnestRoundedBox = 0.045f;
    private const float ShortestRoundedBox = 0.32f;
    private const int FineSides = 32;

    private bool IsFine => detail == Detail.Fine;

    private float[] Numbers => line.Measures;

    /// <summary>
    /// Expect and Pairs throw before any number is read by index, because a call's target and
    /// earlier arguments are evaluated first. A slab is a prism laid flat: the quarter turn about x
    /// brings the outline's y to z and its thickness to y.
    /// </summary>
    public MeshBuilder Build() => line.Kind switch
    {
        "box" => Expect("width height depth", 1, 3).Box(),
        "ball" => Expect("diameter, or width height depth", 1, 3).Ball(from: -90f),
        "dome" => Expect("diameter, or width height depth", 1, 3).Ball(from: 0f),
        "cyl" => Expect("diameter height [top diameter]", 2, 3).Cylinder(Numbers[Numbers.Length == 3 ? 2 : 0]),
        "cone" => Expect("diameter height", 2).Cylinder(0f),
        "pill" => Expect("diameter height", 2).Pill(),
        "torus" => Expect("diameter thickness [degrees]", 2, 3).Torus(),
        "lathe" => Turned(Pairs(skip: 0, least: 2)),
        "prism" => Outline.Extrude(Pairs(skip: 1, least: 3), Numbers[0]),
        "slab" => Moved(Outline.Extrude(Pairs(skip: 1, least: 3), Numbers[0]), Matrix4x4.CreateRotationX(MathF.PI / 2f)),
        "wedge" => Expect("width height depth", 3).Wedge(),
        "star" => Expect("diameter depth [points]", 2, 3).Star(),
        "tube" => Pipe(),
        "plane" => Expect("width depth", 2).Sheet(Vector3.UnitY, Vector3.UnitZ),
        "card" => Expect("width height", 2).Sheet(-Vector3.UnitZ, Vector3.UnitY),
        "disc" => Expect("diameter", 1).Disc(),
        "tiles" => Expect("width depth tile", 3).Tiles(),
        _ => throw new FormatException($"'{line.Kind}' is not a shape"),
    };

    private static MeshBuilder Moved(MeshBuilder geometry, Matrix4x4 placement)
    {
        var moved = new MeshBuilder();
        moved.Append(geometry, placement);
        return moved;
    }

    /// <summary>
    /// Upper bounds are exclusive, so a diameter of exactly 0.3 gets 12 sides.
    /// </summary>
    private static int UsualSides(float diameter) => diameter switch
    {
        < 0.05f => 4,
        < 0.13f => 6,
        < 0.3f => 8,
        < 0.8f => 12,
        < 2.5f => 16,
        _ => 28,
    };

    /// <summary>
    /// Returns the object itself so that the shape's method can be chained on. The first number
    /// must be above zero, while later ones may be 0, which lets a cylinder's top diameter close to
    /// a point.
    /// </summary>
    private Solids Expect(string what, params int[] counts) =>
        counts.Contains(Numbers.Length) && Numbers[0] > 0f && Numbers.All(number => number >= 0f)
            ? this
            : throw new FormatException($"{line.Kind} takes {what}, all above zero");

    /// <summary>
    /// After the skipped numbers an even count must remain: a prism needs a thickness and three
    /// points, so at least 7 numbers. Signs are not checked, as points may lie on any side of the
    /// origin.
    /// </summary>
    private List<Vector2> Pairs(int skip, int least) => Numbers.Length >= skip + (2 * least) && (Numbers.Length - skip) % 2 == 0
        ? [.. Numbers.Skip(skip).Chunk(2).Select(pair => new Vector2(pair))]
        : throw new FormatException($"{line.Kind} takes {(skip > 0 ? "a thickness and " : "")}at least {least} pairs of numbers");

    private Vector3 Size => Numbers.Length == 1 ? new Vector3(Numbers[0]) : new Vector3(Numbers);

    // Small things are a few pixels wide and stand on the shelves in thousands.
    private int Sides(float diameter) => detail switch
    {
        Detail.Fine => line.Sides ?? FineSides,
        Detail.Usual => line.Sides ?? UsualSides(diameter),
        _ => Math.Min(line.Sides ?? int.MaxValue, Math.Max(3, UsualSides(diameter) * 3 / 4)),
    };

    private MeshBuilder Box()
    {
        float thinnest = Numbers.Min();
        bool worthRounding = IsFine || (thinnest >= ThinnestRoundedBox && Numbers.Max() >= ShortestRoundedBox);
        // An explicit rounding wins, even 0 for sharp edges. Otherwise a box 0.1 thick gets 0.015,
        // and one from 0.2 up gets the usual 0.03.
        float radius = line.Rounding ?? (worthRounding ? MathF.Min(UsualRounding, thinnest * 0.15f) : 0f);
        // Seen coarsely, the default rounding goes and only an explicit one above 0.03 stays, as a
        // single bevel.
        radius = detail == Detail.Coarse && radius <= UsualRounding ? 0f : radius;
        // The arms are tried from the top, so the detail level decides before the radius does. A
        // radius above 0 with 0 steps still gives a bevel, not a sharp edge.
        int steps = radius switch
        {
            <= 0f => 0,
            _ when IsFine => 3,
            _ when detail == Detail.Coarse => 0,
            < 0.07f => 0,
            < 0.2f => 1,
            _ => 2,
        };
        return RoundedBox.Build(Size, radius, steps);
    }

    private MeshBuilder Ball(float from)
    {
        int sides = Sides(Numbers.Max());
        // A dome covers a quarter turn where a ball covers half, so half the rings give the same
        // fineness.
        int rings = from < 0f ? Math.Max(2, sides / 2) : Math.Max(2, sides / 4);
        MeshBuilder ball = Lathe.Build([.. Lathe.Arc(Vector2.Zero, 0.5f, from, 90f, rings)], sides);
        if (from < 0f)
        {
            // On a ball about the origin the exact normal is the direction of the vertex, smoother
            // than the averages of neighbouring edges. It has to be set before scaling, while the
            // ball is still round. A dome cannot do this, since its flat base faces down.
            ball.Change(vertex => vertex with { Normal = Vector3.Normalize(vertex.Position) });
            return Moved(ball, Matrix4x4.CreateScale(Size));
        }

        // The half circle is only 0.5 high, so y is doubled to make a given height the full
        // height. With one number the dome stays half as high as it is wide.
        return Moved(ball, Matrix4x4.CreateScale(Numbers.Length == 1 ? Size : Size * new Vector3(1f, 2f, 1f)));
    }

    private MeshBuilder Cylinder(float topDiameter)
    {
        (float bottom, float top, float half) = (Numbers[0] / 2f, topDiameter / 2f, Numbers[1] / 2f);
        // The rounding may not exceed the half height or either radius, so a cone always gets 0.
        // Both arcs then shrink to repeated points, which Lathe.Build drops, leaving sharp rims.
        float edge = detail == Detail.Coarse ? 0f : MathF.Min(line.Rounding ?? 0f, MathF.Min(half, MathF.Min(bottom, top)));
        int steps = IsFine ? 4 : 2;
        return Turned(
        [
            .. Lathe.Arc(new Vector2(bottom - edge, edge - half), edge, -90f, 0f, steps),
            .. Lathe.Arc(new Vector2(top - edge, half - edge), edge, 0f, 90f, steps),
        ]);
    }

    private MeshBuilder Pill()
    {
        float radius = Numbers[0] / 2f;
        // Half the height less the radius is where each cap is centred: for a diameter of 0.5 and
        // a height of 2 that is 0.75. A height below the diameter gives a plain ball.
        var end = new Vector2(0f, MathF.Max(0f, (Numbers[1] / 2f) - radius));
        int steps = Math.Max(2, Sides(Numbers[0]) / 4);
        return Turned([.. Lathe.Arc(-end, radius, -90f, 0f, steps), .. Lathe.Arc(end, radius, 0f, 90f, steps)]);
    }

    private MeshBuilder Turned(List<Vector2> profile) => Lathe.Build(profile, Sides(2f * profile.Max(point => point.X)));

    private MeshBuilder Torus()
    {
        float degrees = Numbers.Length == 3 ? Numbers[2] : 360f;
        // A part of a ring gets its share of the steps: at usual detail a half ring of diameter 1
        // has 16 * 180 / 360 = 8. The diameter runs through the middle of the tube, so the outside
        // is one thickness wider.
        int steps = Math.Max(3, (int)(Sides(Numbers[0] * 1.5f) * degrees / 360f));
        IEnumerable<Vector2> arc = Lathe.Arc(Vector2.Zero, Numbers[0] / 2f, 90f - (degrees / 2f), 90f + (degrees / 2f), steps);
        return Tube.Build([.. arc.Select(point => new Vector3(point.X, 0f, point.Y))], Numbers[1] / 2f, Sides(Numbers[1]));
    }

    private MeshBuilder Pipe() => Numbers.Length >= 7 && Numbers.Length % 3 == 1
        ? Tube.Build([.. Numbers.Skip(1).Chunk(3).Select(point => new Vector3(point))], Numbers[0] / 2f, Sides(Numbers[0]))
        : throw new FormatException("tube takes a diameter and at least two points of x y z");

    private MeshBuilder Wedge()
    {
        Vector3 half = Size / 2f;
        // The outline is drawn with z as its x and extruded by the width; the turn about y then
        // puts both in place, with the full height at +z.
        MeshBuilder side = Outline.Extrude([new(-half.Z, -half.Y), new(half.Z, -half.Y), new(half.Z, half.Y)], Size.X);
        return Moved(side, Matrix4x4.CreateRotationY(-MathF.PI / 2f)).Faceted();
    }

    private MeshBuilder Star()
    {
        int corners = 2 * (Numbers.Length == 3 ? Math.Max(3, (int)Numbers[2]) : 5);
        // The arc ends where it began, at the top, so its last point is dropped. Even points are
        // tips, and odd ones are pulled in to half the radius.
        IEnumerable<Vector2> circle = Lathe.Arc(Vector2.Zero, Numbers[0] / 2f, 90f, 450f, corners).SkipLast(1);
        return Outline.Extrude([.. circle.Select((point, i) => i % 2 == 0 ? point : point / 2f)], Numbers[1]);
    }

    private MeshBuilder Sheet(Vector3 normal, Vector3 second)
    {
        var geometry = new MeshBuilder();
        (Vector3 u, Vector3 v) = (Vector3.UnitX * Numbers[0] / 2f, second * Numbers[1] / 2f);
        geometry.Face(normal, -u - v, u - v, u + v, v - u);
        // Only an upright sheet gets a second face, so a card shows from both sides and a plane
        // only from above.
        if (normal.Y == 0f)
        {
            geometry.Face(-normal, -u - v, u - v, u + v, v - u);
        }

        return geometry;
    }

    private MeshBuilder Disc()
    {
        var geometry = new MeshBuilder();
        // The line's own number of sides holds here at every detail level, without the coarse
        // limit that Sides sets.
        IEnumerable<Vector2> rim = Lathe.Arc(Vector2.Zero, Numbers[0] / 2f, 0f, 360f, line.Sides ?? (2 * Sides(Numbers[0]))).SkipLast(1);
        geometry.Face(Vector3.UnitY, [.. rim.Select(point => new Vector3(point.X, 0f, point.Y))]);
        return geometry;
    }

    // Every other tile is marked black, which the line's second colour then replaces.
    private MeshBuilder Tiles()
    {
        var geometry = new MeshBuilder();
        var half = new Vector2(Numbers[0] / 2f, Numbers[1] / 2f);
        // Expect lets a later number be 0, and with a tile of 0 the loops below would never reach
        // the edge.
        float tile = Numbers[2] > 0f ? Numbers[2] : throw new FormatException("a tile needs a size");
        for (int row = 0; row * tile < Numbers[1]; row++)
        {
            for (int column = 0; column * tile < Numbers[0]; column++)
            {
                Vector2 min = (new Vector2(column, row) * tile) - half;
                // The last row and column are cut at the edge: width 1 with tiles of 0.4 gives
                // 0.4, 0.4 and 0.2.
                var max = Vector2.Min(min + new Vector2(tile), half);
                geometry.Face(Vector3.UnitY, new(min.X, 0f, min.Y), new(max.X, 0f, min.Y), new(max.X, 0f, max.Y), new(min.X, 0f, max.Y));
                // Relies on Face having just added its four corners at the end of the vertex list.
                for (int corner = 1; corner <= 4 && (row + column) % 2 == 1; corner++)
                {
                    geometry.Vertices[^corner] = geometry.Vertices[^corner] with { Color = Vector4.Zero };
                }
            }
        }

        return geometry;
    }
}
