/*
 * Exercises falling boxes, the character motor, triggers and rays in a small world built from
 * blocks. The constructor lays a floor whose top is at height 0, and Block, Crate and Walker add
 * the rest. Bodies and contacts advance only through Run, whereas the motor moves at once when
 * Move is called. Dispose also takes part in the checking, as it fails any test during which an
 * error was reported.
 */
namespace Quorvel.Engine.Tests.Physics;

public sealed class PhysicsTests : IDisposable
{
    private static readonly Vector3 s_crate = new(0.6f, 0.4f, 0.5f);

    private readonly Host _host = new(new HostOptions());
    private readonly ErrorWatch _watch = new();

    public PhysicsTests() => Block(new Vector3(0f, -1f, 0f), new Vector3(40f, 1f, 40f));

    public void Dispose()
    {
        // The host goes first, so that errors raised while it shuts down are still caught and
        // counted below.
        _host.Dispose();
        _watch.Dispose();
        Assert.Empty(_watch.Errors);
    }

    [Theory]
    [InlineData(20f, 0f, 0)]
    [InlineData(20f, 0f, 6)]
    [InlineData(1.5f, 0.5f, 0)]
    [InlineData(0.8f, 0f, 0)]
    [InlineData(0.8f, 0.2f, 12)]
    public void Twenty_boxes_dropped_on_one_spot_rest_within_three_seconds(float penRadius, float scatter, int framesApart)
    {
        foreach (Vector3 side in new[] { Vector3.Left, Vector3.Right, Vector3.Forward, Vector3.Back })
        {
            // The extra 0.5 is half the wall's thickness, which puts the inner face exactly at
            // penRadius.
            Block(side * (penRadius + 0.5f), new Vector3(side.X == 0f ? 8f : 1f, 20f, side.Z == 0f ? 8f : 1f));
        }

        List<Body> boxes = [];
        for (int i = 0; i < 20; i++)
        {
            // With 0 frames apart nothing moves between drops, so all twenty boxes start inside
            // one another and have to be pushed apart.
            Run(framesApart);
            boxes.Add(Crate(new Vector3(Rng.Range(-scatter, scatter), 2.5f, Rng.Range(-scatter, scatter))));
            boxes[i].Node.EulerAngles = new Vector3(0f, scatter * Rng.Range(0f, 900f), 0f);
        }

        Run(180);

        Assert.All(boxes, box => Assert.True(box.IsResting && box.Velocity == Vector3.Zero));
        // A box's position is its underside. In the wider pens a pile may be six high, 5 * 0.4 =
        // 2; in the narrow ones even a single column of twenty fits, its top box at 7.6.
        Assert.All(boxes, box => Assert.InRange(box.Node.Position.Y, -0.001f, penRadius > 1f ? 2.01f : 8f));
        // A square pen's corner is 1.41 radii from the middle, so 1.5 allows for boxes in the
        // corners. In the widest pen the limit of 4 keeps them from being flung far apart.
        Assert.All(boxes, box => Assert.InRange(box.Node.Position.XZ.Length(), 0f, MathF.Min(penRadius * 1.5f, 4f)));
        List<BoxCollider> cores = [.. boxes.Select(box => box.Node.Require<BoxCollider>())];
        // Boxes may touch or sink into each other slightly; shrinking each by 0.06 leaves only
        // deeper overlaps to be found.
        cores.ForEach(core => core.Size -= new Vector3(0.06f));
        Assert.All(cores, core => Assert.DoesNotContain(cores, other => other != core && other.Overlaps(core)));
    }

    [Fact]
    public void A_stacked_box_falls_when_the_one_beneath_is_taken_and_a_kicked_one_stops_at_the_wall()
    {
        Block(new Vector3(1f, 0f, 0f), new Vector3(0.1f, 2f, 9f));
        Body lower = Crate(Vector3.Zero);
        Body upper = Crate(new Vector3(0.1f, 2f, 0f));
        Run(90);
        Assert.Equal(s_crate.Y, upper.Node.Position.Y, 3);

        // Without its collider the lower box holds nothing up, and being kinematic it does not
        // fall through the floor itself.
        lower.Node.Require<BoxCollider>().Enabled = false;
        lower.IsKinematic = true;
        Run(60);
        Assert.Equal(0f, upper.Node.Position.Y, 3);

        upper.Velocity = new Vector3(3.5f, 0f, 0f);
        Run(60);
        // The wall's near face is at 0.95, and half the crate's width is 0.3.
        Assert.Equal(0.65f, upper.Node.Position.X, 3);
        Assert.True(upper.IsResting);
    }

    [Theory]
    [InlineData(0.05f)]
    [InlineData(5f)]
    public void The_motor_slides_along_a_wall_at_its_skin_width_however_long_the_stride(float stride)
    {
        // The two walls meet at z 2, on the motor's way, so a seam that catches it would show up
        // in the final z.
        Block(new Vector3(2.05f, 0f, -5f), new Vector3(0.1f, 1f, 14f));
        Block(new Vector3(2.05f, 0f, 9f), new Vector3(0.1f, 1f, 14f));
        CharacterMotor motor = Walker();
        motor.SkinWidth = 0.48f;
        // Adds up to 5 along each axis, in a hundred strides or in one. Stopping at 4.99 keeps
        // rounding from adding another stride.
        for (float walked = 0f; walked < 4.99f; walked += stride)
        {
            motor.Move(new Vector3(stride, 0f, stride));
        }

        // The wall's face is at 2; the walker's radius of 0.3 and the skin come off that.
        Assert.Equal(2f - 0.3f - 0.48f, motor.Node.Position.X, 2);
        Assert.Equal(5f, motor.Node.Position.Z, 1);
    }

