namespace Quorvel.Desktop.Rendering;

/// <summary>
/// A picture with its smaller copies after it, each half the size of the one before, down to one pixel, as the graphics
/// library uploads them in one go. Each copy is read from the one before with bilinear filtering at its pixels' centres,
/// as a graphics driver makes them itself; a software driver takes much longer to do so, a few milliseconds a picture.
/// </summary>
public static class MipChain
{
    private const int Channels = Raster.BytesPerPixel;

    /// <summary>How many pictures the chain of one this size holds.</summary>
    public static int Levels(int width, int height) => 1 + BitOperations.Log2((uint)Math.Max(width, height));

    public static byte[] Of(Raster raster)
    {
        int levels = Levels(raster.Width, raster.Height);
        var sizes = new (int Width, int Height, int Start)[levels];
        var total = 0;
        (int width, int height) = (raster.Width, raster.Height);
        for (var level = 0; level < levels; level++)
        {
            sizes[level] = (width, height, total);
            total += width * height * Channels;
            (width, height) = (Math.Max(1, width / 2), Math.Max(1, height / 2));
        }

        var chain = new byte[total];
        raster.Pixels.AsSpan(0, raster.Width * raster.Height * Channels).CopyTo(chain);
        for (var level = 1; level < levels; level++)
        {
            var (from, to) = (sizes[level - 1], sizes[level]);
            Shrink(chain.AsSpan(from.Start, from.Width * from.Height * Channels), from.Width, from.Height, chain.AsSpan(to.Start), to.Width, to.Height);
        }

        return chain;
    }

    private static void Shrink(ReadOnlySpan<byte> source, int sourceWidth, int sourceHeight, Span<byte> target, int width, int height)
    {
        float stepX = (float)sourceWidth / width;
        float stepY = (float)sourceHeight / height;
        for (var y = 0; y < height; y++)
        {
            (int top, int bottom, float down) = Between(((y + 0.5f) * stepY) - 0.5f, sourceHeight);
            for (var x = 0; x < width; x++)
            {
                (int left, int right, float across) = Between(((x + 0.5f) * stepX) - 0.5f, sourceWidth);
                int at = ((y * width) + x) * Channels;
                for (var channel = 0; channel < Channels; channel++)
                {
                    float upper = Mix(source[Index(left, top) + channel], source[Index(right, top) + channel], across);
                    float lower = Mix(source[Index(left, bottom) + channel], source[Index(right, bottom) + channel], across);
                    target[at + channel] = (byte)MathF.Round(Mix(upper, lower, down));
                }
            }
        }

        int Index(int x, int y) => ((y * sourceWidth) + x) * Channels;
    }

    // The two source pixels a position falls between, held to the edge, and how far towards the second it lies.
    private static (int First, int Second, float Weight) Between(float position, int count)
    {
        float clamped = Math.Clamp(position, 0f, count - 1);
        var first = (int)clamped;
        return (first, Math.Min(first + 1, count - 1), clamped - first);
    }

    private static float Mix(float a, float b, float weight) => a + ((b - a) * weight);
}
