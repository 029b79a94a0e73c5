namespace Quorvel.Engine.Navigation;

/// <summary>Path search on one storey: A* from edge to edge, then the route is pulled taut.</summary>
internal sealed class NavSearch(NavLevel level)
{
    private const int None = -1;

    /// <summary>A corner's triangle is looked up again within this distance.</summary>
    private const float OnMesh = 0.01f;

    // A crossing is named by the triangle it leaves and the edge it leaves by: index * 3 + edge.
    private readonly Crossing[] _crossings = new Crossing[level.Triangles.Length * 3];
    private readonly PriorityQueue<int, float> _open = new();
    private readonly List<(Vector2 Left, Vector2 Right)> _gates = [];
    private readonly List<Vector2> _corners = [];
    private int _search;

    /// <summary>Adds the corners of a walk toward the goal. False when it only leads to the nearest reachable point.</summary>
    public bool Find(NavTriangle start, Vector2 from, Vector2 goal, int mask, List<Vector3> corners)
    {
        _corners.Clear();
        _corners.Add(from);
        Vector2 end = goal;
        if (level.Reach(start, from, goal, mask) < 1f)
        {
            int last = Explore(start, from, ref end, mask);
            CollectGates(last, from, end);
            PullTaut(from);
        }

        _corners.Add(end);
        SkipNeedlessCorners(mask);
        foreach (Vector2 corner in _corners)
        {
            corners.Add(Plan.Lift(corner, level.Height));
        }

        return Vector2.Distance(end, goal) <= OnMesh;
    }

    /// <summary>The point of an edge by which the way from a point to the goal is shortest.</summary>
    private static Vector2 BestCrossingPoint(Vector2 from, Vector2 goal, Vector2 a, Vector2 b)
    {
        Vector2 along = b - a;
        float offFrom = MathF.Abs(Plan.Cross(along, from - a));
        float offBoth = offFrom + MathF.Abs(Plan.Cross(along, goal - a));
        return Plan.NearestOnSegment(offBoth > 0f ? Vector2.Lerp(from, goal, offFrom / offBoth) : from, a, b);
    }

    /// <summary>Returns the last crossing of the route, and moves the goal to the nearest reachable point when it is cut off.</summary>
    private int Explore(NavTriangle start, Vector2 from, ref Vector2 goal, int mask)
    {
        _search++;
        _open.Clear();
        (int Crossing, Vector2 Point) nearest = (None, start.Nearest(goal));
        Expand(None, start, from, goal, mask);
        while (Vector2.Distance(nearest.Point, goal) > NavTriangle.Tolerance && _open.TryDequeue(out int id, out _))
        {
            ref Crossing crossing = ref _crossings[id];
            if (crossing.IsClosed)
            {
                continue;
            }

            crossing.IsClosed = true;
            NavTriangle entered = level.Triangles[id / 3].Neighbours[id % 3]!;
            Vector2 point = entered.Nearest(goal);
            if (Vector2.DistanceSquared(point, goal) < Vector2.DistanceSquared(nearest.Point, goal))
            {
                nearest = (id, point);
            }

            Expand(id, entered, crossing.Point, goal, mask);
        }

        goal = nearest.Point;
        return nearest.Crossing;
    }

    private void Expand(int parent, NavTriangle triangle, Vector2 at, Vector2 goal, int mask)
    {
        float walked = parent == None ? 0f : _crossings[parent].Walked;
        for (int edge = 0; edge < 3; edge++)
        {
            if (triangle.Neighbours[edge] is not { } next || !triangle.LeadsTo(next, mask) || (parent != None && next.Index == parent / 3))
            {
                continue;
            }

            int id = (triangle.Index * 3) + edge;
            Vector2 point = BestCrossingPoint(at, goal, triangle.EdgeStart(edge), triangle.EdgeEnd(edge));
            float cost = walked + Vector2.Distance(at, point);
            float estimate = cost + Vector2.Distance(point, goal);
            ref Crossing crossing = ref _crossings[id];
            if (crossing.Search != _search || (!crossing.IsClosed && estimate < crossing.Estimate))
            {
                crossing = new Crossing(_search, parent, point, cost, estimate, IsClosed: false);
                _open.Enqueue(id, estimate);
            }
        }
    }

    private void CollectGates(int last, Vector2 from, Vector2 end)
    {
        _gates.Clear();
        _gates.Add((end, end));
        for (int id = last; id != None; id = _crossings[id].Parent)
        {
            NavTriangle triangle = level.Triangles[id / 3];
            (Vector2 left, Vector2 right) = (triangle.EdgeEnd(id % 3), triangle.EdgeStart(id % 3));

            // A gate that the start stands in has no left or right.
            if (Vector2.Distance(from, Plan.NearestOnSegment(from, left, right)) <= NavTriangle.Tolerance)
            {
                break;
            }

            _gates.Add((left, right));
        }

        _gates.Reverse();
    }

    // The funnel algorithm: narrow the view from the last corner gate by gate; where its sides cross, the walk bends.
    private void PullTaut(Vector2 apex)
    {
        (Vector2 Point, int Gate) left = (apex, None);
        (Vector2 Point, int Gate) right = left;
        for (int i = 0; i < _gates.Count; i++)
        {
            (Vector2 gateLeft, Vector2 gateRight) = _gates[i];
            (Vector2 Point, int Gate) bend;
            if (Plan.Cross(left.Point - apex, gateRight - apex) > 0f)
            {
                bend = left;
            }
            else if (Plan.Cross(right.Point - apex, gateLeft - apex) < 0f)
            {
                bend = right;
            }
            else
            {
                left = Plan.Cross(left.Point - apex, gateLeft - apex) <= 0f ? (gateLeft, i) : left;
                right = Plan.Cross(right.Point - apex, gateRight - apex) >= 0f ? (gateRight, i) : right;
                continue;
            }

            _corners.Add(bend.Point);
            (apex, left, right, i) = (bend.Point, bend, bend, bend.Gate);
        }
    }

    // Area borders put vertices in open floor, and a taut route may still be hooked round one.
    private void SkipNeedlessCorners(int mask)
    {
        for (int i = _corners.Count - 2; i > 0; i--)
        {
            Vector2 before = _corners[i - 1];
            if (level.Locate(before, OnMesh, mask, out _) is { } triangle && level.Reach(triangle, before, _corners[i + 1], mask) >= 1f)
            {
                _corners.RemoveAt(i);
            }
        }
    }

    private record struct Crossing(int Search, int Parent, Vector2 Point, float Walked, float Estimate, bool IsClosed);
}
