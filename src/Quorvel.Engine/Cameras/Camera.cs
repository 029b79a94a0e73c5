namespace Quorvel.Engine.Cameras;

/// <summary>An orthographic view along its node's forward direction. Screen and viewport points have y up.</summary>
public sealed class Camera : Component
{
    private static readonly List<Camera> Active = [];

    static Camera() => Statics.OnReset(Active.Clear);

    /// <summary>The camera that the window shows: the one enabled last.</summary>
    public static Camera? Main => Active.Count > 0 ? Active[^1] : null;

    /// <summary>Half the height of the view, in metres.</summary>
    [FromContent]
    public float Size { get; set; } = 10f;

    [FromContent]
    public float NearClip { get; set; } = -10f;

    [FromContent]
    public float FarClip { get; set; } = 100f;

    /// <summary>One bit for each layer that is drawn.</summary>
    [FromContent]
    public int LayerMask { get; set; } = Layers.All;

    [FromContent]
    public Color Background { get; set; } = new(0.56f, 0.83f, 0.42f);

    /// <summary>Width and height of the view, in metres.</summary>
    public Vector2 ViewSize => Screen.Size * (2f * Size / Screen.Size.Y);

    /// <summary>Maps what the camera sees to the cube from -1 to 1.</summary>
    public Matrix4x4 WorldToClip => Projection(Node.Position, Node.Rotation, ViewSize, NearClip, FarClip);

    public static Matrix4x4 Projection(Vector3 position, Quaternion rotation, Vector2 viewSize, float near, float far) =>
        Matrix4x4.CreateTranslation(-position)
        * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(rotation))
        * Matrix4x4.CreateTranslation(0f, 0f, -(near + far) / 2f)
        * Matrix4x4.CreateScale(new Vector3(2f) / new Vector3(viewSize, far - near));

    /// <summary>x and y run from 0 to 1 across the view; z is the distance ahead of the camera.</summary>
    public Vector3 WorldToViewport(Vector3 point)
    {
        var seen = Vector3.Transform(point - Node.Position, Quaternion.Conjugate(Node.Rotation));
        return (seen / new Vector3(ViewSize, 1f)) + new Vector3(0.5f, 0.5f, 0f);
    }

    public Vector3 ViewportToWorld(Vector3 point) =>
        Node.Position + Vector3.Transform((point - new Vector3(0.5f, 0.5f, 0f)) * new Vector3(ViewSize, 1f), Node.Rotation);

    /// <summary>x and y are screen pixels; z is the distance ahead of the camera.</summary>
    public Vector3 WorldToScreen(Vector3 point) => WorldToViewport(point) * new Vector3(Screen.Size, 1f);

    public Vector3 ScreenToWorld(Vector3 point) => ViewportToWorld(point / new Vector3(Screen.Size, 1f));

    /// <summary>The line of sight through a screen point, from the near plane on.</summary>
    public Ray ScreenRay(Vector2 point) => new(ScreenToWorld(new Vector3(point, NearClip)), Node.Forward);

    protected override void OnEnable() => Active.Add(this);

    protected override void OnDisable() => Active.Remove(this);
}
