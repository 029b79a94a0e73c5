namespace Quorvel.Engine.Meshes;

/// <summary>The sun, the sky and the night of a scene. A scene without one is lit by these defaults.</summary>
public sealed class Daylight : Component
{
    public const int MostRooms = 4;

    /// <summary>Where the sun stands for someone facing the way the camera does, so that what is seen is lit.</summary>
    [FromContent]
    public Vector3 ToSun { get; set; } = new(-0.4f, 0.82f, -0.42f);

    [FromContent]
    public Color Sun { get; set; } = new(0.29f, 0.25f, 0.17f);

    /// <summary>The light on faces that look up, sun or no sun.</summary>
    [FromContent]
    public Color Sky { get; set; } = new(0.69f, 0.7f, 0.78f);

    /// <summary>The light on faces that look down.</summary>
    [FromContent]
    public Color Bounce { get; set; } = new(0.72f, 0.66f, 0.66f);

    /// <summary>The height of a second storey's floor, near which things darken as they do near the ground; 0 for none.</summary>
    [FromContent]
    public float UpperFloor { get; set; }

    /// <summary>A sprite view without a sprite. Its colour is the colour of the night, and its alpha how far night has fallen.</summary>
    [FromContent]
    public SpriteView? Night { get; set; }

    /// <summary>Up to four rectangles (least x, least z, greatest x, greatest z) that stay lit at night.</summary>
    [FromContent]
    public Vector4[] Indoors { get; set; } = [];

    /// <summary>The unit direction of the sun in the world, for a camera that looks this way.</summary>
    public Vector3 SunDirection(Vector3 cameraForward) =>
        Vector3.Normalize(Vector3.Transform(ToSun, Matrix4x4.CreateRotationY(MathF.Atan2(cameraForward.X, cameraForward.Z))));

    protected override void OnEnable() => Scenery.Current.Daylight = this;

    protected override void OnDisable()
    {
        if (ReferenceEquals(Scenery.Current.Daylight, this))
        {
            Scenery.Current.Daylight = null;
        }
    }
}
