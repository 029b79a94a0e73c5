/*
 * Walks a bare PlayerBase subclass over a hand-built floor with one shelf and checks the path
 * frame by frame. The host is created in a field initializer, so it exists before the constructor
 * builds the floor, the shelf and the walker. A test starts a walk and then lets WalkToTheEnd step
 * the host until the walker stops, recording position and yaw after each step. The assertions then
 * judge that trail or the answers given to the walk's callback.
 */
using Quorvel.Game.Characters.Movement;

namespace Quorvel.Game.Tests.Characters;

public sealed class MovementTests : IDisposable
{
    private static readonly Vector3 s_door = new(0f, 0f, 5f);
    private static readonly Vector3 s_inside = new(6f, 0f, 5f);

    private readonly Host _host = new(new HostOptions());
    private readonly Walker _walker;

    public MovementTests()
    {
        new Node("Floor").Add<NavFloor>(floor => floor.Size = new Vector2(20f));
        // The shelf is 1 wide and 6 deep around x = -4, so it blocks the straight line from the
        // origin to x = -4.6. A way round has to pass beyond z = 3 or z = -3.
        new Node("Shelf") { Position = new Vector3(-4f, 0f, 0f) }.Add<Footprint>(footprint => footprint.Size = new Vector2(1f, 6f));
        _walker = new Node("Walker").Add<NavAgent>().Node.Add<Walker>();
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_walk_goes_round_a_shelf_and_ends_idle_on_the_spot_without_a_jump()
    {
        var target = new Vector3(-4.6f, 0f, 0f);
        List<bool> answers = [];

        Assert.True(_walker.MoveToPosition(target, answers.Add));
        Assert.Equal(PlayerAnimation.Walking, _walker.CurrentAnimation);
        List<(Vector3 Position, float Yaw)> trail = WalkToTheEnd(Host.FrameSeconds);

        Assert.Equal([true], answers);
        Assert.Equal((target, true, PlayerAnimation.Idle), (_walker.Node.Position, _walker.IsArrived, _walker.CurrentAnimation));
        Assert.Contains(trail, step => MathF.Abs(step.Position.Z) > 3f);
        // A snap onto the target at the end would show up as one step of 0.06 or more.
        Assert.All(trail.Zip(trail.Skip(1)), step => Assert.True(Vector3.Distance(step.First.Position, step.Second.Position) < 0.06f));
        Assert.Null(Stage.FindFirst<TargetPositionMark>());
    }

    [Fact]
    public void A_replaced_walk_hears_false_a_stopped_one_nothing_and_one_to_the_same_spot_true_at_once()
    {
        List<string> answers = [];
        _walker.MoveToPosition(s_door, arrived => answers.Add($"replaced {arrived}"));
        _walker.MoveToPosition(s_inside, arrived => answers.Add($"stopped {arrived}"));
        _host.Step();
        _walker.StopMoving();
        Vector3 stoppedAt = _walker.Node.Position;
        // A further frame gives a late answer from the stopped walk the chance to show up in the
        // list.
        _host.Step();

        Assert.False(_walker.MoveToPosition(stoppedAt, arrived => answers.Add($"there {arrived}")));
        Assert.Equal(["replaced False", "there True"], answers);
        Assert.Empty(Stage.FindAll<TargetPositionMark>());
    }

    [Theory]
    [InlineData(1f / 144f)]
    [InlineData(1f / 60f)]
    [InlineData(1f / 30f)]
    public void A_waypoint_is_rounded_at_full_pace_with_a_gradual_turn(float frame)
    {
        _walker.PassThrough(s_door, _ => _walker.MoveToPosition(s_inside));

        List<(Vector3 Position, float Yaw)> trail = WalkToTheEnd(frame);

        Assert.Equal(s_inside, _walker.Node.Position);
        Assert.InRange(trail.Min(step => Vector3.Distance(step.Position, s_door)), 0.2f, 0.8f);
        // The second leg runs from (0, 0, 5) to (6, 0, 5), straight along +X, which is a yaw of
        // 90.
        Assert.Equal(90f, trail[^1].Yaw, 5f);
        // Only steps between the start and the final approach count, because the walker may be
        // slower at both ends.
        foreach (var (before, after) in trail.Zip(trail.Skip(1)).Where(step => step.First.Position is { Z: > 1f, X: < 5f }))
        {
            Assert.True(Vector3.Distance(before.Position, after.Position) > 0.8f * PlayerBase.BaseSpeed * frame);
            // The limit is about one full turn a second: at 1/60 s a step may turn roughly 6
            // degrees.
            Assert.True(MathF.Abs(Mathx.DeltaAngle(before.Yaw, after.Yaw)) <= 361f * frame);
        }

        // Passing a waypoint must not leave its steering settings behind on the agent.
        Assert.True(_walker.Node.Require<NavAgent>() is { AutoBraking: true, UpdateRotation: true, Enabled: false });
    }

    [Fact]
    public void A_waypoint_with_no_next_leg_leaves_the_walker_standing_short_of_it()
    {
        _walker.PassThrough(s_door, null);
        WalkToTheEnd(Host.FrameSeconds);
        Assert.Equal(PlayerAnimation.Idle, _walker.CurrentAnimation);
        Assert.Equal(GuestEntryTurnSettings.OutsideTriggerDistance, Vector3.Distance(_walker.Node.Position, s_door), 0.07f);
    }

    private List<(Vector3 Position, float Yaw)> WalkToTheEnd(float frame)
    {
        List<(Vector3, float)> trail = [];
        while (_walker.IsMoving)
        {
            // Count times frame is simulated time, so a stuck walk fails after 20 s instead of
            // looping forever.
            Assert.True(trail.Count * frame < 20f, "The walk never ends.");
            _host.Step(frame);
            trail.Add((_walker.Node.Position, _walker.Node.EulerAngles.Y));
        }

        return trail;
    }

    private sealed class Walker : PlayerBase
    {
        public void PassThrough(Vector3 waypoint, Action<bool>? then) =>
            MoveThroughPosition(null, waypoint, GuestEntryTurnSettings.OutsideTriggerDistance, then);
    }
}
