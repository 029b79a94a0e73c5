namespace Quorvel.Engine.UI.Drawing;

/// <summary>Something drawn in a node's rectangle.</summary>
public abstract class UIVisual : Component
{
    [FromContent]
    public Color Color { get; set; } = Color.White;

    /// <summary>From 0, full colour, to 1, none.</summary>
    [FromContent]
    public float Grey { get; set; }

    /// <summary>Whether it catches the pointer, however transparent it is.</summary>
    [FromContent]
    public bool BlocksInput { get; set; }

    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    public bool IsGrey
    {
        get => Grey > 0f;
        set => Grey = value ? 1f : 0f;
    }

    /// <summary>The area that it may draw on; outside the clip it is skipped.</summary>
    internal virtual Box2 Reach(Box2 box) => box;

    internal abstract void Draw(in PlacedVisual placed, List<DrawItem> items);

    protected override void OnCreate() => _ = this.Rect;
}
