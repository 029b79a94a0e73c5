using SkiaSharp;

namespace Quorvel.Engine.UI.Sprites;

/// <summary>A picture in memory: rows from the top, four bytes a pixel, red first, colours multiplied by their opacity.</summary>
public sealed record Raster(int Width, int Height, byte[] Pixels)
{
    public const int BytesPerPixel = 4;

    internal static unsafe Raster Paint(int width, int height, Action<SKCanvas> paint)
    {
        var pixels = new byte[width * height * BytesPerPixel];
        fixed (byte* first = pixels)
        {
            using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul), (nint)first);
            paint(surface.Canvas);
        }

        return new Raster(width, height, pixels);
    }
}
