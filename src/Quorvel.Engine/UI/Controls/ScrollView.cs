namespace Quorvel.Engine.UI.Controls;

/// <summary>A window onto a larger child, moved by dragging, flinging and the wheel. Disabled, it still clips but stays put.</summary>
public sealed class ScrollView : Component, IDragHandler
{
    /// <summary>The share of a fling's speed that is left after one second.</summary>
    private const float SpeedKeptPerSecond = 0.1f;
    private const float RestSpeed = 4f;
    private const float RestDistance = 0.1f;
    private const float SpringRate = 14f;
    private const float SpeedSampleRate = 20f;
    private const float WheelStep = 130f;
    private const float WheelRate = 18f;
    private const float PullGive = 0.5f;

    [FromContent] private Node? _content;

    private Vector2 _grabPointer;
    private Vector2 _grabPosition;
    private Vector2 _lastPosition;
    private Vector2 _wheelLeft;

    /// <summary>Raised in every frame in which the content has moved, whoever moved it.</summary>
    public event Action? Moved;

    [FromContent]
    public bool Horizontal { get; set; }

    [FromContent]
    public bool Vertical { get; set; } = true;

    /// <summary>Whether the content can be pulled past its ends.</summary>
    [FromContent]
    public bool Elastic { get; set; } = true;

    /// <summary>The node that moves: the one named in the layout, or else the first child.</summary>
    public UIRect Content => (_content ?? Node.Children[0]).Rect;

    public UIRect Viewport => this.Rect;

    public Vector2 Velocity { get; private set; }

    public bool IsDragging { get; private set; }

    /// <summary>1 at the top, 0 at the bottom.</summary>
    public float VerticalPosition
    {
        get => 1f - Share(UILayout.Y);
        set => SetShare(UILayout.Y, 1f - value);
    }

    /// <summary>0 at the left end, 1 at the right.</summary>
    public float HorizontalPosition
    {
        get => 1f - Share(UILayout.X);
        set => SetShare(UILayout.X, 1f - value);
    }

    private Vector2 Axes => new(Horizontal ? 1f : 0f, Vertical ? 1f : 0f);

    /// <summary>The positions at which the content leaves no gap; content that is too small rests at the upper left.</summary>
    private Box2 Range
    {
        get
        {
            var (content, view) = (Content.BoxIn(Viewport), Viewport.Box);
            var slack = Vector2.Max(Vector2.Zero, content.Size - view.Size);
            var home = Content.Position + new Vector2(view.Min.X - content.Min.X, view.Max.Y - content.Max.Y);
            return new Box2(home - slack * Vector2.UnitX, home + slack * Vector2.UnitY);
        }
    }

    public void StopMoving() => Velocity = _wheelLeft = Vector2.Zero;

    /// <summary>A view that scrolls one way leaves drags the other way to a view around it.</summary>
    public bool WantsDrag(Vector2 direction) =>
        (MathF.Abs(direction.X) > MathF.Abs(direction.Y) ? Horizontal : Vertical) || Node.Parent?.GetInParent<ScrollView>() is null;

    public void OnBeginDrag(PointerEvent pointer)
    {
        StopMoving();
        IsDragging = Enabled;
        _grabPointer = Viewport.ScreenToLocal(pointer.Position - pointer.Delta);
        _grabPosition = _lastPosition = Content.Position;
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (IsDragging)
        {
            var wanted = _grabPosition + (Viewport.ScreenToLocal(pointer.Position) - _grabPointer) * Axes;
            var excess = Excess(wanted);

            // The further the content is pulled past its end, the less it gives.
            var give = Elastic ? PullGive * excess / (Vector2.One + PullGive * Vector2.Abs(excess) / Viewport.Size) : Vector2.Zero;
            Content.Position = wanted - excess + give;
        }
    }

    public void OnEndDrag(PointerEvent pointer) => IsDragging = false;

    internal void TurnWheel(float notches)
    {
        Velocity = Vector2.Zero;
        _wheelLeft += (Vertical ? -Vector2.UnitY : Vector2.UnitX) * notches * WheelStep;
    }

    protected override void OnCreate()
    {
        Node.GetOrAdd<ClipArea>();
        if (Node.Get<Image>() is null)
        {
            // A drag that begins in a gap between rows has to be caught too.
            Node.Add<Image>().Color = Color.Clear;
        }
    }

    protected override void OnDisable()
    {
        IsDragging = false;
        StopMoving();
    }

    protected override void OnLateUpdate()
    {
        var step = Time.RealDelta;
        if (step <= 0f)
        {
            return;
        }

        if (IsDragging)
        {
            Velocity = Vector2.Lerp(Velocity, (Content.Position - _lastPosition) / step, Blend(SpeedSampleRate, step));
        }
        else
        {
            Roll(step);
            Coast(step);
        }

        if (Content.Position != _lastPosition)
        {
            _lastPosition = Content.Position;
            Moved?.Invoke();
        }
    }

    private static float Blend(float rate, float step) => 1f - MathF.Exp(-rate * step);

    private void Roll(float step)
    {
        if (_wheelLeft != Vector2.Zero)
        {
            var move = _wheelLeft.Length() < RestDistance ? _wheelLeft : _wheelLeft * Blend(WheelRate, step);
            var excess = Excess(Content.Position + move);
            Content.Position += move - excess;
            _wheelLeft = excess.Length() < RestDistance ? _wheelLeft - move : Vector2.Zero;
        }
    }

    private void Coast(float step)
    {
        if (Excess(Content.Position).Length() > RestDistance)
        {
            // Rows added this frame have not been measured yet, and a place among them is not out of range.
            UILayout.Rebuild(Content.Node);
        }

        var wanted = Content.Position + Velocity * step;
        var excess = Excess(wanted);
        var pullBack = Elastic && excess.Length() > RestDistance ? Blend(SpringRate, step) : 1f;
        if (Velocity != Vector2.Zero || excess.Length() > Arrangement.Tolerance)
        {
            Content.Position = wanted - excess * pullBack;
        }

        var braking = new Vector2(excess.X == 0f ? 1f : 1f - pullBack, excess.Y == 0f ? 1f : 1f - pullBack);
        Velocity = Velocity.Length() < RestSpeed ? Vector2.Zero : Velocity * braking * MathF.Pow(SpeedKeptPerSecond, step);
    }

    private Vector2 Excess(Vector2 position)
    {
        var range = Range;
        return Content.ScreenBox.Size == Vector2.Zero ? Vector2.Zero : (position - Vector2.Clamp(position, range.Min, range.Max)) * Axes;
    }

    private float Share(int axis)
    {
        var range = Range;
        return range.Size[axis] > 0f ? (Content.Position[axis] - range.Min[axis]) / range.Size[axis] : axis == UILayout.X ? 1f : 0f;
    }

    private void SetShare(int axis, float share)
    {
        UILayout.Rebuild(Content.Node);
        var (range, position) = (Range, Content.Position);
        position[axis] = range.Min[axis] + range.Size[axis] * share;
        Content.Position = position;
        StopMoving();
    }
}
