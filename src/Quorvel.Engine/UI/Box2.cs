/*
 * Offers measuring, hit tests and combining for upright rectangles. Corners are not put in order,
 * so a box can be inverted, and IsEmpty reports that as well as zero width or height.
 */
namespace Quorvel.Engine.UI;

/// <summary>An upright rectangle given by its lower left and upper right corners.</summary>
public readonly record struct Box2(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;

    public float Width => Max.X - Min.X;

    public float Height => Max.Y - Min.Y;

    public Vector2 Centre => (Min + Max) / 2f;

    public bool IsEmpty => Max.X <= Min.X || Max.Y <= Min.Y;

    public static Box2 Around(Vector2 centre, Vector2 size) => new(centre - size / 2f, centre + size / 2f);

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    /// <summary>
    /// Boxes that only share an edge do not overlap, although Contains counts the edges as inside.
    /// </summary>
    public bool Overlaps(Box2 other) => !Intersect(other).IsEmpty;

    /// <summary>
    /// Boxes that lie apart give an inverted result, so check IsEmpty before using its size.
    /// </summary>
    public Box2 Intersect(Box2 other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    public Box2 Grow(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));

    /// <summary>The smallest upright box that holds the four transformed corners.</summary>
    public Box2 Transform(in Matrix3x2 matrix)
    {
        var half = Size / 2f;
        // Adds the extents of both transformed half sides: a 4 by 2 box turned by 90 degrees
        // reaches (0, 2) + (1, 0), making it 2 by 4.
        var reach = Vector2.Abs(new Vector2(matrix.M11, matrix.M12) * half.X) + Vector2.Abs(new Vector2(matrix.M21, matrix.M22) * half.Y);
        var centre = Vector2.Transform(Centre, matrix);
        return new Box2(centre - reach, centre + reach);
    }
}
