/*
 * Paints a block in pixels and reports where the picture lies relative to the text's box. Paint
 * takes the placed glyphs, scales them, joins their bounds to size the raster, then draws up to
 * three passes over all glyphs: the dropped outline, the outline and the letters. BoundsOf and
 * Draw share Placement, so what is measured matches what is drawn.
 */
using SkiaSharp;

namespace Quorvel.Engine.Text;

/// <summary>Turns a block of text into pixels: first all outlines, then the letters, so no outline covers a neighbour.</summary>
internal static class TextPainter
{
    public static PaintedText? Paint(TextBlock block, float pixelsPerUnit)
    {
        var style = block.Style;
        // Follows best fit: a width of 4 on text shrunk from 40 to 20, at 2 pixels per unit, gives
        // 4 × 0.5 × 2 = 4 pixels.
        var outline = style.OutlineWidth * block.Shrink * pixelsPerUnit;
        var drop = style.ShadowDrop * block.Shrink * pixelsPerUnit;
        var glyphs = block.Glyphs()
            .Where(glyph => !glyph.Cluster.Face.Outline(glyph.Id).IsEmpty)
            .Select(glyph => InPixels(glyph, pixelsPerUnit))
            .ToList();
        // Blank text ends here, as Aggregate below throws on an empty list.
        if (glyphs.Count == 0)
        {
            return null;
        }

        var ink = glyphs.Select(BoundsOf).Aggregate(SKRect.Union);
        // The extra pixel leaves room for smoothed edges; only the bottom grows by the drop, since
        // the shadow moves straight down.
        ink.Inflate(outline + 1f, outline + 1f);
        ink.Bottom += drop;
        var area = SKRectI.Ceiling(ink, outwards: true);
        var raster = Raster.Paint(area.Width, area.Height, canvas =>
        {
            // Ink may begin left of or above the box, at negative coordinates; this moves its
            // corner to the raster's origin.
            canvas.Translate(-area.Left, -area.Top);
            using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round, Color = Opaque(style.OutlineColor) };
            if (drop > 0f)
            {
                glyphs.ForEach(glyph => Draw(canvas, paint, glyph, outline, drop));
            }

            if (outline > 0f)
            {
                glyphs.ForEach(glyph => Draw(canvas, paint, glyph, outline, 0f));
            }

            foreach (var glyph in glyphs)
            {
                // A tag's colour replaces the style's and keeps its own opacity.
                paint.Color = glyph.Cluster.Look.Colour ?? Opaque(style.Color);
                Draw(canvas, paint, glyph, 0f, 0f);
            }
        });
        return new PaintedText(raster, new Vector2(area.Left, area.Top));
    }

    // A baseline on a whole pixel keeps the bottoms of small letters crisp.
    private static PlacedGlyph InPixels(PlacedGlyph glyph, float pixelsPerUnit) => glyph with
    {
        Position = new Vector2(glyph.Position.X * pixelsPerUnit, MathF.Round(glyph.Position.Y * pixelsPerUnit)),
        Size = glyph.Size * pixelsPerUnit,
    };

    private static SKMatrix Placement(PlacedGlyph glyph, float drop) =>
        SKMatrix.CreateScaleTranslation(glyph.Size / Face.UnitsPerEm, glyph.Size / Face.UnitsPerEm, glyph.Position.X, glyph.Position.Y + drop);

    private static SKRect BoundsOf(PlacedGlyph glyph)
    {
        var face = glyph.Cluster.Face;
        var bounds = Placement(glyph, 0f).MapRect(face.Outline(glyph.Id).Bounds);
        return SKRect.Inflate(bounds, face.Thickening * glyph.Size, face.Thickening * glyph.Size);
    }

    private static void Draw(SKCanvas canvas, SKPaint paint, PlacedGlyph glyph, float outline, float drop)
    {
        var face = glyph.Cluster.Face;
        var path = face.Outline(glyph.Id);
        canvas.Save();
        canvas.Concat(Placement(glyph, drop));
        paint.Style = SKPaintStyle.Fill;
        canvas.DrawPath(path, paint);
        // Half of a stroke falls inside the path, so the outline counts twice. The width is in
        // glyph units: 2 pixels at size 32 without thickening gives 4 / 32 × 1024 = 128, which the
        // canvas scales back to 4 pixels, 2 of them outside.
        paint.StrokeWidth = (face.Thickening + (2f * outline / glyph.Size)) * Face.UnitsPerEm;
        // Skia draws a stroke of width zero as a hairline, not as nothing.
        if (paint.StrokeWidth > 0f)
        {
            paint.Style = SKPaintStyle.Stroke;
            canvas.DrawPath(path, paint);
        }

        canvas.Restore();
    }

    // Opacity is applied to the finished picture, or a fading label would show its outline through its letters.
    private static SKColor Opaque(Color colour) => (SKColor)new SKColorF(colour.R, colour.G, colour.B);
}
