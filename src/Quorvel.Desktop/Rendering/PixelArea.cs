using Raylib_cs;

namespace Quorvel.Desktop.Rendering;

/// <summary>Points 3D drawing at a part of the window, and hands the window back to the library's 2D drawing.</summary>
internal static class PixelArea
{
    /// <param name="area">In window pixels, y down.</param>
    public static void Enter(Rectangle area)
    {
        (int x, int y, int width, int height) = FromBottom(area);
        Rlgl.Viewport(x, y, width, height);
    }

    /// <summary>Empties the depth buffer and leaves the colours be.</summary>
    public static void ClearDepth()
    {
        Rlgl.ColorMask(false, false, false, false);
        Rlgl.ClearScreenBuffers();
        Rlgl.ColorMask(true, true, true, true);
    }

    public static void Fill(Rectangle area, Engine.Maths.Color color)
    {
        (int x, int y, int width, int height) = FromBottom(area);
        Rlgl.EnableScissorTest();
        Rlgl.Scissor(x, y, width, height);
        Raylib.ClearBackground(new Raylib_cs.Color(color.R, color.G, color.B, 1f));
        Rlgl.DisableScissorTest();
    }

    public static void Leave()
    {
        Rlgl.DisableDepthTest();
        Rlgl.Viewport(0, 0, Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
    }

    private static (int X, int Y, int Width, int Height) FromBottom(Rectangle area) =>
        ((int)area.X, Raylib.GetRenderHeight() - (int)(area.Y + area.Height), (int)area.Width, (int)area.Height);
}
