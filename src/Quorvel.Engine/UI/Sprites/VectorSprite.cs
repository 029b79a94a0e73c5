using Svg.Skia;

namespace Quorvel.Engine.UI.Sprites;

/// <summary>A sprite drawn from an SVG document, which is read when the sprite is first shown.</summary>
public sealed class VectorSprite(string name, Vector2 size, SpriteBorder border, string document) : Sprite(name, size, border)
{
    private SKSvg? _svg;

    public override Raster Paint(int width, int height) => Raster.Paint(width, height, canvas =>
    {
        _svg ??= SKSvg.CreateFromSvg(document);
        if (_svg.Picture is { } picture)
        {
            canvas.Scale(width / picture.CullRect.Width, height / picture.CullRect.Height);
            canvas.DrawPicture(picture);
        }
    });
}
