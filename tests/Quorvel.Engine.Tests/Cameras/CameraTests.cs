/*
 * Checks the camera's conversions between world and screen, and the FollowRig that moves the
 * camera. The rig looks down at 45 degrees along positive X, so negative Z lies to the right on
 * screen. The constructor gives the rig its target and steps once, which puts the camera in place
 * before a test begins.
 */
namespace Quorvel.Engine.Tests.Cameras;

public sealed class CameraTests : IDisposable
{
    private readonly Host _host = new(new HostOptions());
    private readonly Node _target = new("Target");
    private readonly Camera _camera = new Node("Camera").Add<Camera>();
    private readonly FollowRig _rig = new Node("Rig") { EulerAngles = new Vector3(45f, 90f, 0f) }.Add<FollowRig>();

    public CameraTests()
    {
        _rig.Follow = _target;
        _host.Step();
    }

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Screen_points_rays_and_the_drawn_picture_agree()
    {
        var point = new Vector3(2f, 0f, -3f);

        Vector3 onScreen = _camera.WorldToScreen(point);
        Ray ray = _camera.ScreenRay(onScreen.AsVector2());

        // The point lies 3 units to the right of the centre column at 540, at 96 pixels a unit:
        // 828. Its depth plays no part in this.
        Assert.Equal(540f + (3f * 96f), onScreen.X, 0.1f);
        Assert.True(onScreen.Y > 960f);
        // With a direction of unit length, the cross product's length is the point's distance from
        // the ray.
        Assert.True(Vector3.Cross(point - ray.Origin, ray.Direction).Length() < 1e-3f);
        Assert.Equal(onScreen.Y, (Vector3.Transform(point, _camera.WorldToClip).Y + 1f) * 960f, 0.1f);
    }

    [Theory]
    [InlineData(0f, 0.5f)]
    [InlineData(0.2f, 0.6f)]
    public void The_rig_glides_to_the_edge_of_the_dead_zone_and_stops_there(float deadZone, float restingX)
    {
        _rig.DeadZone = new Vector2(deadZone);
        _target.Position = new Vector3(0f, 0f, -30f);
        List<float> seenAt = [];
        FollowRig.CameraUpdated += camera => seenAt.Add(camera.WorldToViewport(_target.Position).X);

        for (int frame = 0; frame < 90; frame++)
        {
            _host.Step();
        }

        // The first frame still sees the target off screen, which proves a glide and not a jump. A
        // dead zone of 0.2 is centred on 0.5, so the target comes to rest at its edge, 0.6.
        Assert.True(seenAt[0] > 1f);
        Assert.Equal(restingX, seenAt[^1], 1e-5f);
    }

    [Fact]
    public void Without_a_target_it_stays_where_it_is_put_and_can_jump_back()
    {
        _rig.Follow = null;
        _rig.ForcePosition(new Vector3(50f, 9f, 0f), _rig.Node.Rotation);
        _host.Step();
        Assert.Equal(new Vector3(50f, 9f, 0f), _camera.Node.Position);

        _rig.Follow = _target;
        // Without this the next step would only begin a glide, and the target would not be centred
        // after one frame.
        _rig.CancelDamping();
        _host.Step();
        Assert.True(Vector3.Distance(new Vector3(0.5f, 0.5f, 23f), _camera.WorldToViewport(_target.Position)) < 1e-3f);
    }
}
