/*
 * Paints a back-to-front list of draw items with as few state changes as their order allows. Each
 * frame, Draw skips whatever lies under the last opaque full-screen item, places each remaining
 * item in window pixels, sets its clip and passes it to the method for its kind. Texts, sprites
 * and boxes end in AddPiece, which takes a rectangle of an atlas picture, cuts it to the item's
 * fill and queues it. Models go to the portrait renderer instead, with the batch paused around
 * them. Painted pictures and box sprites outlive the frame, so unchanged items are not painted
 * again.
 */
using Color = Quorvel.Engine.Maths.Color;
using Rectangle = Raylib_cs.Rectangle;

namespace Quorvel.Desktop.Interface;

/// <summary>Draws the interface over the store, at the window's own pixel size.</summary>
internal sealed class InterfaceRenderer(PortraitRenderer portraits) : IDisposable
{
    /// <summary>
    /// Measured in window pixels when tiny items are dropped, but in screen units when a cover is
    /// tested against the screen's edges.
    /// </summary>
    private const float SmallestVisible = 0.25f;

    private readonly PictureCache _pictures = new();
    private readonly QuadBatch _batch = new();
    private readonly Dictionary<(float Radius, float Stroke), BoxSprite> _boxes = [];

    /// <summary>Whether the store is out of sight behind a full-screen page, and so need not be drawn.</summary>
    public static bool HidesWorld(IReadOnlyList<DrawItem> items) => LastCover(items) >= 0;

    /// <param name="items">From back to front.</param>
    /// <param name="viewport">The window pixels that show the game's screen.</param>
    public void Draw(IReadOnlyList<DrawItem> items, Rectangle viewport)
    {
        var scale = viewport.Size / Screen.Size;
        // Screen y runs up and window y runs down, hence the negative scale: y = 0 lands on the
        // viewport's bottom edge and y = Screen.Size.Y on its top.
        var screenToWindow = new Matrix3x2(scale.X, 0f, 0f, -scale.Y, viewport.X, viewport.Y + viewport.Height);
        // Once per frame, before any picture is asked for: the cache compares this frame's
        // requests with the last frame's to decide when a stretched picture is painted anew.
        _pictures.BeginFrame();
        _batch.Begin();
        for (var i = Math.Max(LastCover(items), 0); i < items.Count; i++)
        {
            var item = items[i];
            var placement = Placement.Of(item, screenToWindow);
            // An item scaled to nothing stops here too; its matrix was made by dividing by zero
            // and must not be used.
            if (placement.Size is { X: >= SmallestVisible, Y: >= SmallestVisible })
            {
                Clip(item, screenToWindow);
                Draw(item, placement);
            }
        }

        _batch.End();
    }

    public void Dispose()
    {
        _pictures.Dispose();
        _batch.Dispose();
    }

    /// <summary>
    /// Searches from the front, so the first hit hides the most. Gives -1 when nothing covers the
    /// screen or the list is empty.
    /// </summary>
    private static int LastCover(IReadOnlyList<DrawItem> items)
    {
        var index = items.Count - 1;
        while (index >= 0 && !CoversScreen(items[index]))
        {
            index--;
        }

        return index;
    }

    private static bool CoversScreen(in DrawItem item)
    {
        // Anything that could let the store show through disqualifies the item: a picture,
        // transparency, round corners, an outline, a partial fill or a turn.
        if (item is not { Kind: DrawKind.Sprite, Sprite: null, Color.A: >= 1f, Radius: 0f, Stroke: 0f, Fill: FillMode.None, ToScreen.M12: 0f })
        {
            return false;
        }

        var min = Vector2.Max(Vector2.Transform(item.Min, item.ToScreen), item.ClipMin);
        var max = Vector2.Min(Vector2.Transform(item.Max, item.ToScreen), item.ClipMax);
        return min is { X: < SmallestVisible, Y: < SmallestVisible } && Screen.Size - max is { X: < SmallestVisible, Y: < SmallestVisible };
    }

    private void Clip(in DrawItem item, in Matrix3x2 screenToWindow)
    {
        var min = Vector2.Clamp(item.ClipMin, Vector2.Zero, Screen.Size);
        // The upper bound is held to at least the lower one, so a clip wholly off the screen
        // becomes an empty box, not one of negative size.
        var max = Vector2.Clamp(item.ClipMax, min, Screen.Size);
        _batch.Clip(
            Vector2.Round(Vector2.Transform(new Vector2(min.X, max.Y), screenToWindow)),
            Vector2.Round(Vector2.Transform(new Vector2(max.X, min.Y), screenToWindow)));
    }

