using System.Runtime.InteropServices;
using Raylib_cs;
using SkiaSharp;

namespace Quorvel.Desktop.Windowing;

/// <summary>Reads back the frame that is being drawn.</summary>
internal static class WindowPixels
{
    private const uint DrawFramebuffer = 0x8CA9;
    private const int ColorBuffer = 0x4000;

    // By way of a copy, which blends the samples of each pixel; read directly, some drivers give only the first.
    public static unsafe SKBitmap Read()
    {
        (int width, int height) = (Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
        RenderTexture2D copy = Raylib.LoadRenderTexture(width, height);
        Rlgl.BindFramebuffer(DrawFramebuffer, copy.Id);
        Blit(0, 0, width, height, 0, 0, width, height, ColorBuffer);
        Rlgl.EnableFramebuffer(copy.Id);
        byte* pixels = Rlgl.ReadScreenPixels(width, height);
        Rlgl.DisableFramebuffer();
        Raylib.UnloadRenderTexture(copy);

        var picture = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        new ReadOnlySpan<byte>(pixels, picture.ByteCount).CopyTo(picture.GetPixelSpan());
        Raylib.MemFree(pixels);
        return picture;
    }

    // The package's own binding leaves the arguments out.
    [DllImport(Raylib.NativeLibName, EntryPoint = "rlBlitFramebuffer", CallingConvention = CallingConvention.Cdecl)]
    private static extern void Blit(int fromX0, int fromY0, int fromX1, int fromY1, int toX0, int toY0, int toX1, int toY1, int buffers);
}
