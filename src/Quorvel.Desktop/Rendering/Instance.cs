using System.Runtime.InteropServices;

namespace Quorvel.Desktop.Rendering;

/// <summary>Where and in which colours one copy of a model is drawn, as the shaders read it.</summary>
[StructLayout(LayoutKind.Sequential)]
internal readonly struct Instance(in Matrix4x4 toWorld, in Finish finish)
{
    public const int Size = 80;
    public const int PaintOffset = 64;

    public readonly Vector4 Row0 = new(toWorld.M11, toWorld.M21, toWorld.M31, toWorld.M41);
    public readonly Vector4 Row1 = new(toWorld.M12, toWorld.M22, toWorld.M32, toWorld.M42);
    public readonly Vector4 Row2 = new(toWorld.M13, toWorld.M23, toWorld.M33, toWorld.M43);
    public readonly Finish Finish = finish;
}
