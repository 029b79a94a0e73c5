/*
 * Paints the shipped sprites whose key or file contains the filter into one PNG grid, each with
 * its name beneath. The action that Describe sets up opens a Host, collects the sprites through
 * Catalogue, and hands them to WriteSheet, which scales each into its cell and leaves the pixel
 * copying to Draw. The host stays open until the sheet is written, as sprites are loaded and
 * painted within its scope.
 */
using System.CommandLine;
using SkiaSharp;

namespace Quorvel.Tools.Previews;

/// <summary>Paints sprites side by side with their names, to look them over without starting the game.</summary>
public sealed class IconSheetCommand : IToolCommand
{
    private const int Columns = 12;
    private const int Cell = 132;
    private const int Picture = 100;

    public Command Describe()
    {
        var filter = new Argument<string>("filter") { Description = "Part of the sprites' keys or file names, such as UI/Icons." };
        var output = new Argument<FileInfo>("png");
        var command = new Command("icons", "Paints a sheet of sprites.") { filter, output };
        command.SetAction(arguments =>
        {
            using var host = new Host(new HostOptions { Content = ContentSet.Shipped });
            var wanted = arguments.GetRequiredValue(filter);
            var sprites = ContentSet.Shipped.Sources
                .Where(source => source.Importer.AssetType == typeof(Sprite) && !source.IsOnlyForReuse)
                .Where(source => source.Key.Contains(wanted) || source.File.Contains(wanted))
                .Select(source => Catalogue.Require<Sprite>(source.Key))
                .ToList();
            using var file = arguments.GetRequiredValue(output).Create();
            WriteSheet(sprites, file);
            Console.WriteLine($"Painted {sprites.Count} sprites.");
        });
        return command;
    }

    private static void WriteSheet(List<Sprite> sprites, Stream file)
    {
        // Rows are rounded up: 13 sprites give (13 + 11) / 12 = 2 rows, a sheet of 1584 by 264
        // pixels. With no sprites the division gives 0, and Max keeps one blank row so that the
        // bitmap still has a height.
        using var sheet = new SKBitmap(Columns * Cell, Math.Max(1, (sprites.Count + Columns - 1) / Columns) * Cell);
        using var canvas = new SKCanvas(sheet);
        canvas.Clear(SKColors.LightSteelBlue);
        var caption = new TextStyle { Size = 15f, MinSize = 6f, BestFit = true, Color = Color.Black };
        foreach (var (index, sprite) in sprites.Index())
        {
            // Both operands are integers, so index 14 lands in column 2 of row 1, with its corner
            // at (264, 132).
            var corner = new Vector2(index % Columns, index / Columns) * Cell;
            // The longer side becomes 100 pixels and the other keeps its proportion: 50 by 200
            // turns into 25 by 100, and smaller sprites are enlarged.
            var size = sprite.Size * Picture / MathF.Max(sprite.Size.X, sprite.Size.Y);
            Draw(canvas, sprite.Paint((int)MathF.Ceiling(size.X), (int)MathF.Ceiling(size.Y)), corner + new Vector2((Cell - Picture) / 2, 4f));
            if (TextLayout.Arrange(sprite.Name, caption, new Vector2(Cell, Cell - Picture)).Paint(1f) is { } name)
            {
                Draw(canvas, name.Raster, corner + new Vector2(0f, Picture) + name.Offset);
            }
        }

        sheet.Encode(file, SKEncodedImageFormat.Png, 100);
    }

    private static void Draw(SKCanvas canvas, Raster raster, Vector2 corner)
    {
        // The raster's pixels must be premultiplied RGBA with 8 bits a channel, or the colours
        // come out wrong.
        using var image = SKImage.FromPixelCopy(new SKImageInfo(raster.Width, raster.Height, SKColorType.Rgba8888, SKAlphaType.Premul), raster.Pixels);
        canvas.DrawImage(image, corner.X, corner.Y, SKSamplingOptions.Default);
    }
}