    private void Draw(in DrawItem item, in Placement placement)
    {
        // Order matters: a sliced sprite must be caught before the plain sprite case, and an item
        // without a sprite falls through to a box.
        switch (item)
        {
            case { Kind: DrawKind.Text, Text: { } text }:
                DrawText(item, text, placement);
                break;
            case { Kind: DrawKind.Model, Model: { } model }:
                DrawModel(item, model, placement);
                break;
            case { Sprite: { } sprite, Sliced: true }:
                DrawSliced(item, sprite, item.SliceScale, item.Color, placement);
                break;
            case { Sprite: { } sprite }:
                DrawWhole(item, sprite, placement);
                break;
            default:
                DrawBox(item, placement);
                break;
        }
    }

    private void DrawModel(in DrawItem item, Node model, in Placement placement)
    {
        var area = new Rectangle(placement.ToWindow.Translation, placement.Size);
        // Pausing first sends out what is queued, so the model lands above the items behind it.
        // The clip stays set meanwhile.
        _batch.Pause();
        portraits.Draw(model, area, item.ModelHeight, item.ModelCentre, item.Color.A);
        _batch.Begin();
    }

    private void DrawText(in DrawItem item, TextBlock text, Placement placement)
    {
        if (_pictures.Get(text, new Vector2(placement.PixelsPerUnit.Y), out var isExact) is not { } picture)
        {
            return;
        }

        // Window pixels per picture pixel: a text painted at 2 pixels per unit and shown at 2.4 is
        // stretched by 1.2, its offset included.
        var stretch = placement.PixelsPerUnit / picture.Scale;
        placement = placement.Part(picture.Offset * stretch, picture.Size * stretch);
        placement = isExact ? placement.Snapped() : placement;
        AddPiece(item, picture, item.Color, placement, new Corner(Vector2.Zero, Vector2.Zero), new Corner(placement.Size, picture.Size));
    }

    private void DrawWhole(in DrawItem item, Sprite sprite, Placement placement)
    {
        var picture = _pictures.Get(sprite, placement.Size / sprite.Size, out var isExact)!;
        // The size is taken from the picture so that one texel meets one window pixel. A turned
        // sprite keeps its own size, as Snapped leaves it alone.
        placement = isExact && placement.IsUpright ? placement.Snapped() with { Size = picture.Size } : placement;
        AddPiece(item, picture, item.Color, placement, new Corner(Vector2.Zero, Vector2.Zero), new Corner(placement.Size, picture.Size));
    }

    private void DrawBox(in DrawItem item, in Placement placement)
    {
        // A radius of 20 on a box 100 by 15 becomes 8, half the shorter side rounded up;
        // DrawSliced then shrinks corners that do not fit.
        var radius = MathF.Min(item.Radius, MathF.Ceiling(MathF.Min(item.Max.X - item.Min.X, item.Max.Y - item.Min.Y) / 2f));
        if (radius <= 0f && item.Stroke <= 0f)
        {
            DrawFlat(item, placement);
            return;
        }

        // Under an outline the fill stops short of the edge, or it would show through the outline's soft rim.
        var inset = item.StrokeColor.A > 0f ? MathF.Min(item.Stroke / 2f, 1f) : 0f;
        var margin = placement.PixelsPerUnit * inset;
        DrawSliced(item, Box(MathF.Max(radius - inset, 0f), 0f), 1f, item.Color, placement.Part(margin, placement.Size - (2f * margin)));
        if (item.Stroke > 0f)
        {
            DrawSliced(item, Box(radius, item.Stroke), 1f, item.StrokeColor, placement);
        }
    }

    // Not snapped: neighbours, such as the four sides of a mask, must meet without a seam.
    private void DrawFlat(in DrawItem item, in Placement placement)
    {
        var white = _pictures.Get(Box(0f, 0f), Vector2.One, out _)!;
        // Both corners name the same texel, so stretching cannot bring in any other part of the
        // picture.
        AddPiece(item, white, item.Color, placement, new Corner(Vector2.Zero, white.Size / 2f), new Corner(placement.Size, white.Size / 2f));
    }

    private BoxSprite Box(float radius, float stroke)
    {
        // The cache finds pictures by their source object, so equal boxes must share one sprite.
        // Rounding keeps the number down while a radius changes: 7.6 and 8.2 both use 8.
        var key = (Radius: MathF.Round(radius), Stroke: MathF.Round(stroke, 1));
        return _boxes.TryGetValue(key, out var box) ? box : _boxes[key] = new BoxSprite(key.Radius, key.Stroke);
    }

