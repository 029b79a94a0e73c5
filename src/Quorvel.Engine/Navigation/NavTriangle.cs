namespace Quorvel.Engine.Navigation;

/// <summary>A cell of the mesh. Its corners run anticlockwise, and edge i leads from corner i to the next.</summary>
internal sealed class NavTriangle(Vector2[] corners, int area)
{
    /// <summary>Paths hug the mesh's edge, so a point this far outside still counts as on it.</summary>
    public const float Tolerance = 0.0002f;

    public int Index { get; set; }

    public int Area => area;

    /// <summary>What lies across each edge; null at the mesh's border.</summary>
    public NavTriangle?[] Neighbours { get; } = new NavTriangle?[3];

    public Vector2 Min { get; } = corners.Aggregate(Vector2.Min);

    public Vector2 Max { get; } = corners.Aggregate(Vector2.Max);

    public Vector2 EdgeStart(int edge) => corners[edge];

    public Vector2 EdgeEnd(int edge) => corners[edge == 2 ? 0 : edge + 1];

    public bool IsIn(int mask) => (area & mask) != 0;

    /// <summary>Someone who stands in an area closed to them may walk out of it, but nobody walks into one.</summary>
    public bool LeadsTo(NavTriangle next, int mask) => next.IsIn(mask) || next.Area == area;

    public Vector2 Nearest(Vector2 point)
    {
        Vector2 nearest = point;
        float best = float.MaxValue;
        for (int edge = 0; edge < 3; edge++)
        {
            if (Plan.Cross(EdgeEnd(edge) - EdgeStart(edge), point - EdgeStart(edge)) > 0f)
            {
                continue;
            }

            Vector2 onEdge = Plan.NearestOnSegment(point, EdgeStart(edge), EdgeEnd(edge));
            float distance = Vector2.DistanceSquared(point, onEdge);
            if (distance < best)
            {
                (best, nearest) = (distance, onEdge);
            }
        }

        return nearest;
    }

    /// <summary>The stretch of a segment that lies in this triangle, as shares of its length; false when it misses.</summary>
    public bool Clip(Vector2 from, Vector2 to, out float enter, out float leave)
    {
        (enter, leave) = (0f, 1f);
        for (int edge = 0; edge < 3; edge++)
        {
            Vector2 along = Vector2.Normalize(EdgeEnd(edge) - EdgeStart(edge));
            float depthFrom = Plan.Cross(along, from - EdgeStart(edge)) + Tolerance;
            float depthTo = Plan.Cross(along, to - EdgeStart(edge)) + Tolerance;
            if (depthFrom < 0f && depthTo < 0f)
            {
                return false;
            }

            if (depthFrom < 0f)
            {
                enter = MathF.Max(enter, depthFrom / (depthFrom - depthTo));
            }
            else if (depthTo < 0f)
            {
                leave = MathF.Min(leave, depthFrom / (depthFrom - depthTo));
            }
        }

        return enter <= leave;
    }
}
