namespace Quorvel.Engine.Cameras;

/// <summary>Glides after a target without turning, and gives the main camera its place and lens every frame.</summary>
public sealed class FollowRig : Component
{
    // The damping time is how long it takes to cover all but a hundredth of the way.
    private const float ShareLeftAfterDamping = 0.01f;
    private const float SettleDistance = 0.002f;

    private bool _jumpNext = true;

    /// <summary>Raised every frame once the main camera stands where it will be drawn from.</summary>
    public static event Action<Camera>? CameraUpdated
    {
        add => Stage.System<CameraSystem>().Updated += value;
        remove => Stage.System<CameraSystem>().Updated -= value;
    }

    /// <summary>Without a target the rig stays wherever its node is put.</summary>
    [FromContent]
    public Node? Follow { get; set; }

    /// <summary>Added, in world space, to the target's position to give the tracked point.</summary>
    [FromContent]
    public Vector3 Offset { get; set; }

    [FromContent]
    public float Distance { get; set; } = 23f;

    /// <summary>Seconds to catch up.</summary>
    [FromContent]
    public float Damping { get; set; } = 0.6f;

    /// <summary>Where the tracked point is kept, in shares of the view from its top left corner.</summary>
    [FromContent]
    public Vector2 ScreenPosition { get; set; } = new(0.5f, 0.5f);

    /// <summary>The share of the view's width and height within which the tracked point may move without being followed.</summary>
    [FromContent]
    public Vector2 DeadZone { get; set; }

    /// <summary>Half the height of the view, in metres.</summary>
    [FromContent]
    public float Size { get; set; } = 10f;

    [FromContent]
    public float NearClip { get; set; } = -10f;

    public Camera? Output => Camera.Main;

    /// <summary>Whether this is the rig that steers the main camera.</summary>
    public bool IsSteering => Output is not null && ReferenceEquals(Stage.System<CameraSystem>().LiveRig, this);

    public Vector3 TrackedPoint(Node target) => target.Position + Offset;

    /// <summary>Puts the rig somewhere at once; following goes on from there.</summary>
    public void ForcePosition(Vector3 position, Quaternion rotation)
    {
        Node.Position = position;
        Node.Rotation = rotation;
    }

    /// <summary>Makes the next frame jump straight to the target.</summary>
    public void CancelDamping() => _jumpNext = true;

    internal void Steer(Camera camera, float delta)
    {
        camera.Size = Size;
        camera.NearClip = NearClip;
        if (Follow != null)
        {
            Vector3 way = WayToFrame(TrackedPoint(Follow), camera.ViewSize, _jumpNext ? Vector2.Zero : DeadZone);
            bool arrives = _jumpNext || Damping <= 0f || way.Length() < SettleDistance;
            Node.Position += arrives ? way : way * (1f - MathF.Pow(ShareLeftAfterDamping, delta / Damping));
            _jumpNext = false;
        }

        camera.Node.Position = Node.Position;
        camera.Node.Rotation = Node.Rotation;
    }

    protected override void OnEnable() => Stage.System<CameraSystem>().Rigs.Add(this);

    protected override void OnDisable() => Stage.System<CameraSystem>().Rigs.Remove(this);

    private Vector3 WayToFrame(Vector3 point, Vector2 viewSize, Vector2 deadZone)
    {
        var wanted = new Vector3(new Vector2(ScreenPosition.X - 0.5f, 0.5f - ScreenPosition.Y) * viewSize, Distance);
        Vector3 error = Vector3.Transform(point - Node.Position, Quaternion.Conjugate(Node.Rotation)) - wanted;
        var slack = new Vector3(deadZone * viewSize / 2f, 0f);
        return Vector3.Transform(error - Vector3.Clamp(error, -slack, slack), Node.Rotation);
    }
}
