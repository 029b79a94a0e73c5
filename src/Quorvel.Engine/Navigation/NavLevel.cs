/*
 * Answers nearest-point and straight-walk queries on one storey. The constructor numbers the
 * triangles, links those that share an edge and files them in a grid. Locate tries the point's
 * grid cell before all triangles, while Reach spreads from neighbour to neighbour along a segment.
 * Reach keeps its marks and its stack in fields, so two calls on one level must not overlap.
 */
using System.Runtime.InteropServices;

namespace Quorvel.Engine.Navigation;

/// <summary>The mesh of one flat storey: linked triangles, and the nearest-point and ray queries on them.</summary>
internal sealed class NavLevel
{
    private const float CellSize = 2f;

    private readonly Dictionary<(int X, int Z), List<NavTriangle>> _cells = [];
    private readonly Stack<(NavTriangle Triangle, float Reach)> _frontier = [];
    /// <summary>
    /// The number of the last ray that crossed each triangle, by its Index. Raising _ray makes all
    /// marks stale at once, without clearing the array.
    /// </summary>
    private readonly int[] _crossedBy;
    private int _ray;

    public NavLevel(float height, NavTriangle[] triangles)
    {
        Height = height;
        Triangles = triangles;
        _crossedBy = new int[triangles.Length];
        Dictionary<(Vector2, Vector2), (NavTriangle Triangle, int Edge)> edges = [];
        for (int i = 0; i < triangles.Length; i++)
        {
            triangles[i].Index = i;
            Link(triangles[i], edges);
            AddToCells(triangles[i]);
        }

        Search = new NavSearch(this);
    }

    public float Height { get; }

    public NavTriangle[] Triangles { get; }

    public NavSearch Search { get; }

    /// <summary>The triangle of the mask nearest to a point, or null when none is within reach.</summary>
    public NavTriangle? Locate(Vector2 point, float reach, int mask, out Vector2 nearest)
    {
        // Until a triangle is found, the candidate holds the point itself and the squared reach as
        // the limit to keep within.
        var best = new Candidate(null, point, reach * reach);
        if (_cells.TryGetValue(CellOf(point), out List<NavTriangle>? near))
        {
            best = Improve(best, CollectionsMarshal.AsSpan(near), point, mask);
        }

        // The cell settles it only when a triangle lies under the point. Otherwise a nearer one
        // may be filed in another cell, so all are tried, with the cell's best as the limit.
        if (best.Triangle == null || best.SquaredDistance > NavTriangle.Tolerance * NavTriangle.Tolerance)
        {
            best = Improve(best, Triangles, point, mask);
        }

        nearest = best.Point;
        return best.Triangle;
    }

    /// <summary>The share of a straight walk from a point in <paramref name="start"/> that stays on the mesh; 1 when all of it does.</summary>
    /// <remarks>Spreading over every triangle the segment touches stays right where it runs along an edge or through a vertex.</remarks>
    public float Reach(NavTriangle start, Vector2 from, Vector2 to, int mask)
    {
        _ray++;
        _frontier.Clear();
        _crossedBy[start.Index] = _ray;
        float farthest = start.Clip(from, to, out _, out float reach) ? reach : 0f;
        _frontier.Push((start, farthest));
        while (farthest < 1f && _frontier.TryPop(out (NavTriangle Triangle, float Reach) here))
        {
            foreach (NavTriangle? next in here.Triangle.Neighbours)
            {
                // The segment must enter the neighbour no later than it leaves this triangle: with
                // a reach of 0.4, one entered at 0.4 is taken and one entered at 0.6 is not. A
                // refused triangle stays unmarked, so another neighbour may still lead to it.
                if (next != null && _crossedBy[next.Index] != _ray && here.Triangle.LeadsTo(next, mask)
                    && next.Clip(from, to, out float enter, out float leave) && enter <= here.Reach)
                {
                    _crossedBy[next.Index] = _ray;
                    _frontier.Push((next, leave));
                    farthest = MathF.Max(farthest, leave);
                }
            }
        }

        return farthest;
    }

    private static Candidate Improve(Candidate best, ReadOnlySpan<NavTriangle> triangles, Vector2 point, int mask)
    {
        foreach (NavTriangle triangle in triangles)
        {
            // The bounding box is never farther away than the triangle in it, so a box beyond the
            // limit rules the triangle out.
            if (!triangle.IsIn(mask) || Vector2.DistanceSquared(point, Vector2.Clamp(point, triangle.Min, triangle.Max)) > best.SquaredDistance)
            {
                continue;
            }

            Vector2 nearest = triangle.Nearest(point);
            float distance = Vector2.DistanceSquared(point, nearest);
            // Equality counts, so a point on the mesh can be found even with a reach of 0.
            if (distance <= best.SquaredDistance)
            {
                best = new Candidate(triangle, nearest, distance);
            }
        }

        return best;
    }

    /// <summary>
    /// Rounding down, where a plain cast would round toward zero, keeps the cells even: X = -0.5
    /// falls in cell -1, not 0.
    /// </summary>
    private static (int X, int Z) CellOf(Vector2 point) => ((int)MathF.Floor(point.X / CellSize), (int)MathF.Floor(point.Y / CellSize));

    private static void Link(NavTriangle triangle, Dictionary<(Vector2, Vector2), (NavTriangle Triangle, int Edge)> edges)
    {
        for (int edge = 0; edge < 3; edge++)
        {
            // The neighbour filed this edge in its own direction, so the reversed key finds it.
            // Corners must match exactly; edges still waiting at the end are the mesh's border.
            if (edges.Remove((triangle.EdgeEnd(edge), triangle.EdgeStart(edge)), out (NavTriangle Triangle, int Edge) across))
            {
                triangle.Neighbours[edge] = across.Triangle;
                across.Triangle.Neighbours[across.Edge] = triangle;
            }
            else
            {
                edges[(triangle.EdgeStart(edge), triangle.EdgeEnd(edge))] = (triangle, edge);
            }
        }
    }

    /// <summary>
    /// Files by bounding box: one from X 1.5 to 4.5 fills columns 0, 1 and 2. A cell may list
    /// triangles that do not touch it, but misses none that do.
    /// </summary>
    private void AddToCells(NavTriangle triangle)
    {
        (int X, int Z) first = CellOf(triangle.Min);
        (int X, int Z) last = CellOf(triangle.Max);
        for (int x = first.X; x <= last.X; x++)
        {
            for (int z = first.Z; z <= last.Z; z++)
            {
                if (!_cells.TryGetValue((x, z), out List<NavTriangle>? cell))
                {
                    _cells[(x, z)] = cell = [];
                }

                cell.Add(triangle);
            }
        }
    }

    private readonly record struct Candidate(NavTriangle? Triangle, Vector2 Point, float SquaredDistance);
}
