/*
 * Tests path finding, the straight-line test and agents on randomly furnished floors. The
 * constructor lays the floors first, then the walls of the room and the fixtures, and records each
 * footprint in _obstacles. Crosses works out from that list whether a line comes too close to a
 * fixture, which gives the tests a second opinion that does not depend on the mesh. RandomPoint
 * supplies starts and goals that lie on the mesh.
 */
namespace Quorvel.Engine.Tests.Navigation;

/// <summary>Two cluttered storeys. A staff strip cuts the ground floor in two, and its east end holds a walled-in room.</summary>
public sealed class NavigationTests : IDisposable
{
    private const float Upstairs = 4f;
    private const float StripWest = 8f;
    private const float StripEast = 10f;

    /// <summary>
    /// Leaves out the Staff area, so a walker with this mask cannot cross the strip.
    /// </summary>
    private static readonly int s_public = NavAreas.Mask(NavAreas.Walkable);
    private static readonly Vector3 s_room = new(16f, 0f, 0f);

    private readonly Host _host = new(new HostOptions());
    private readonly List<Footprint> _obstacles = [];

    public NavigationTests()
    {
        Floor(new Vector3(-10f, 0f, 0f), new Vector2(20f, 40f));
        Floor(new Vector3(10f, 0f, 0f), new Vector2(20f, 40f));
        Floor(new Vector3(0f, Upstairs, 0f), new Vector2(40f, 40f));
        Floor(new Vector3((StripWest + StripEast) / 2f, 0f, 0f), new Vector2(StripEast - StripWest, 40f)).Area = "Staff";
        // Four walls 3 long, each 1.5 from the centre, meet at the corners and leave no door.
        for (int yaw = 0; yaw < 360; yaw += 90)
        {
            Obstacle(s_room + (Quaternion.Euler(0f, yaw, 0f) * Vector3.Forward * 1.5f), new Vector2(3f, 0.2f), yaw);
        }

        // One fixture to a plot, so that no pocket is shut in by chance. Every other one is not built yet.
        for (int i = 0; i < 200; i++)
        {
            // The digits of i pick the plot: units give the column, tens the row, hundreds the
            // storey. For 123 that is x -6.2, y 4, z -8.8.
            var plot = new Vector3((i % 10 * 3.6f) - 17f, i / 100 * Upstairs, (i / 10 % 10 * 3.6f) - 16f);
            // Keeps fixtures off the room's walls. Height counts in the distance, so an upstairs
            // plot at x 15.4, z -1.6 is only 4.35 away and stays empty too.
            if (Vector3.Distance(plot, s_room) > 4.5f)
            {
                // Unbuilt fixtures go into _obstacles like the rest, so paths are expected to
                // leave room for them as well.
                Obstacle(plot, new Vector2(Rng.Range(0.3f, 2.5f), Rng.Range(0.3f, 1.2f)), i % 3 == 0 ? Rng.Range(0f, 180f) : 0f).Node.SetActive(i % 2 == 0);
            }
        }
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_thousand_random_paths_keep_clear_of_obstacles_and_closed_areas_and_know_when_they_fall_short()
    {
        for (int i = 0; i < 1000; i++)
        {
            int mask = i % 2 == 0 ? NavAreas.All : s_public;
            Vector3 from = RandomPoint(Rng.Range(0, 2) * Upstairs, mask);
            // Every fiftieth goal is the closed room, and one in ten lies on the other storey,
            // since Upstairs - from.Y swaps 0 and 4. Goals may fall in any area, even when the
            // walker's mask excludes it.
            Vector3 to = i % 50 == 0 ? s_room : RandomPoint(i % 10 == 1 ? Upstairs - from.Y : from.Y, NavAreas.All);

            NavPath path = NavMesh.FindPath(from, to, mask);

            // A public walker on the ground floor stays on its own side of the strip. Goals within
            // 5 cm of the strip's near edge do not count as barred, because the path may end that
            // close.
            bool barred = mask == s_public && from.Y == 0f && (from.X < StripWest + 0.01f ? to.X > StripWest + 0.05f : to.X < StripEast - 0.05f);
            // Nothing links the storeys, and the room cuts off whoever is on the other side of its
            // walls; two points inside it can still reach each other.
            bool cutOff = from.Y != to.Y || IsInRoom(from) != IsInRoom(to) || barred;
            Assert.Equal(cutOff ? NavPathStatus.Partial : NavPathStatus.Complete, path.Status);
            Assert.True(cutOff || Vector3.Distance(path.Corners[^1], to) < 0.06f);
            // Allows a detour of 15 percent plus 4 units: points 20 apart may take up to 27.
            Assert.True(cutOff || path.Length < (1.15f * Vector3.Distance(from, to)) + 4f, $"{from} to {to} takes {path.Length}");
            foreach ((Vector3 a, Vector3 b) in path.Corners.Zip(path.Corners.Skip(1)))
            {
                Assert.False(NavMesh.IsBlocked(a, b, mask));
                Assert.False(Crosses(a, b), $"{a} to {b}");
                // Both ends must lie on the same side of the strip. Checking only the corners
                // would miss a leg that leaps across it.
                Assert.True(mask != s_public || a.Y > 0f || MathF.Max(a.X, b.X) < StripWest + 0.01f || MathF.Min(a.X, b.X) > StripEast - 0.01f);
            }
        }
    }

    [Fact]
    public void The_ray_test_is_blocked_by_whatever_lies_between()
    {
        int clear = 0;
        for (int i = 0; i < 1000; i++)
        {
            Vector3 from = RandomPoint(0f, NavAreas.All);
            NavMesh.TryNearest(from + new Vector3(Rng.Range(-4f, 4f), 0f, Rng.Range(-4f, 4f)), 3f, out Vector3 to);
            bool blocked = NavMesh.IsBlocked(from, to);
            // Checked one way only: a line called clear must be clear, but one called blocked may
            // merely leave the mesh without coming near a fixture.
            Assert.True(blocked || !Crosses(from, to));
            clear += blocked ? 0 : 1;
        }

        // Guards against a test that passes because nearly everything is called blocked, or nearly
        // nothing.
        Assert.InRange(clear, 300, 900);
        // Halfway between the storeys both floors are 2 away, beyond the search distance of 1.
        Assert.False(NavMesh.TryNearest(new Vector3(0f, 2f, 0f), 1f, out _));
    }

    [Fact]
    public void Thirty_agents_speed_up_walk_round_the_fixtures_and_arrive()
    {
        List<NavAgent> agents = [.. Enumerable.Range(0, 30).Select(_ => new Node("Agent") { Position = RandomPoint(Upstairs, s_public) }.Add<NavAgent>())];
        foreach (NavAgent agent in agents)
        {
            agent.Destination = RandomPoint(Upstairs, s_public);
            // The path has to be known as soon as the destination is set, before any step.
            Assert.Equal(NavMesh.FindPath(agent.Node.Position, agent.Destination).Length, agent.RemainingDistance, 0.01f);
        }

        _host.Step();
        // After one frame the agents move, but not yet at full pace.
        Assert.All(agents, agent => Assert.InRange(agent.Velocity.Length(), 0.1f, 1f));
        for (int frame = 0; frame < 1200 && !agents.TrueForAll(agent => agent.HasArrived); frame++)
        {
            List<Vector3> before = [.. agents.Select(agent => agent.Node.Position)];
            _host.Step();
            // Limits a frame's movement to 0.06, or 3.6 units a second, so an agent cannot arrive
            // by leaping.
            Assert.All(agents.Zip(before), pair => Assert.True(Vector3.Distance(pair.First.Node.Position, pair.Second) < 0.06f));
            Assert.All(agents, agent => Assert.True(NavMesh.TryNearest(agent.Node.Position, 0.01f, out _)));
        }

        Assert.All(agents, agent => Assert.True(agent.HasArrived && Vector3.Distance(agent.Node.Position, agent.Destination) < 0.1f));
    }

    [Fact]
    public void An_agent_goes_on_from_where_it_is_put_and_stands_still_when_disabled()
    {
        NavAgent agent = new Node("Agent") { Position = new Vector3(-19f, 0f, -19f) }.Add<NavAgent>();
        agent.Destination = new Vector3(-19f, 0f, 19f);
        agent.Node.Position = new Vector3(-19f, 0f, 14f);
        // The distance is measured from the new place, 19 - 14, and not from where the path was
        // first laid.
        Assert.Equal(5f, agent.RemainingDistance, 0.01f);

        agent.Enabled = false;
        _host.Step();
        Assert.Equal((14f, false), (agent.Node.Position.Z, agent.HasPath));
    }

    private static bool IsInRoom(Vector3 point) => Bounds.Around(s_room, new Vector3(3f)).Contains(point);

    private static NavFloor Floor(Vector3 centre, Vector2 size) => new Node("Floor") { Position = centre }.Add<NavFloor>(floor => floor.Size = size);

    private static Vector3 RandomPoint(float height, int mask)
    {
        Assert.True(NavMesh.TryNearest(new Vector3(Rng.Range(-20f, 20f), height, Rng.Range(-20f, 20f)), 3f, out Vector3 point, mask));
        return point;
    }

    private Footprint Obstacle(Vector3 centre, Vector2 size, float yaw)
    {
        _obstacles.Add(new Node("Fixture") { Position = centre, EulerAngles = Vector3.Up * yaw }.Add<Footprint>(footprint => footprint.Size = size));
        return _obstacles[^1];
    }

    /// <summary>Judged from the footprints themselves, not from the mesh.</summary>
    private bool Crosses(Vector3 a, Vector3 b)
    {
        // Fixtures far from the line are dropped first, since sampling is the costly part. Samples
        // are at most about 0.1 apart, and there is at least one interval, so equal ends cause no
        // division by zero.
        Bounds reach = new Bounds(a, a).Including(b);
        int samples = (int)(Vector3.Distance(a, b) / 0.1f) + 1;
        return _obstacles.Where(obstacle => reach.Intersects(Bounds.Around(obstacle.Node.Position, new Vector3(4f)))).Any(obstacle =>
        {
            (Vector2 from, Vector2 to) = (obstacle.Node.ToLocal(a).XZ, obstacle.Node.ToLocal(b).XZ);
            // Folding the point into one quadrant and cutting off the half size leaves its
            // distance to the rectangle. For a 2 by 1 footprint, (1.3, 0.9) leaves (0.3, 0.4),
            // which is 0.5. The factor 0.85 tolerates paths that shave a corner slightly.
            return Enumerable.Range(0, samples + 1).Select(i => Vector2.Abs(Vector2.Lerp(from, to, i / (float)samples)))
                .Any(point => Vector2.Max(point - (obstacle.Size / 2f), Vector2.Zero).Length() < 0.85f * NavMesh.WalkerRadius);
        });
    }
}
