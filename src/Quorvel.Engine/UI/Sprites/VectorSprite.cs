using System.Xml.Linq;
using Svg.Skia;

namespace Quorvel.Engine.UI.Sprites;

/// <summary>A sprite drawn from an SVG document, which is turned into a picture when it is first shown.</summary>
internal sealed class VectorSprite(string name, Vector2 size, SpriteBorder border, XElement document) : Sprite(name, size, border)
{
    private SKSvg? _svg;

    public XElement Document => document;

    public override Raster Paint(int width, int height) => Raster.Paint(width, height, canvas =>
    {
        VectorLibrary.WaitUntilReady();
        _svg ??= SKSvg.CreateFromSvg(document.ToString(SaveOptions.DisableFormatting));
        if (_svg.Picture is { } picture)
        {
            canvas.Scale(width / picture.CullRect.Width, height / picture.CullRect.Height);
            canvas.DrawPicture(picture);
        }
    });
}
