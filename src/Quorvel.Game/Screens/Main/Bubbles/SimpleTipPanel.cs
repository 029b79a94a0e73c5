/*
 * Shows a coloured text over an owner, with an optional offset, exact font size and place behind
 * another bubble. Init clears the last offset, a ShowTip overload sets the text and starts the
 * animation, and PlaceBehindUntilHidden may follow. Hide undoes the sibling order and the font
 * size, so that neither carries over to the next use from the pool; only tips with autoClose start
 * a timer that leads there.
 */
namespace Quorvel.Game.Screens.Main.Bubbles;

/// <summary>A coloured text that floats up, or stands until it is hidden.</summary>
public sealed class SimpleTipPanel : TimedPanel
{
    private const string MarkerName = "TipOrderMarker";
    private const float SameColour = 1e-10f;

    private static readonly Vector4 PureGreen = new(0f, 1f, 0f, 1f);
    private static readonly Color Green = Color.FromBytes(3, 255, 0);

    [FromContent] private TextBestFit _tipText = null!;
    [FromContent] private Node _aniTransform = null!;
    [FromContent] private Animator _animator = null!;

    private Vector3 _defaultTextPosition;
    private SizedText? _sizedText;
    private Node? _siblingMarker;

    private bool IsMarkerPlaced => _siblingMarker != null && _siblingMarker.Parent == Node.Parent;

    public override void Init(Canvas canvas, Node owner)
    {
        base.Init(canvas, owner);
        // The overload with two texts sets no position, so an offset left from an earlier tip has
        // to go here.
        _aniTransform.LocalPosition = _defaultTextPosition;
    }

    /// <param name="fontSize">Zero keeps the layout's size.</param>
    public void ShowTip(string tip, Color color, bool longTime = false, bool autoClose = true, Vector2 offset = default, float fontSize = 0f)
    {
        _aniTransform.LocalPosition = _defaultTextPosition + new Vector3(offset, 0f);
        _tipText.SetText(checkLanguage: false, "", tip);
        if (fontSize > 0f)
        {
            ApplySingleLineFontSize(fontSize);
        }

        PlayAni(color, longTime, autoClose);
    }

    public void ShowTip(string tip1, string tip2, Color color, bool longTime, bool autoClose)
    {
        _tipText.SetText(checkLanguage: true, tip1, tip2);
        PlayAni(color, longTime, autoClose);
    }

    /// <summary>Draws this tip behind another bubble; a marker keeps its own place among the bubbles meanwhile.</summary>
    public void PlaceBehindUntilHidden(Panel? foreground)
    {
        if (foreground == null || foreground.Node.Parent != Node.Parent || foreground.Node.SiblingIndex >= Node.SiblingIndex)
        {
            return;
        }

        if (_siblingMarker == null)
        {
            _siblingMarker = new Node(MarkerName, Node);
            _siblingMarker.SetActive(false);
        }

        if (!IsMarkerPlaced)
        {
            _siblingMarker.SetParent(Node.Parent);
            _siblingMarker.SiblingIndex = Node.SiblingIndex;
        }

        // With the tip at 5 and the foreground at 3, the marker takes 5, the tip moves to 3 and
        // the foreground is pushed to 4, in front of it.
        Node.SiblingIndex = foreground.Node.SiblingIndex;
    }

    public override bool Hide(bool force)
    {
        if (IsMarkerPlaced)
        {
            // The tip goes back before the marker returns under it, as the marker's index among
            // the bubbles is lost on that move.
            Node.SiblingIndex = _siblingMarker!.SiblingIndex;
            _siblingMarker.SetParent(Node);
        }

        _sizedText?.Restore();
        _sizedText = null;
        return base.Hide(force);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _defaultTextPosition = _aniTransform.LocalPosition;
    }

    protected override void OnDestroy()
    {
        // A marker under the tip goes with it, but one placed among the bubbles would be left
        // behind.
        if (_siblingMarker != null && _siblingMarker.Parent != Node)
        {
            _siblingMarker.Destroy();
        }
    }

    // Font sizes are whole, so the label's scale makes up the rest.
    private void ApplySingleLineFontSize(float fontSize)
    {
        Label label = _tipText.Node.Children[1].Require<Label>();
        // Kept from the first resize only, so a second one before Hide does not save the altered
        // size as the layout's.
        _sizedText ??= new SizedText(label, label.FontSize, label.BestFit, label.Node.LocalScale);
        label.BestFit = false;
        label.FontSize = MathF.Max(1f, MathF.Round(fontSize));
        _tipText.Refresh();
        if (label.UsedFontSize > 0f)
        {
            // For 20.4 the label gets 20; if it is drawn at 20, its scale grows by 20.4 / 20 =
            // 1.02.
            label.Node.LocalScale = _sizedText.Scale * (fontSize / label.UsedFontSize);
        }
    }

    private void PlayAni(Color color, bool longTime, bool autoClose)
    {
        // Pure green is drawn as (3, 255, 0) instead; the small tolerance allows for float
        // rounding.
        _tipText.SetColor(Vector4.DistanceSquared(color.ToVector4(), PureGreen) < SameColour ? Green : color);
        _animator.Speed = 1f / FloatSeconds(longTime);
        _animator.Play(autoClose ? "Float" : "Idle");
        if (autoClose)
        {
            StartTimer(FloatSeconds(longTime), () => Dismiss(PanelType.SimpleTip));
        }
    }

    /// <summary>How a label was laid out before a tip resized it.</summary>
    private sealed record SizedText(Label Label, float FontSize, bool BestFit, Vector3 Scale)
    {
        public void Restore() => (Label.FontSize, Label.BestFit, Label.Node.LocalScale) = (FontSize, BestFit, Scale);
    }
}
