/*
 * Holds a number between two bounds and mirrors it in the anchors or fill of its child nodes. A
 * press or drag is turned into a share of the track, which Fraction maps to a value; Value then
 * clamps, redraws through SetSilently and notifies listeners if the result differs. Changing Min
 * or Max sends the current value down the same path, so it too can raise Changed.
 */
namespace Quorvel.Engine.UI.Controls;

/// <summary>A value shown by a bar and a handle, each spanning its own parent; not interactable, it is a progress bar.</summary>
public sealed class Slider : Control, IDragHandler
{
    [FromContent] private float _min;
    [FromContent] private float _max = 1f;
    [FromContent] private float _value;
    [FromContent] private Node? _fill;
    [FromContent] private Node? _handle;
    [FromContent] private List<BoundAction> _onChange = [];

    public Slider() => Feedback = Feedback.None;

    /// <summary>Raised by every change of the value, also one made in code.</summary>
    public event Action<float>? Changed;

    [FromContent]
    public bool WholeNumbers { get; set; }

    public float Min
    {
        get => _min;
        set
        {
            _min = value;
            Value = _value;
        }
    }

    public float Max
    {
        get => _max;
        set
        {
            _max = value;
            Value = _value;
        }
    }

    public float Value
    {
        get => _value;
        set
        {
            var before = _value;
            SetSilently(value);
            if (_value != before)
            {
                _onChange.ForEach(action => action.Invoke(_value));
                Changed?.Invoke(_value);
            }
        }
    }

    /// <summary>The value as a share of the range.</summary>
    public float Fraction
    {
        // An empty or reversed range counts as 0, which avoids dividing by zero.
        get => _max > _min ? (_value - _min) / (_max - _min) : 0f;
        set => Value = float.Lerp(_min, _max, value);
    }

    public void SetSilently(float value)
    {
        // NaN becomes the minimum, as it would otherwise pass through and differ from itself in
        // every comparison. Rounding follows the clamp and takes halves to the even number, so 2.5
        // becomes 2.
        var clamped = float.IsNaN(value) ? _min : MathF.Max(_min, MathF.Min(_max, value));
        _value = WholeNumbers ? MathF.Round(clamped) : clamped;
        Show(Math.Clamp(Fraction, 0f, 1f));
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        OnDrag(pointer);
    }

    public bool WantsDrag(Vector2 direction) => IsUsable;

    public void OnDrag(PointerEvent pointer)
    {
        var track = ((_handle ?? _fill)?.Parent ?? Node).Rect;
        if (IsUsable && track.Width > 0f && track.TryScreenToLocal(pointer.Position, out var local))
        {
            // With a track from -100 to 100, a pointer at 50 gives 150/200 = 0.75. Past the ends
            // the share leaves 0 to 1, and SetSilently clamps the value.
            Fraction = (local.X - track.Box.Min.X) / track.Width;
        }
    }

    protected override void OnCreate() => SetSilently(_value);

    private void Show(float fraction)
    {
        if (_fill?.Get<Image>() is { Fill: not FillMode.None } image)
        {
            image.FillAmount = fraction;
        }
        else if (_fill?.Rect is { } bar)
        {
            bar.AnchorMax = bar.AnchorMax with { X = fraction };
        }

        if (_handle?.Rect is { } handle)
        {
            // Both anchors move together, so the handle travels without stretching.
            handle.AnchorMin = handle.AnchorMin with { X = fraction };
            handle.AnchorMax = handle.AnchorMax with { X = fraction };
        }
    }
}
