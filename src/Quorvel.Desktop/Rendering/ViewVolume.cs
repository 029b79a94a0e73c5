namespace Quorvel.Desktop.Rendering;

/// <summary>The box of the world that an orthographic projection sees.</summary>
internal readonly struct ViewVolume(Matrix4x4 toClip)
{
    public Matrix4x4 ToClip { get; } = toClip;

    /// <summary>Whether any part of a world-aligned box may be in view.</summary>
    public bool Sees(Vector3 centre, Vector3 extents)
    {
        Matrix4x4 m = ToClip;
        Vector3 reach = (Vector3.Abs(new Vector3(m.M11, m.M12, m.M13)) * extents.X)
            + (Vector3.Abs(new Vector3(m.M21, m.M22, m.M23)) * extents.Y)
            + (Vector3.Abs(new Vector3(m.M31, m.M32, m.M33)) * extents.Z);
        Vector3 nearest = Vector3.Abs(Vector3.Transform(centre, m)) - reach;
        return nearest.X <= 1f && nearest.Y <= 1f && nearest.Z <= 1f;
    }
}
