/*
 * Draws the box at its small native size and scales the canvas to the size asked for.
 */
using SkiaSharp;

namespace Quorvel.Engine.UI.Sprites;

/// <summary>A white rounded box that stretches to any size; with a stroke, only its outline.</summary>
public sealed class BoxSprite(float radius, float stroke) : Sprite("Box", new Vector2((2f * Margin(radius, stroke)) + Middle), BorderOf(Margin(radius, stroke)))
{
    private const float Middle = 6f;

    public override Raster Paint(int width, int height) => Raster.Paint(width, height, canvas =>
    {
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.White, IsStroke = stroke > 0f, StrokeWidth = stroke };
        // A stroke is centred on its path, so inset and radius both give up half of it.
        var rounding = MathF.Max(radius - (stroke / 2f), 0f);
        canvas.Scale(width / Size.X, height / Size.Y);
        canvas.DrawRoundRect(stroke / 2f, stroke / 2f, Size.X - stroke, Size.Y - stroke, rounding, rounding, paint);
    });

    /// <summary>
    /// Radius 12 and stroke 4 give 12, so the native size is 2 × 12 + 6 = 30.
    /// </summary>
    private static float Margin(float radius, float stroke) => MathF.Max(radius, stroke + 1f);

    private static SpriteBorder BorderOf(float margin) => new(margin, margin, margin, margin);
}
