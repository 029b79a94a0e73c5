namespace Quorvel.Engine.Meshes.Shapes;

/// <summary>Builds round shapes by turning a profile of (radius, height) points about the y axis.</summary>
internal static class Lathe
{
    /// <summary>Turns a profile that runs from bottom to top, and closes its ends.</summary>
    public static MeshBuilder Build(IReadOnlyList<Vector2> profile, int sides)
    {
        List<Vector2> closed = [new(0f, profile[0].Y), .. profile, new(0f, profile[^1].Y)];
        closed = Outline.WithoutRepeats(closed);
        if (Outline.Area(closed) < 0f)
        {
            closed.Reverse();
        }

        var geometry = new MeshBuilder();
        int previous = -1;
        foreach ((Vector2 point, Vector2 normal) in Outline.Normals(closed, loop: false))
        {
            int ring = geometry.Vertices.Count;
            Vector2 facing = point.X == 0f && MathF.Abs(normal.Y) > 0.85f ? new Vector2(0f, normal.Y) : normal;
            for (int side = 0; side < sides; side++)
            {
                (float sin, float cos) = MathF.SinCos(MathF.Tau * side / sides);
                geometry.Add(new Vector3(point.X * sin, point.Y, point.X * cos), new Vector3(facing.X * sin, facing.Y, facing.X * cos));
            }

            if (previous >= 0)
            {
                JoinRings(geometry, previous, ring, sides);
            }

            previous = ring;
        }

        return geometry;
    }

    /// <summary>Points on a circle from one angle to another, in degrees above the horizontal.</summary>
    public static IEnumerable<Vector2> Arc(Vector2 centre, float radius, float from, float to, int steps)
    {
        for (int step = 0; step <= steps; step++)
        {
            (float sin, float cos) = MathF.SinCos(float.DegreesToRadians(float.Lerp(from, to, (float)step / steps)));
            yield return centre + (radius * new Vector2(MathF.Round(cos, 5), sin));
        }
    }

    public static void JoinRings(MeshBuilder geometry, int lower, int upper, int sides)
    {
        for (int side = 0; side < sides; side++)
        {
            int next = (side + 1) % sides;
            geometry.Quad(lower + side, lower + next, upper + next, upper + side);
        }
    }
}
