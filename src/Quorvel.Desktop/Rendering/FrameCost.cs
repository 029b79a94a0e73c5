namespace Quorvel.Desktop.Rendering;

/// <summary>What the 3D picture of the last frame asked of the graphics card, shadows included.</summary>
public sealed class FrameCost
{
    public int DrawCalls { get; private set; }

    public int Triangles { get; private set; }

    internal void Count(int triangles)
    {
        DrawCalls++;
        Triangles += triangles;
    }

    internal void Reset() => (DrawCalls, Triangles) = (0, 0);
}
