/*
 * Paints sprites and text blocks into textures when first asked for, and hands out the same
 * texture while source and detail stay the same. Both Of methods stamp the picture with the
 * current frame, and EndFrame regularly unloads those whose stamp is too old. Callers should ask
 * again each frame, as a Picture they hold on to does not keep its texture loaded.
 */
using Raylib_cs;

namespace Quorvel.Desktop.Rendering;

/// <summary>The pictures of world sprites and texts, kept as mipmapped textures while they are in use.</summary>
internal sealed class FlatTextures : IDisposable
{
    private const int FramesKept = 600;
    private const float PixelsPerMetre = 160f;
    private const int SmallestSprite = 64;
    private const int LargestSprite = 512;

    // Seen at a slant, pictures would otherwise be read from too blurred a mipmap.
    private const int MipmapBias = 0x4000;
    private const int SharperByPercent = -90;

    private readonly Dictionary<(object Source, int Detail), Picture> _pictures = [];
    private int _frame;

    public Picture Of(Sprite sprite, Vector2 metres)
    {
        uint wanted = (uint)(MathF.Max(metres.X, metres.Y) * PixelsPerMetre);
        // Steps of powers of two let small changes of size reuse a texture. A sprite 1.5 metres
        // long wants 240 pixels and gets 256; one of 0.2 metres is raised to 64 and one of 5
        // metres held to 512.
        int longest = Math.Clamp((int)BitOperations.RoundUpToPowerOf2(wanted), SmallestSprite, LargestSprite);
        if (!_pictures.TryGetValue((sprite, longest), out Picture? picture))
        {
            // The longer side gets the full length and the other keeps the proportions, but at
            // least one pixel.
            var pixels = Vector2.Max(Vector2.One, sprite.Size * longest / MathF.Max(sprite.Size.X, sprite.Size.Y));
            _pictures[(sprite, longest)] = picture = new Picture(Upload(sprite.Paint((int)pixels.X, (int)pixels.Y)), new Vector2(-0.5f), new Vector2(0.5f));
        }

        picture.LastFrame = _frame;
        return picture;
    }

    public Picture? Of(TextBlock text, float metresPerUnit)
    {
        // Text is painted at double detail above 1.5 pixels a unit: 0.01 metres a unit makes 1.6
        // and gives 2, while 0.005 makes 0.8 and gives 1.
        int detail = metresPerUnit * PixelsPerMetre > 1.5f ? 2 : 1;
        if (!_pictures.TryGetValue((text, detail), out Picture? picture))
        {
            if (text.Paint(detail) is not { } painted)
            {
                // Nothing is stored here, so the next call asks the text to paint again.
                return null;
            }

            Vector2 box = text.Size * detail;
            // The raster may cover only part of the text's box. In a box of 100 by 20, a raster of
            // 80 by 10 at offset (10, 5) runs from (-0.4, -0.25) to (0.4, 0.25).
            Vector2 topLeft = (painted.Offset / box) - new Vector2(0.5f);
            Vector2 size = new Vector2(painted.Raster.Width, painted.Raster.Height) / box;
            _pictures[(text, detail)] = picture = new Picture(Upload(painted.Raster), topLeft, topLeft + size);
        }

        picture.LastFrame = _frame;
        return picture;
    }

    public void EndFrame()
    {
        if (++_frame % FramesKept == 0)
        {
            // Looking only every 600 frames, this frees a picture after 601 to 1200 frames without
            // use.
            FreeOlderThan(_frame - FramesKept);
        }
    }

    public void Dispose() => FreeOlderThan(int.MaxValue);

    private static unsafe Texture2D Upload(Raster raster)
    {
        // The pixels stay pinned in managed memory while the library copies them to the card, so
        // the image itself must not be unloaded through the library.
        fixed (byte* pixels = MipChain.Of(raster))
        {
            Texture2D texture = Raylib.LoadTextureFromImage(new Raylib_cs.Image
            {
                Data = pixels,
                Width = raster.Width,
                Height = raster.Height,
                Mipmaps = MipChain.Levels(raster.Width, raster.Height),
                Format = PixelFormat.UncompressedR8G8B8A8,
            });
            Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
            Rlgl.TextureParameters(texture.Id, MipmapBias, SharperByPercent);
            Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
            return texture;
        }
    }

    private void FreeOlderThan(int frame)
    {
        foreach (((object, int) key, Picture picture) in _pictures.Where(pair => pair.Value.LastFrame < frame).ToList())
        {
            Raylib.UnloadTexture(picture.Texture);
            _pictures.Remove(key);
        }
    }

    /// <summary>A texture and where its corners lie, in shares of the drawn size from the middle, y down.</summary>
    internal sealed record Picture(Texture2D Texture, Vector2 TopLeft, Vector2 BottomRight)
    {
        public int LastFrame { get; set; }
    }
}
