namespace Quorvel.Engine.Navigation;

/// <summary>Questions about where one can walk in the loaded scene. The mesh is baked when the first is asked.</summary>
public static class NavMesh
{
    /// <summary>How far the mesh keeps from every footprint and from the floor's edge.</summary>
    public const float WalkerRadius = 0.3f;

    /// <summary>A path's ends may lie this far beside the mesh.</summary>
    public const float SnapDistance = 1f;

    /// <summary>On the border of a closed area one counts as standing on its open side.</summary>
    private const float BorderSlack = 0.05f;

    private static NavLevel[] Levels => Stage.System<NavSystem>().Levels;

    /// <summary>Every triangle, for drawing the mesh.</summary>
    public static IEnumerable<(Vector3 A, Vector3 B, Vector3 C, int Area)> Triangles =>
        from level in Levels
        from triangle in level.Triangles
        select (Plan.Lift(triangle.EdgeStart(0), level.Height), Plan.Lift(triangle.EdgeStart(1), level.Height), Plan.Lift(triangle.EdgeStart(2), level.Height), triangle.Area);

    /// <summary>Finds the nearest point of the mesh. On failure <paramref name="nearest"/> is the point itself.</summary>
    public static bool TryNearest(Vector3 point, float maxDistance, out Vector3 nearest, int mask = NavAreas.All)
    {
        Spot? spot = Locate(point, maxDistance, mask);
        nearest = spot?.Position ?? point;
        return spot != null;
    }

    /// <summary>True when the straight walk between two points leaves the mesh or the mask's areas.</summary>
    public static bool IsBlocked(Vector3 from, Vector3 to, int mask = NavAreas.All) =>
        LocateWalker(from, SnapDistance, mask) is not { } start
        || MathF.Abs(to.Y - start.Level.Height) > SnapDistance
        || start.Level.Reach(start.Triangle, start.Point, Plan.Of(to), mask) < 1f;

    public static NavPath FindPath(Vector3 from, Vector3 to, int mask = NavAreas.All)
    {
        var path = new NavPath();
        FindPath(from, to, mask, path, SnapDistance);
        return path;
    }

    /// <summary>Like <see cref="FindPath(Vector3, Vector3, int)"/>, filling a path that the caller keeps for the purpose.</summary>
    public static void FindPath(Vector3 from, Vector3 to, NavPath path, int mask = NavAreas.All) => FindPath(from, to, mask, path, SnapDistance);

    internal static void FindPath(Vector3 from, Vector3 to, int mask, NavPath path, float startReach)
    {
        path.Clear();
        if (LocateWalker(from, startReach, mask) is not { } start)
        {
            return;
        }

        Spot? goal = LocateWalker(to, SnapDistance, mask);
        bool reached = start.Level.Search.Find(start.Triangle, start.Point, goal?.Point ?? Plan.Of(to), mask, path.Points);
        path.Status = reached && goal?.Level == start.Level ? NavPathStatus.Complete : NavPathStatus.Partial;
    }

    private static Spot? LocateWalker(Vector3 point, float reach, int mask)
    {
        Spot? spot = Locate(point, reach, NavAreas.All);
        return spot is { } found && !found.Triangle.IsIn(mask) ? Locate(found.Position, BorderSlack, mask) ?? found : spot;
    }

    private static Spot? Locate(Vector3 point, float reach, int mask)
    {
        Spot? best = null;
        foreach (NavLevel level in Levels)
        {
            float rise = MathF.Abs(point.Y - level.Height);
            if (rise <= reach && level.Locate(Plan.Of(point), MathF.Sqrt((reach * reach) - (rise * rise)), mask, out Vector2 nearest) is { } triangle)
            {
                best = new Spot(level, triangle, nearest);
                reach = Vector3.Distance(point, best.Value.Position);
            }
        }

        return best;
    }

    private readonly record struct Spot(NavLevel Level, NavTriangle Triangle, Vector2 Point)
    {
        public Vector3 Position => Plan.Lift(Point, Level.Height);
    }
}
