/*
 * Photographs exhibits into the cells of a grid and saves the whole as one PNG. Write sizes the
 * grid, moves the canvas origin to each cell and calls Photograph, which builds the exhibit,
 * frames and draws it, and has Caption letter it. Both therefore draw in coordinates of their own
 * cell, while one window and one canvas serve the whole sheet.
 */
using SkiaSharp;

namespace Quorvel.Tools.Models;

/// <summary>Photographs exhibits one by one on a plain floor and pastes the pictures into a captioned grid.</summary>
internal sealed class ModelSheet(Quaternion rotation)
{
    private const int SheetWidth = 1600;
    private const int LargestCell = 800;
    private const float Margin = 1.22f;
    private const float CaptionSize = 14f;

    public int? CellSize { get; init; }

    public float? HalfHeight { get; init; }

    public Vector3? Centre { get; init; }

    /// <summary>
    /// The list must hold at least one exhibit, or the column count has no valid value.
    /// </summary>
    public void Write(List<Exhibit> exhibits, string path)
    {
        // Gives a few more columns than rows: 10 exhibits make ceil(sqrt(13)) = 4 columns and
        // cells of 400 pixels.
        int columns = (int)MathF.Ceiling(MathF.Sqrt(exhibits.Count * 1.3f));
        int cell = CellSize ?? Math.Min(LargestCell, SheetWidth / columns);
        // Counted again because the cell may be given or capped: a single exhibit first gets 2
        // columns and an 800 pixel cell, then 1 column here. A cell wider than the sheet still
        // leaves one column.
        columns = Math.Clamp(SheetWidth / cell, 1, exhibits.Count);
        using var window = new GameWindow(new WindowOptions { Width = cell, Height = cell, Multisampling = true });
        using var sheet = new SKBitmap(columns * cell, (exhibits.Count + columns - 1) / columns * cell);
        using var canvas = new SKCanvas(sheet);
        canvas.Clear(SKColors.White);
        foreach ((int index, Exhibit exhibit) in exhibits.Index())
        {
            using var host = new Host(new HostOptions { Content = ContentSet.Shipped });
            // Translate adds to the current matrix, so the last cell's shift has to go first.
            canvas.ResetMatrix();
            canvas.Translate(index % columns * cell, index / columns * cell);
            Log.Guard(() => Photograph(exhibit, host, window, canvas, cell));
        }

        using FileStream file = File.Create(path);
        sheet.Encode(file, SKEncodedImageFormat.Png, 100);
    }

    private static void Caption(SKCanvas canvas, string text, int cell)
    {
        var style = new TextStyle { Size = CaptionSize, MinSize = 7f, BestFit = true, Wrap = false, Align = TextAlign.Bottom, Color = Color.Black };
        // The box is 42 pixels high and is drawn 42 pixels above the cell's lower edge, which puts
        // the caption at the bottom.
        if (TextLayout.Arrange(text, style, new Vector2(cell, 3f * CaptionSize)).Paint(1f) is { Raster: var raster, Offset: var offset })
        {
            using var image = SKImage.FromPixelCopy(new SKImageInfo(raster.Width, raster.Height, SKColorType.Rgba8888, SKAlphaType.Premul), raster.Pixels);
            canvas.DrawImage(image, offset.X, cell - (3f * CaptionSize) + offset.Y, SKSamplingOptions.Default);
        }
    }

    private void Photograph(Exhibit exhibit, Host host, GameWindow window, SKCanvas canvas, int cell)
    {
        Node root = exhibit.Build();
        List<Visual> visuals = root.GetAllInChildren<Visual>();
        if (visuals.OfType<ParticleEmitter>().Any())
        {
            // Particles need some steps to appear; the animators are stopped first so that those
            // steps don't move the pose away from the time asked for.
            root.GetAllInChildren<Animator>().ForEach(animator => animator.Speed = 0f);
            Enumerable.Range(0, 20).ToList().ForEach(_ => host.Step());
        }

        // Emitters count towards the size only when there is nothing else, so a wide spray doesn't
        // make the model small.
        List<Visual> measured = visuals.Any(visual => visual is not ParticleEmitter) ? visuals.FindAll(visual => visual is not ParticleEmitter) : visuals;
        Bounds bounds = measured.Count == 0 ? default : measured.Select(visual => visual.Bounds).Aggregate((all, one) => all.Including(one));
        // Lies just below the lowest point, or just below zero if the model floats. It is added
        // after the visuals were collected, so it affects neither the bounds nor the triangle
        // count.
        new Node("Floor") { Position = bounds.Center with { Y = MathF.Min(0f, bounds.Min.Y) - 0.005f } }
            .Add<MeshView>(floor => floor.Model = Model.FromShape("plane 400 400 DDE6EE"));

        // The inverse rotation turns the box into the camera's axes, where X and Y are its width
        // and height in the picture.
        Vector3 seen = bounds.Transformed(Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(rotation))).Size;
        // A given half height is doubled and wins. Otherwise the longer side gets 22% more: 2 wide
        // and 1 high gives 2.44. The minimum of 0.05 keeps the view from shrinking to nothing when
        // there is nothing to measure.
        var view = Viewpoint.LookingAt(Centre ?? bounds.Center, rotation, new Vector2((2f * HalfHeight) ?? MathF.Max(0.05f, MathF.Max(seen.X, seen.Y) * Margin)));
        using SKBitmap picture = window.Capture(() => window.World.Draw(view, new Raylib_cs.Rectangle(0f, 0f, cell, cell), Color.White));
        canvas.DrawBitmap(picture, 0f, 0f, SKSamplingOptions.Default);
        int triangles = visuals.OfType<MeshView>().Sum(mesh => mesh.Model?.TriangleCount ?? 0);
        Caption(canvas, $"{exhibit.Caption}\n{triangles} tris, {bounds.Size.X:0.##} x {bounds.Size.Y:0.##} x {bounds.Size.Z:0.##}", cell);
    }
}
