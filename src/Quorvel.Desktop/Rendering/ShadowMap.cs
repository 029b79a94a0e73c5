using Raylib_cs;

namespace Quorvel.Desktop.Rendering;

/// <summary>The depth picture taken from the sun, fitted to the ground that the camera sees.</summary>
internal sealed class ShadowMap : IDisposable
{
    private const float DepthReach = 80f;
    private const float ReceiverHeight = 3.5f;
    private const float SizeStep = 2f;

    private readonly uint _framebuffer = Rlgl.LoadFramebuffer();

    public ShadowMap(int size)
    {
        Size = size;
        Texture = Rlgl.LoadTextureDepth(size, size, false);
        Rlgl.FramebufferAttach(_framebuffer, Texture, FramebufferAttachType.Depth, FramebufferAttachTextureType.Texture2D, 0);
        IsCompared = DepthCompare.TryEnable(Texture);
    }

    public int Size { get; }

    public uint Texture { get; }

    /// <summary>Whether reads of the picture answer how much of a spot the sun reaches, and not the depth.</summary>
    public bool IsCompared { get; }

    /// <summary>The sun's projection. It moves in whole texels and grows in steps, or shadows would shimmer as the camera glides.</summary>
    public Matrix4x4 Fit(Matrix4x4 cameraToClip, Vector3 cameraForward, Vector3 toSun, float upperFloor)
    {
        Vector3 heading = cameraForward with { Y = 0f };
        Matrix4x4 toLight = Matrix4x4.CreateLookToLeftHanded(Vector3.Zero, -toSun, heading.LengthSquared() > 1e-4f ? heading : Vector3.UnitZ);
        Matrix4x4.Invert(cameraToClip, out Matrix4x4 toWorld);
        (Vector3 min, Vector3 max) = (new(float.MaxValue), new(float.MinValue));
        for (int corner = 0; corner < 8; corner++)
        {
            var origin = Vector3.Transform(new Vector3(((corner & 1) * 2) - 1, (corner & 2) - 1, -1f), toWorld);
            float height = corner < 4 ? 0f : upperFloor + ReceiverHeight;
            Vector3 reached = origin + (cameraForward * ((height - origin.Y) / MathF.Min(cameraForward.Y, -0.2f)));
            var point = Vector3.Transform(reached, toLight);
            (min, max) = (Vector3.Min(min, point), Vector3.Max(max, point));
        }

        Vector3 span = (max - min) / SizeStep;
        var size = new Vector3(MathF.Ceiling(span.X) * SizeStep, MathF.Ceiling(span.Y) * SizeStep, 2f * DepthReach);
        Vector3 texel = size / Size;
        Vector3 centre = Vector3.Round((min + max) / 2f / texel) * texel;
        return toLight * Matrix4x4.CreateTranslation(-centre) * Matrix4x4.CreateScale(new Vector3(2f) / size);
    }

    public void Begin()
    {
        Rlgl.EnableFramebuffer(_framebuffer);
        Rlgl.Viewport(0, 0, Size, Size);
        Rlgl.ClearScreenBuffers();
    }

    public void End() => Rlgl.DisableFramebuffer();

    public void Dispose() => Rlgl.UnloadFramebuffer(_framebuffer);
}
