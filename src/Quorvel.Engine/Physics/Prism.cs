/*
 * Measures upright solids, treating height and floor plan separately. OfBox and OfCylinder build a
 * prism from a world matrix, and a zero Half is what sends later calls down the circle path
 * instead of the rectangle path. Overlaps compares heights first and then relies on GapTo, while
 * Intersect cuts a ray down to the stretch inside the prism through repeated calls to Narrow. Axis
 * must have length 1, because dot products with it are used directly as distances.
 */
namespace Quorvel.Engine.Physics;

/// <summary>
/// The one shape that physics and navigation know: a turned rectangle in the floor plan, grown by a radius, between two heights.
/// A box has no radius and a cylinder no rectangle.
/// </summary>
internal readonly record struct Prism(Vector2 Centre, Vector2 Axis, Vector2 Half, float Radius, float Bottom, float Top)
{
    private const float Tiny = 1e-6f;

    public Vector2 Min => Centre - Extent;

    public Vector2 Max => Centre + Extent;

    /// <summary>
    /// Half the size of the unturned rectangle round the shape. With Half (1, 1) and Axis at 45
    /// degrees, each side reaches 0.707 + 0.707 = 1.414, plus the radius.
    /// </summary>
    private Vector2 Extent => (Vector2.Abs(Axis) * Half.X) + (Vector2.Abs(Plan.Left(Axis)) * Half.Y) + new Vector2(Radius);

    /// <summary>The upright prism round a box; exact unless the box is tilted.</summary>
    public static Prism OfBox(Matrix4x4 toWorld, Vector3 centre, Vector3 size)
    {
        Vector3 middle = Vector3.Transform(centre, toWorld);
        Vector3 x = Vector3.TransformNormal(new Vector3(size.X / 2f, 0f, 0f), toWorld);
        Vector3 y = Vector3.TransformNormal(new Vector3(0f, size.Y / 2f, 0f), toWorld);
        Vector3 z = Vector3.TransformNormal(new Vector3(0f, 0f, size.Z / 2f), toWorld);
        // A tilted edge can shrink to almost nothing in the plan, so the longer of the two gives
        // the steadier direction. If both vanish, the next line falls back to UnitX.
        Vector2 longer = Plan.Of(x).LengthSquared() >= Plan.Of(z).LengthSquared() ? Plan.Of(x) : Plan.Of(z);
        Vector2 axis = longer.Length() > Tiny ? Vector2.Normalize(longer) : Vector2.UnitX;
        // Adds up how far the three half edges reach along a unit direction. An unturned box of
        // size (4, 2, 6) takes its z edge as axis, giving Half (3, 2) and heights 1 above and
        // below the middle.
        float Spread(Vector3 along) => MathF.Abs(Vector3.Dot(x, along)) + MathF.Abs(Vector3.Dot(y, along)) + MathF.Abs(Vector3.Dot(z, along));
        var half = new Vector2(Spread(Plan.Lift(axis, 0f)), Spread(Plan.Lift(Plan.Left(axis), 0f)));
        return new Prism(Plan.Of(middle), axis, half, 0f, middle.Y - Spread(Vector3.UnitY), middle.Y + Spread(Vector3.UnitY));
    }

    public static Prism OfCylinder(Matrix4x4 toWorld, Vector3 centre, float radius, float height)
    {
        Vector3 middle = Vector3.Transform(centre, toWorld);
        // Under uneven scale the circle stays a circle and takes the larger of the two widths.
        float width = MathF.Max(Vector3.TransformNormal(Vector3.UnitX, toWorld).Length(), Vector3.TransformNormal(Vector3.UnitZ, toWorld).Length());
        // The height is never less than the diameter before scaling: radius 2 with height 1 still
        // gives a half height of 2.
        float halfHeight = Vector3.TransformNormal(Vector3.UnitY, toWorld).Length() * MathF.Max(height / 2f, radius);
        return new Prism(Plan.Of(middle), Vector2.UnitX, Vector2.Zero, radius * width, middle.Y - halfHeight, middle.Y + halfHeight);
    }

    public Vector2 ToWorld(Vector2 local) => Centre + (Axis * local.X) + (Plan.Left(Axis) * local.Y);

    /// <summary>
    /// Shapes that only touch count as overlapping, in height and in plan.
    /// </summary>
    public bool Overlaps(in Prism other) => Bottom <= other.Top && other.Bottom <= Top && GapTo(other, out _) <= 0f;

    /// <summary>The distance in the floor plan, negative by the depth of an overlap, and the direction that leads this prism away.</summary>
    public float GapTo(in Prism other, out Vector2 away)
    {
        // A cylinder is its centre point grown by Radius, so the point version answers for it.
        if (Half == Vector2.Zero)
        {
            return other.GapTo(Centre, out away) - Radius;
        }

        if (other.Half == Vector2.Zero)
        {
            // The roles are swapped here, so the direction found leads the other prism away and
            // has to be turned round.
            float gap = GapTo(other.Centre, out away) - other.Radius;
            away = -away;
            return gap;
        }

        // Two rectangles are apart if a gap shows along any of their four side directions. The
        // largest value wins: when all are negative, it is the shallowest overlap and so the
        // shortest push. Squares with Half (1, 1), unturned and 3 apart along x, give 3 - 1 - 1 =
        // 1.
        float widest = float.MinValue;
        away = Axis;
        foreach (Vector2 side in (ReadOnlySpan<Vector2>)[other.Axis, Plan.Left(other.Axis), Axis, Plan.Left(Axis)])
        {
            float apart = Vector2.Dot(Centre - other.Centre, side);
            float gap = MathF.Abs(apart) - ReachAlong(side) - other.ReachAlong(side);
            if (gap > widest)
            {
                (widest, away) = (gap, apart < 0f ? -side : side);
            }
        }

        return widest;
    }

    /// <summary>The distance of a point of the floor plan, negative inside, and its shortest way out.</summary>
    public float GapTo(Vector2 point, out Vector2 away)
    {
        // The point in the prism's own frame; the cross product with Axis equals the dot product
        // with its left side.
        var local = new Vector2(Vector2.Dot(point - Centre, Axis), Plan.Cross(Axis, point - Centre));
        Vector2 beyond = Vector2.Abs(local) - Half;
        Vector2 outside = Vector2.Max(beyond, Vector2.Zero);
        float distance = outside.Length();
        // Outside, the way out runs from the nearest point of the rectangle: Half (2, 1) and local
        // (5, 5) leave (3, 4), so distance 5 and direction (0.6, 0.8). Inside, the nearer side is
        // chosen: local (1.5, 0) leaves (-0.5, -1), so x with -0.5.
        Vector2 direction = distance > Tiny ? outside / distance : beyond.X > beyond.Y ? Vector2.UnitX : Vector2.UnitY;
        away = (Axis * float.CopySign(direction.X, local.X)) + (Plan.Left(Axis) * float.CopySign(direction.Y, local.Y));
        return (distance > Tiny ? distance : MathF.Max(beyond.X, beyond.Y)) - Radius;
    }

    /// <summary>How far along a ray the prism begins; null when the ray misses it or starts inside.</summary>
    public float? Intersect(Vector3 origin, Vector3 direction)
    {
        (float Enter, float Leave) span = (float.MinValue, float.MaxValue);
        Vector2 offset = Plan.Of(origin) - Centre;
        Vector2 flat = Plan.Of(direction);
        Narrow(ref span, origin.Y - ((Top + Bottom) / 2f), direction.Y, (Top - Bottom) / 2f);
        if (Half != Vector2.Zero)
        {
            Narrow(ref span, Vector2.Dot(offset, Axis), Vector2.Dot(flat, Axis), Half.X);
            Narrow(ref span, Plan.Cross(Axis, offset), Plan.Cross(Axis, flat), Half.Y);
        }
        else
        {
            // Any direction serves for a vertical ray, since the Narrow call below then only
            // checks that the start lies within the circle.
            Vector2 along = flat.Length() > Tiny ? Vector2.Normalize(flat) : Vector2.UnitX;
            float miss = Plan.Cross(along, offset);
            if (MathF.Abs(miss) > Radius)
            {
                return null;
            }

            // Half the chord that the ray's line cuts from the circle. The pace is the flat
            // length, so the result counts in lengths of direction, as for the other slabs.
            Narrow(ref span, Vector2.Dot(offset, along), flat.Length(), MathF.Sqrt((Radius * Radius) - (miss * miss)));
        }

        // A negative Enter means the prism begins behind the origin or around it.
        return span.Enter >= 0f && span.Enter <= span.Leave ? span.Enter : null;
    }

    /// <summary>
    /// Keeps the part of the span during which start + pace * t stays within half of zero. Start
    /// -5, pace 1 and half 1 give 4 to 6.
    /// </summary>
    private static void Narrow(ref (float Enter, float Leave) span, float start, float pace, float half)
    {
        if (MathF.Abs(pace) > Tiny)
        {
            float spread = half / MathF.Abs(pace);
            span = (MathF.Max(span.Enter, (-start / pace) - spread), MathF.Min(span.Leave, (-start / pace) + spread));
        }
        else if (MathF.Abs(start) > half)
        {
            // An inverted span stays inverted through later calls, so the ray ends as a miss.
            span = (float.MaxValue, float.MinValue);
        }
    }

    private float ReachAlong(Vector2 side) => (Half.X * MathF.Abs(Vector2.Dot(Axis, side))) + (Half.Y * MathF.Abs(Plan.Cross(Axis, side)));
}
