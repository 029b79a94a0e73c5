namespace Quorvel.Engine.UI.Drawing;

/// <summary>A sheet of colour with a hole in it, through which both the eye and the pointer reach what lies behind.</summary>
public sealed class HoleMask : Image, IHitFilter
{
    /// <summary>The first active child of this node is the hole.</summary>
    [FromContent]
    public Node? Holes { get; set; }

    private UIRect? Hole
    {
        get
        {
            for (var i = 0; Holes != null && i < Holes.Children.Count; i++)
            {
                if (Holes.Children[i].IsActive)
                {
                    return Holes.Children[i].Rect;
                }
            }

            return null;
        }
    }

    public bool TakesPointAt(Vector2 screenPoint) => Hole?.ContainsScreenPoint(screenPoint) != true;

    internal override void Draw(in PlacedVisual placed, List<DrawItem> items)
    {
        var sheet = placed.Box;
        var hole = Hole?.BoxIn(this.Rect) ?? default;
        if (!hole.Overlaps(sheet))
        {
            items.Add(placed.Item(sheet, Color));
            return;
        }

        ReadOnlySpan<Box2> strips =
        [
            new(sheet.Min, sheet.Max with { Y = hole.Min.Y }),
            new(sheet.Min with { Y = hole.Max.Y }, sheet.Max),
            new(hole.Min with { X = sheet.Min.X }, hole.Max with { X = hole.Min.X }),
            new(hole.Min with { X = hole.Max.X }, hole.Max with { X = sheet.Max.X }),
        ];
        foreach (var strip in strips)
        {
            if (strip.Overlaps(sheet))
            {
                items.Add(placed.Item(strip.Intersect(sheet), Color));
            }
        }

        if (Radius > 0f)
        {
            items.Add(Corners(placed, hole));
        }
    }

    /// <summary>A thick rounded outline around the hole, cut off at the hole's edges, leaves just the four corners.</summary>
    private DrawItem Corners(in PlacedVisual placed, Box2 hole)
    {
        var radius = MathF.Min(Radius, MathF.Min(hole.Width, hole.Height) / 2f);
        var clip = hole.Transform(placed.ToScreen).Intersect(placed.Clip);
        return placed.Item(hole.Grow(radius), Color with { A = 0f }) with
        {
            Radius = radius * 2f,
            Stroke = radius,
            StrokeColor = Color * placed.Tint,
            ClipMin = clip.Min,
            ClipMax = clip.Max,
        };
    }
}
