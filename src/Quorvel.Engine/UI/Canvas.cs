namespace Quorvel.Engine.UI;

/// <summary>A part of the interface that is drawn and hit as a whole, in its place among the other canvases.</summary>
public sealed class Canvas : Component
{
    /// <summary>The width, in canvas units, that every screen is designed for.</summary>
    public const float DesignWidth = 750f;

    /// <summary>The top canvas fills the screen; nothing outside a top canvas is shown.</summary>
    [FromContent]
    public bool Root { get; set; }

    /// <summary>Higher orders lie in front; equal ones keep the order of the tree.</summary>
    [FromContent]
    public int Order { get; set; }

    /// <summary>Off, the canvas is drawn in its parent's order like any other node.</summary>
    [FromContent]
    public bool OwnOrder { get; set; } = true;

    [FromContent]
    public bool TakesInput { get; set; } = true;

    /// <summary>Screen pixels per canvas unit.</summary>
    public static float ScaleFactor => UISystem.ScreenBox.Width / DesignWidth;

    /// <summary>The top canvas above this one.</summary>
    public Canvas RootCanvas => Root ? this : Node.Parent?.GetInParent<Canvas>()?.RootCanvas ?? this;

    protected override void OnEnable()
    {
        var rect = this.Rect;
        if (!Root)
        {
            return;
        }

        rect.AnchorTo(Anchor.Centre);
        rect.Size = UISystem.ScreenBox.Size / ScaleFactor;
        Node.LocalScale = new Vector3(ScaleFactor);
        Node.Position = new Vector3(UISystem.ScreenBox.Centre, 0f);
        UISystem.Current.AddRoot(this);
    }

    protected override void OnDisable()
    {
        if (Root)
        {
            UISystem.Current.RemoveRoot(this);
        }
    }
}
