namespace Quorvel.Desktop.Rendering;

/// <summary>Where a picture is taken from, and which layers it shows.</summary>
public readonly record struct Viewpoint(Matrix4x4 ToClip, Quaternion Rotation, int LayerMask = Layers.All)
{
    public Vector3 Forward => Rotation * Vector3.UnitZ;

    public float PixelsPerMetre(float pictureHeight) => new Vector3(ToClip.M12, ToClip.M22, ToClip.M32).Length() * pictureHeight / 2f;

    public static Viewpoint Of(Camera camera) => new(camera.WorldToClip, camera.Node.Rotation, camera.LayerMask);

    /// <summary>Looks at a point and shows so many metres across and up, and all that is near enough to matter.</summary>
    public static Viewpoint LookingAt(Vector3 point, Quaternion rotation, Vector2 viewSize)
    {
        float reach = 20f + (2f * viewSize.Y);
        return new Viewpoint(Camera.Projection(point, rotation, viewSize, -reach, reach), rotation);
    }
}
