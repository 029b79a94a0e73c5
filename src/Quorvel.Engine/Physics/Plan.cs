namespace Quorvel.Engine.Physics;

/// <summary>Geometry in the floor plan, where a point is its world x and z.</summary>
internal static class Plan
{
    public static Vector2 Of(Vector3 point) => new(point.X, point.Z);

    public static Vector3 Lift(Vector2 point, float y) => new(point.X, y, point.Y);

    /// <summary>Positive when b points to the left of a.</summary>
    public static float Cross(Vector2 a, Vector2 b) => (a.X * b.Y) - (a.Y * b.X);

    public static Vector2 Left(Vector2 direction) => new(-direction.Y, direction.X);

    public static Vector2 NearestOnSegment(Vector2 point, Vector2 a, Vector2 b)
    {
        Vector2 along = b - a;
        float squared = along.LengthSquared();
        return squared > 0f ? a + (along * Math.Clamp(Vector2.Dot(point - a, along) / squared, 0f, 1f)) : a;
    }
}
