namespace Quorvel.Engine.Meshes;

/// <summary>The sun, the sky and the night of a scene. A scene without one is lit by these defaults.</summary>
public sealed class Daylight : Component
{
    public const int MostRooms = 4;

    /// <summary>The direction in which the sun stands.</summary>
    [FromContent]
    public Vector3 ToSun { get; set; } = new(-0.5f, 0.82f, -0.3f);

    [FromContent]
    public Color Sun { get; set; } = new(0.33f, 0.29f, 0.2f);

    /// <summary>The light on faces that look up, sun or no sun.</summary>
    [FromContent]
    public Color Sky { get; set; } = new(0.65f, 0.68f, 0.76f);

    /// <summary>The light on faces that look down.</summary>
    [FromContent]
    public Color Bounce { get; set; } = new(0.56f, 0.52f, 0.56f);

    /// <summary>The height of a second storey's floor, near which things darken as they do near the ground; 0 for none.</summary>
    [FromContent]
    public float UpperFloor { get; set; }

    /// <summary>A sprite view without a sprite. Its colour is the colour of the night, and its alpha how far night has fallen.</summary>
    [FromContent]
    public SpriteView? Night { get; set; }

    /// <summary>Up to four rectangles (least x, least z, greatest x, greatest z) that stay lit at night.</summary>
    [FromContent]
    public Vector4[] Indoors { get; set; } = [];

    protected override void OnEnable() => Scenery.Current.Daylight = this;

    protected override void OnDisable()
    {
        if (ReferenceEquals(Scenery.Current.Daylight, this))
        {
            Scenery.Current.Daylight = null;
        }
    }
}