    [Fact]
    public void A_wider_skin_bars_a_narrow_gap_but_never_traps_someone_already_in_it()
    {
        // Leaves a gap 1 wide between z 2 and 4. A walker of radius 0.3 fits, but with a skin of
        // 0.48 it needs 0.78 on either side and has only 0.5.
        Block(new Vector3(-1f, 0f, 3f), new Vector3(1f, 1f, 2f));
        Block(new Vector3(1f, 0f, 3f), new Vector3(1f, 1f, 2f));
        CharacterMotor motor = Walker();
        motor.Move(Vector3.Forward * 3f);
        motor.SkinWidth = 0.48f;

        // Already inside the gap when the skin grows, the walker must still get out, even while
        // pressing sideways.
        motor.Move(new Vector3(0.5f, 0f, 3f));
        Assert.Equal(6f, motor.Node.Position.Z, 0.2f);

        motor.Node.Position = Vector3.Zero;
        motor.Move(Vector3.Forward * 6f);
        // Coming from outside with the same skin, it has to stop before the gap, which begins at
        // 2.
        Assert.InRange(motor.Node.Position.Z, 1f, 2f);
    }

    [Fact]
    public void Both_sides_hear_of_a_contact_in_the_physics_step_and_of_no_exit_when_the_zone_is_disabled()
    {
        List<string> calls = [];
        BoxCollider zone = Block(new Vector3(3f, 0f, 0f), Vector3.One);
        zone.IsTrigger = true;
        zone.Node.Add<Listener>().Heard = what => calls.Add($"zone {what}");
        CharacterMotor motor = Walker();
        motor.Node.Add<Listener>().Heard = what => calls.Add($"walker {what}");
        // Returns what was heard during these frames and clears the list, so each check sees only
        // its own calls.
        string Heard(int frames)
        {
            Run(frames);
            string heard = string.Join(", ", calls);
            calls.Clear();
            return heard;
        }

        motor.Move(Vector3.Right * 3f);
        // The move has already ended inside the zone, yet nothing is heard until a physics step
        // runs.
        Assert.Equal("", Heard(0));
        Assert.Equal("zone enter, walker enter", Heard(3));
        // Disabling the zone ends the contact silently, but also forgets it: enabling it again
        // brings a new enter.
        zone.Node.SetActive(false);
        Assert.Equal("", Heard(3));
        zone.Node.SetActive(true);
        Assert.Equal("zone enter, walker enter", Heard(3));
        motor.Node.TweenLocalX(9f, 0.1f);
        Assert.Equal("zone exit, walker exit", Heard(9));
    }

    [Fact]
    public void A_ray_picks_the_nearest_collider_of_its_layers()
    {
        BoxCollider near = Block(new Vector3(0f, 0f, 2f), Vector3.One);
        CharacterMotor far = Walker();
        (far.Node.Position, far.Node.Layer) = (new Vector3(0f, 0f, 5f), Layers.Of("People"));
        var ray = new Ray(new Vector3(0f, 0.5f, 0f), Vector3.Forward);

        Assert.True(Probe.Raycast(ray, out RayHit any));
        Assert.True(Probe.Raycast(ray, out RayHit person, 1000f, Layers.Mask("People")));
        // The block's face is at 2 - 0.5 and the walker's at 5 - 0.3. The second ray meets the
        // walker because its mask lets it pass through the block.
        Assert.Equal((near, 1.5f, far, 4.7f), (any.Collider, any.Distance, person.Collider, person.Distance));
        Assert.False(Probe.Raycast(ray with { Origin = new Vector3(0.35f, 0.5f, 0f) }, out _, 1000f, Layers.Mask("People")));
    }

    [Fact]
    public void A_busy_store_steps_without_allocating()
    {
        for (int i = 0; i < 1500; i++)
        {
            Block(new Vector3((i % 40) - 20f, 0f, (i / 40) - 19f), new Vector3(0.5f)).IsTrigger = i % 2 == 0;
        }

        List<Body> movers = [.. Enumerable.Range(0, 200).Select(i => Crate(new Vector3((i % 15 * 2) - 15f, 1f, (i / 15 * 2) - 15f)))];
        long Round()
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            foreach (Body mover in movers)
            {
                // Throwing the crates up keeps them from resting, so that the measured steps have
                // real work to do.
                mover.Velocity = Vector3.Up * 3f;
            }

            Run(90);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // Two rounds run uncounted, giving buffers time to grow and code time to be compiled; only
        // the third must allocate nothing.
        Round();
        Round();
        Assert.Equal(0, Round());
    }

    /// <summary>
    /// Places a block by the middle of its underside: the collider is raised by half its height, so
    /// a node at y 0 stands on the floor.
    /// </summary>
    private static BoxCollider Block(Vector3 foot, Vector3 size) =>
        new Node("Block") { Position = foot }.Add<BoxCollider>(box => (box.Size, box.Center) = (size, Vector3.Up * size.Y / 2f));

    private static Body Crate(Vector3 foot) => Block(foot, s_crate).Node.Add<Body>();

    private static CharacterMotor Walker() => new Node("Walker").Add<CharacterMotor>(motor => motor.Center = Vector3.Up * 0.8f);

    private void Run(int frames)
    {
        for (int i = 0; i < frames; i++)
        {
            _host.Step();
        }
    }

    private sealed class Listener : Component
    {
        public Action<string>? Heard { get; set; }

        protected override void OnTriggerEnter(Collider other) => Heard?.Invoke("enter");

        protected override void OnTriggerExit(Collider other) => Heard?.Invoke("exit");
    }
}
