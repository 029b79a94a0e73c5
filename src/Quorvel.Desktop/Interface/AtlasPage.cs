using Raylib_cs;

namespace Quorvel.Desktop.Interface;

/// <summary>One texture that pictures are packed into, in rows of like height. It is only ever emptied as a whole.</summary>
internal sealed class AtlasPage : IDisposable
{
    public const int Side = 2048;

    /// <summary>The largest picture that fits with its gutter.</summary>
    public const int LargestPicture = Side - (2 * Gutter);

    private const int Gutter = 1;
    private const int RowStep = 8;

    private readonly List<Row> _rows = [];
    private int _usedHeight;

    public unsafe AtlasPage()
    {
        Texture = new Texture2D
        {
            Id = Rlgl.LoadTexture(null, Side, Side, PixelFormat.UncompressedR8G8B8A8, 1),
            Width = Side,
            Height = Side,
            Mipmaps = 1,
            Format = PixelFormat.UncompressedR8G8B8A8,
        };
        Raylib.SetTextureFilter(Texture, TextureFilter.Bilinear);
    }

    public Texture2D Texture { get; }

    public long LastUsedFrame { get; set; }

    /// <summary>Stores a picture and gives its top left corner, or nothing when there is no room.</summary>
    public Vector2? TryAdd(Raster raster)
    {
        var (width, height) = (raster.Width + (2 * Gutter), raster.Height + (2 * Gutter));
        if (FindRow(width, height) is not { } row)
        {
            return null;
        }

        Raylib.UpdateTextureRec(Texture, new Rectangle(row.UsedWidth, row.Top, width, height), WithGutter(raster));
        var corner = new Vector2(row.UsedWidth + Gutter, row.Top + Gutter);
        row.UsedWidth += width;
        return corner;
    }

    public void Clear()
    {
        _rows.Clear();
        _usedHeight = 0;
    }

    public void Dispose() => Raylib.UnloadTexture(Texture);

    // The edge pixels are repeated, so that a stretched picture neither fades at its edge nor shows its neighbour.
    private static byte[] WithGutter(Raster raster)
    {
        const int Pixel = Raster.BytesPerPixel;
        var stride = (raster.Width + (2 * Gutter)) * Pixel;
        var padded = new byte[stride * (raster.Height + (2 * Gutter))];
        for (var y = 0; y < raster.Height + (2 * Gutter); y++)
        {
            var source = raster.Pixels.AsSpan(Math.Clamp(y - Gutter, 0, raster.Height - 1) * raster.Width * Pixel, raster.Width * Pixel);
            var target = padded.AsSpan(y * stride, stride);
            source[..Pixel].CopyTo(target);
            source.CopyTo(target[Pixel..]);
            source[^Pixel..].CopyTo(target[^Pixel..]);
        }

        return padded;
    }

    private Row? FindRow(int width, int height)
    {
        var rowHeight = Math.Min((height + RowStep - 1) / RowStep * RowStep, Side);
        var row = _rows.Where(row => row.Height >= height && row.Height <= rowHeight * 3 / 2 && row.UsedWidth + width <= Side).MinBy(row => row.Height);
        if (row is null && _usedHeight + rowHeight <= Side)
        {
            _rows.Add(row = new Row(_usedHeight, rowHeight));
            _usedHeight += rowHeight;
        }

        return row;
    }

    private sealed record Row(int Top, int Height)
    {
        public int UsedWidth { get; set; }
    }
}
