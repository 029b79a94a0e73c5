namespace Quorvel.Engine.UI.Controls;

/// <summary>A stick that appears under the finger. WASD and the arrow keys press, move and release it as a finger would.</summary>
public class Joystick : Component, IPressHandler, IDragHandler
{
    /// <summary>Where the keys try to put their finger, as shares of the screen; a bubble may be in the way of any one.</summary>
    private static readonly Vector2[] KeySpots = [new(0.5f, 0.24f), new(0.3f, 0.3f), new(0.7f, 0.3f), new(0.5f, 0.4f)];

    private static readonly Key[] SteeringKeys = [Key.W, Key.A, Key.S, Key.D, Key.Up, Key.Left, Key.Down, Key.Right];

    [FromContent] private Node _background = null!;
    [FromContent] private Node? _handle;

    private PointerEvent? _keyPress;

    /// <summary>Raised with the direction once a frame while the stick is held.</summary>
    public event Action<Vector2>? Moved;

    /// <summary>No longer than 1; y is up the screen.</summary>
    public Vector2 Direction { get; private set; }

    public bool IsHeld { get; private set; }

    public Node Background => _background;

    private float Reach => MathF.Max(1f, _background.Rect.Width / 2f);

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        IsHeld = true;
        _keyPress = null;
        _background.Position = new Vector3(pointer.Position, 0f);
        _background.SetActive(true);
        Push(Vector2.Zero);
    }

    public virtual void OnDrag(PointerEvent pointer)
    {
        if (IsHeld)
        {
            Push(_background.Rect.ScreenToLocal(pointer.Position) / Reach);
        }
    }

    public virtual void OnPointerUp(PointerEvent pointer)
    {
        IsHeld = false;
        _keyPress = null;
        _background.SetActive(false);
        Push(Vector2.Zero);
    }

    protected override void OnCreate() => _background.SetActive(false);

    // A hidden stick hears no release, and whoever it steers would walk on for ever.
    protected override void OnDisable()
    {
        if (IsHeld)
        {
            OnPointerUp(default);
        }
    }

    protected override void OnUpdate()
    {
        FollowKeys();
        if (IsHeld && _keyPress is null && !Pointer.IsHeld)
        {
            OnPointerUp(default);
        }

        if (IsHeld)
        {
            Moved?.Invoke(Direction);
        }
    }

    private static float Axis(Key less, Key lessToo, Key more, Key moreToo) =>
        (Keyboard.IsHeld(more) || Keyboard.IsHeld(moreToo) ? 1f : 0f) - (Keyboard.IsHeld(less) || Keyboard.IsHeld(lessToo) ? 1f : 0f);

    private void FollowKeys()
    {
        var keys = new Vector2(Axis(Key.A, Key.Left, Key.D, Key.Right), Axis(Key.S, Key.Down, Key.W, Key.Up));
        if (!IsHeld && keys != Vector2.Zero && FreeSpot() is { } spot)
        {
            OnPointerDown(new PointerEvent(spot, spot));
            _keyPress = new PointerEvent(spot, spot);
        }

        if (_keyPress is not { } press)
        {
            return;
        }

        // Opposite keys overlap for a moment in a turn; that is no release, which would start paying or stocking.
        if (Array.Exists(SteeringKeys, Keyboard.IsHeld))
        {
            Push(keys);
        }
        else
        {
            OnPointerUp(press);
        }
    }

    /// <summary>A place where a finger would reach the stick, so that keys do nothing behind a dialog.</summary>
    private Vector2? FreeSpot()
    {
        if (UISystem.Current.Selected?.Get<TextEntry>() is not null)
        {
            return null;
        }

        foreach (var share in KeySpots)
        {
            var spot = UISystem.ScreenBox.Size * share;
            var hit = UISystem.Current.Hit(spot);
            if (hit is not null && (hit.Layer == Layers.PassThrough || hit.GetInParent<Joystick>() == this))
            {
                return spot;
            }
        }

        return null;
    }

    private void Push(Vector2 push)
    {
        Direction = push.LengthSquared() > 1f ? Vector2.Normalize(push) : push;
        _handle?.Rect.Position = Direction * Reach;
    }
}
