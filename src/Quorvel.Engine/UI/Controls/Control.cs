namespace Quorvel.Engine.UI.Controls;

/// <summary>Something the player operates. Its feedback covers all that is drawn below it and never touches a transform.</summary>
public abstract class Control : Component, IPressHandler
{
    private const float HoverScale = 1.03f;
    private const float PressScale = 0.94f;
    private const float FeedbackRate = 30f;
    private const float HoverShade = 0.97f;
    private const float PressShade = 0.86f;

    private float _shade = 1f;

    [FromContent]
    public bool Interactable
    {
        get;
        set
        {
            if (IsLive && !value)
            {
                UISystem.Current.Deselect(Node);
            }

            field = value;
        }
    } = true;

    [FromContent]
    public Feedback Feedback { get; set; } = Feedback.Press;

    /// <summary>The tint while it is not interactable.</summary>
    [FromContent]
    public Color DisabledColor { get; set; } = new(0.72f, 0.72f, 0.72f, 1f);

    /// <summary>Interactable, shown, and not shut off by a group above it.</summary>
    public bool IsUsable => Interactable && Enabled && Node.IsActive && OpacityGroup.AllowsInteraction(Node);

    public bool IsPressed { get; private set; }

    public bool IsHovered { get; internal set; }

    /// <summary>The control's own picture: on its node, or else the first one below it.</summary>
    public Image? Image => Node.GetInChildren<Image>();

    internal float FeedbackScale { get; private set; } = 1f;

    internal Color FeedbackTint =>
        Feedback == Feedback.None ? Color.White : new Color(_shade, _shade, _shade, 1f) * (Interactable ? Color.White : DisabledColor);

    public virtual void OnPointerDown(PointerEvent pointer) => IsPressed = IsUsable;

    public virtual void OnPointerUp(PointerEvent pointer) => IsPressed = false;

    protected override void OnDisable()
    {
        IsPressed = IsHovered = false;
        FeedbackScale = _shade = 1f;
        UISystem.Current.Deselect(Node);
    }

    protected override void OnLateUpdate()
    {
        var (scale, shade) = IsPressed ? (PressScale, PressShade) : IsHovered && Interactable ? (HoverScale, HoverShade) : (1f, 1f);
        if (shade == _shade)
        {
            return;
        }

        var blend = MathF.Abs(shade - _shade) < 1e-4f ? 1f : 1f - MathF.Exp(-FeedbackRate * Time.RealDelta);
        _shade = float.Lerp(_shade, shade, blend);
        FeedbackScale = Feedback == Feedback.Press ? float.Lerp(FeedbackScale, scale, blend) : 1f;
    }
}
