/*
 * Draws a model as a sprite's picture. Read takes the model, angles and optional background from a
 * content entry, and Paint renders on request, either filling the whole picture or laying the
 * model, inset by a margin, over the background.
 */
namespace Quorvel.Engine.Meshes;

/// <summary>An icon painted from a model, by itself or on another sprite.</summary>
internal sealed class ModelSprite(string name, Vector2 size, Model model, float yaw, float pitch, Sprite? background) : Sprite(name, size)
{
    private const float MarginOnBackground = 0.13f;

    public static ModelSprite Read(string name, Vector2 size, DataMap entry) => new(
        name,
        size,
        entry.Require("model").As<Model>(),
        entry.Get("yaw", ModelPainter.UsualYaw),
        entry.Get("pitch", ModelPainter.UsualPitch),
        entry["background"]?.As<Sprite>());

    public override Raster Paint(int width, int height)
    {
        if (background is null)
        {
            return new Raster(width, height, ModelPainter.Paint(model, width, height, yaw, pitch));
        }

        // At 100 by 80 the margin is 10, from 10.4 cut down, and the model is painted at 80 by 60.
        int margin = (int)(Math.Min(width, height) * MarginOnBackground);
        int innerWidth = width - (2 * margin);
        byte[] front = ModelPainter.Paint(model, innerWidth, height - (2 * margin), yaw, pitch);
        // Spreading into a new array keeps the blending below from writing into the background's
        // own pixels.
        byte[] pixels = [.. background.Paint(width, height).Pixels];
        for (int from = 0; from < front.Length; from += Raster.BytesPerPixel)
        {
            (int row, int column) = Math.DivRem(from / Raster.BytesPerPixel, innerWidth);
            int to = (((row + margin) * width) + column + margin) * Raster.BytesPerPixel;
            for (int channel = 0; channel < Raster.BytesPerPixel; channel++)
            {
                // The front is already multiplied by its alpha, so it is added whole and only the
                // background is weakened: alpha 255 hides it, alpha 0 leaves it unchanged.
                pixels[to + channel] = (byte)(front[from + channel] + (pixels[to + channel] * (255 - front[from + 3]) / 255));
            }
        }

        return new Raster(width, height, pixels);
    }
}
