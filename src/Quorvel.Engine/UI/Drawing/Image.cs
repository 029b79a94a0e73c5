namespace Quorvel.Engine.UI.Drawing;

/// <summary>A sprite, or without one a plain box, which may be rounded and outlined.</summary>
public class Image : UIVisual
{
    public Image() => BlocksInput = true;

    [FromContent]
    public Sprite? Sprite { get; set; }

    /// <summary>Whether a sprite that has a border keeps its corners when stretched.</summary>
    [FromContent]
    public bool Sliced { get; set; } = true;

    [FromContent]
    public float SliceScale { get; set; } = 1f;

    /// <summary>Shows the sprite undistorted, as large as fits.</summary>
    [FromContent]
    public bool KeepAspect { get; set; }

    [FromContent]
    public FillMode Fill { get; set; }

    [FromContent]
    public float FillAmount
    {
        get;
        set => field = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
    } = 1f;

    [FromContent]
    public float Radius { get; set; }

    [FromContent]
    public float Stroke { get; set; }

    [FromContent]
    public Color StrokeColor { get; set; } = Color.Black;

    /// <summary>Makes the rectangle as large as the sprite was drawn.</summary>
    public void SetNativeSize()
    {
        if (Sprite is not null)
        {
            this.Rect.Size = Sprite.Size;
        }
    }

    internal override void Draw(in PlacedVisual placed, List<DrawItem> items)
    {
        if (placed.Box.IsEmpty || (Alpha <= 0f && Stroke <= 0f) || (Fill != FillMode.None && FillAmount <= 0f))
        {
            return;
        }

        items.Add(placed.Item(KeepAspect ? FitSprite(placed.Box) : placed.Box, Color) with
        {
            Sprite = Sprite,
            Sliced = Sliced && !KeepAspect && Sprite is { HasBorder: true },
            SliceScale = SliceScale,
            Fill = Fill,
            FillAmount = FillAmount,
            Radius = Radius,
            Stroke = Stroke,
            StrokeColor = StrokeColor * placed.Tint,
        });
    }

    private Box2 FitSprite(Box2 box) =>
        Sprite is null ? box : Box2.Around(box.Centre, Sprite.Size * MathF.Min(box.Width / Sprite.Size.X, box.Height / Sprite.Size.Y));
}
