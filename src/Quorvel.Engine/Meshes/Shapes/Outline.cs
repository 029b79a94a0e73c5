/*
 * Cleans up flat outlines, works out their edge normals and turns them into solids. Extrude first
 * drops repeated points and makes the outline anticlockwise, because Normals takes the right-hand
 * side of an edge as outward and IsEar takes a left turn as a bulge. It then builds the side wall
 * from Normals and closes both ends with Fill, all in one MeshBuilder.
 */
namespace Quorvel.Engine.Meshes.Shapes;

/// <summary>Arithmetic on flat outlines, and their extrusion.</summary>
internal static class Outline
{
    // Bends gentler than about 50 degrees are lit as curves.
    private const float SmoothBend = 0.64f;

    /// <summary>Positive when the outline runs anticlockwise.</summary>
    public static float Area(List<Vector2> points) =>
        points.Select((point, i) => Cross(point, points[(i + 1) % points.Count])).Sum() / 2f;

    /// <summary>
    /// Compares each point with the one before it in the input, so a last point equal to the first
    /// stays. An edge of no length has no direction, and Normals would turn it into NaN.
    /// </summary>
    public static List<Vector2> WithoutRepeats(List<Vector2> points) =>
        [.. points.Where((point, i) => i == 0 || Vector2.Distance(point, points[i - 1]) > 1e-5f)];

    /// <summary>The points of an anticlockwise outline with their outward normals; a sharp corner comes twice.</summary>
    public static IEnumerable<(Vector2 Point, Vector2 Normal)> Normals(List<Vector2> points, bool loop)
    {
        int edges = loop ? points.Count : points.Count - 1;
        Vector2 EdgeNormal(int edge)
        {
            // A loop wraps, so edge -1 of 4 is edge 3. An open outline clamps, so an end point
            // gets its only edge on both sides and comes once.
            edge = loop ? (edge + edges) % edges : Math.Clamp(edge, 0, edges - 1);
            Vector2 run = points[(edge + 1) % points.Count] - points[edge];
            return Vector2.Normalize(new Vector2(run.Y, -run.X));
        }

        // Counting up to and including edges brings a loop back to its first point, which closes
        // the wall: a square yields 5 corners of two entries each.
        for (int i = 0; i <= edges; i++)
        {
            Vector2 point = points[i % points.Count];
            (Vector2 before, Vector2 after) = (EdgeNormal(i - 1), EdgeNormal(i));
            if (Vector2.Dot(before, after) > SmoothBend)
            {
                yield return (point, Vector2.Normalize(before + after));
            }
            else
            {
                yield return (point, before);
                yield return (point, after);
            }
        }
    }

    /// <summary>Gives an outline in the xy plane a depth along z.</summary>
    public static MeshBuilder Extrude(List<Vector2> points, float depth)
    {
        points = WithoutRepeats(points);
        if (points[0] == points[^1])
        {
            points.RemoveAt(points.Count - 1);
        }

        if (Area(points) < 0f)
        {
            points.Reverse();
        }

        var geometry = new MeshBuilder();
        foreach ((Vector2 point, Vector2 normal) in Normals(points, loop: true))
        {
            int front = geometry.Add(new Vector3(point, -depth / 2f), new Vector3(normal, 0f));
            int back = geometry.Add(new Vector3(point, depth / 2f), new Vector3(normal, 0f));
            if (front > 0)
            {
                // Vertices go in as front and back pairs, so the previous pair lies two indices
                // lower. At a sharp corner both pairs share one place and the quad between them
                // has no area.
                geometry.Quad(front - 2, back - 2, back, front);
            }
        }

        Fill(geometry, points, -depth / 2f, -Vector3.UnitZ);
        Fill(geometry, points, depth / 2f, Vector3.UnitZ);
        return geometry;
    }

    // Ear clipping, so that outlines may be concave.
    private static void Fill(MeshBuilder geometry, List<Vector2> points, float z, Vector3 normal)
    {
        List<(Vector2 Point, int Index)> left = [.. points.Select(point => (point, geometry.Add(new Vector3(point, z), normal)))];
        // Each pass cuts off one corner, so n points end as n - 2 triangles.
        while (left.Count >= 3)
        {
            int ear = Enumerable.Range(0, left.Count).FirstOrDefault(i => IsEar(left, i), -1);
            if (ear < 0)
            {
                throw new FormatException("the outline crosses itself");
            }

            geometry.Triangle(left[(ear + left.Count - 1) % left.Count].Index, left[ear].Index, left[(ear + 1) % left.Count].Index);
            left.RemoveAt(ear);
        }
    }

    private static bool IsEar(List<(Vector2 Point, int Index)> left, int i)
    {
        // The slack lets a corner on a straight run be cut off despite rounding errors.
        const float Slack = -1e-7f;
        (Vector2 a, Vector2 b, Vector2 c) = (left[(i + left.Count - 1) % left.Count].Point, left[i].Point, left[(i + 1) % left.Count].Point);
        bool Covers(Vector2 p) =>
            p != a && p != b && p != c && Cross(b - a, p - a) >= Slack && Cross(c - b, p - b) >= Slack && Cross(a - c, p - c) >= Slack;
        return Cross(b - a, c - b) >= Slack && !left.Any(other => Covers(other.Point));
    }

    private static float Cross(Vector2 a, Vector2 b) => (a.X * b.Y) - (a.Y * b.X);
}