    private void DrawSliced(DrawItem item, Sprite sprite, float sliceScale, Color tint, Placement placement)
    {
        var (near, far) = (new Vector2(sprite.Border.Left, sprite.Border.Top), new Vector2(sprite.Border.Right, sprite.Border.Bottom));

        // In a box too small for its corners they all shrink alike, so that round ends stay round.
        var room = placement.Size / ((near + far) * placement.PixelsPerUnit * sliceScale);
        var scale = placement.PixelsPerUnit * sliceScale * MathF.Min(1f, MathF.Min(room.X, room.Y));
        // Written as a negation so that NaN leaves as well; a fill whose inset exceeds the box has
        // a negative size and also ends here.
        if (tint.A <= 0f || !(scale.X > 0f && scale.Y > 0f))
        {
            return;
        }

        var picture = _pictures.Get(sprite, scale, out var isExact)!;
        // Snapped before it is shortened, so the fixed end rests on whole pixels while the moving
        // end glides. The item is this method's own copy, so the caller can still draw an outline
        // with the original fill.
        placement = ShortenToFill(ref item, isExact ? placement.Snapped() : placement);
        var texelsPerUnit = picture.Size / sprite.Size;
        var (nearTexels, farTexels) = (Vector2.Round(near * texelsPerUnit), Vector2.Round(far * texelsPerUnit));
        // Corners give way again in a shortened bar: 24 and 24 texels in 30 pixels are scaled by
        // 0.625, 15 pixels each.
        var stretch = Vector2.Min(isExact ? Vector2.One : scale / texelsPerUnit, placement.Size / Vector2.Max(nearTexels + farTexels, Vector2.One));
        ReadOnlySpan<Vector2> edges = [Vector2.Zero, nearTexels * stretch, placement.Size - (farTexels * stretch), placement.Size];
        ReadOnlySpan<Vector2> texels = [Vector2.Zero, nearTexels, picture.Size - farTexels, picture.Size];
        for (var piece = 0; piece < 9; piece++)
        {
            var (row, column) = Math.DivRem(piece, 3);
            // A middle span from 10 to 20 is read from 10.5 to 19.5; one a single texel wide is
            // read at its centre.
            var (left, right) = TexelSpan(texels[column].X, texels[column + 1].X, column == 1);
            var (top, bottom) = TexelSpan(texels[row].Y, texels[row + 1].Y, row == 1);
            var from = new Corner(new Vector2(edges[column].X, edges[row].Y), new Vector2(left, top));
            var to = new Corner(new Vector2(edges[column + 1].X, edges[row + 1].Y), new Vector2(right, bottom));
            AddPiece(item, picture, tint, placement, from, to);
        }
    }

    // A stretched middle is read from the centres of its outer pixels, or the corners would smear into it.
    private static (float From, float To) TexelSpan(float from, float to, bool isStretched) =>
        isStretched ? (MathF.Min(from + 0.5f, (from + to) / 2f), MathF.Max(to - 0.5f, (from + to) / 2f)) : (from, to);

    /// <summary>A sliced bar is filled by making it shorter instead of cutting it off, which keeps its round end.</summary>
    private static Placement ShortenToFill(ref DrawItem item, Placement placement)
    {
        if (item.Fill is not (FillMode.Right or FillMode.Left or FillMode.Up or FillMode.Down))
        {
            return placement;
        }

        var size = placement.Size * (item.Fill is FillMode.Right or FillMode.Left ? new Vector2(item.FillAmount, 1f) : new Vector2(1f, item.FillAmount));
        // Left and Up keep the far end fixed: a 200 pixel bar filled to 0.25 leftwards is 50 wide
        // and starts at 150.
        var corner = item.Fill is FillMode.Left or FillMode.Up ? placement.Size - size : Vector2.Zero;
        // Cleared so that AddPiece does not cut the shortened bar a second time.
        item = item with { Fill = FillMode.None };
        return placement.Part(corner, size);
    }

    private void AddPiece(in DrawItem item, Picture picture, Color tint, in Placement placement, Corner from, Corner to)
    {
        // Sliced boxes without a middle or a border yield empty pieces, which are dropped here.
        if (to.Position.X <= from.Position.X || to.Position.Y <= from.Position.Y)
        {
            return;
        }

        // Takes the size of the whole box, not of the piece, so that the nine pieces of a sliced
        // sprite are cut along the same lines.
        var cutter = new FillCutter(item.Fill, item.FillAmount, placement.Size);
        Span<Corner> corners = stackalloc Corner[FillCutter.MostCorners];
        for (var part = 0; part < cutter.Parts; part++)
        {
            // Set afresh for each part, because Cut overwrites them. They must run round the
            // piece, as the cutter treats neighbours in the span as edges.
            corners[0] = new Corner(from.Position, picture.Corner + from.Texel);
            corners[1] = new Corner(new Vector2(from.Position.X, to.Position.Y), picture.Corner + new Vector2(from.Texel.X, to.Texel.Y));
            corners[2] = new Corner(to.Position, picture.Corner + to.Texel);
            corners[3] = new Corner(new Vector2(to.Position.X, from.Position.Y), picture.Corner + new Vector2(to.Texel.X, from.Texel.Y));
            _batch.Add(cutter.Cut(corners, part), placement.ToWindow, picture.Page, tint, item.Grey);
        }
    }
}
