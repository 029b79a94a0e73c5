namespace Quorvel.Engine.UI;

/// <summary>A node's rectangle, anchored in the rectangle of its parent; y points up.</summary>
/// <remarks>
/// The pivot sits at the node's local position, so a node may be moved either way: through <see cref="Position"/>, or
/// as any other node is, in which case the anchored position follows.
/// </remarks>
[ContentName("rect")]
public sealed class UIRect : Component
{
    [FromContent] private Anchor? _anchor;
    [FromContent] private Vector4? _anchors;
    [FromContent] private Vector2? _pivot;
    [FromContent] private Vector2? _size;
    [FromContent] private Vector2 _position;
    [FromContent] private float? _width;
    [FromContent] private float? _height;
    [FromContent] private Insets _margins;

    // The fields above are read once. These are marked only so that a copy stands where its original does.
    [FromContent] private Placement? _placement;
    [FromContent] private Vector2 _placedAt;

    private Box2 _box;
    private Node? _parent;
    private Box2 _parentBox;
    private bool _isPlaced;

    /// <summary>The pivot's offset from its anchor.</summary>
    public Vector2 Position
    {
        get => Current.Position;
        set => Place(Current with { Position = value });
    }

    /// <summary>How much larger the rectangle is than the span between its anchors.</summary>
    public Vector2 SizeDelta
    {
        get => Current.SizeDelta;
        set => Place(Current with { SizeDelta = value });
    }

    public Vector2 AnchorMin
    {
        get => Current.AnchorMin;
        set => Place(Current with { AnchorMin = value });
    }

    public Vector2 AnchorMax
    {
        get => Current.AnchorMax;
        set => Place(Current with { AnchorMax = value });
    }

    public Vector2 Pivot
    {
        get => Current.Pivot;
        set => Place(Current with { Pivot = value });
    }

    /// <summary>The lower left corner's offset from the lower left anchor.</summary>
    public Vector2 OffsetMin
    {
        get => Position - SizeDelta * Pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The upper right corner's offset from the upper right anchor.</summary>
    public Vector2 OffsetMax
    {
        get => Position + SizeDelta * (Vector2.One - Pivot);
        set => SetOffsets(OffsetMin, value);
    }

    public Vector2 Size
    {
        get => Box.Size;
        set => SizeDelta = value - (AnchorMax - AnchorMin) * _parentBox.Size;
    }

    public float Width
    {
        get => Size.X;
        set => Size = Size with { X = value };
    }

    public float Height
    {
        get => Size.Y;
        set => Size = Size with { Y = value };
    }

    /// <summary>The rectangle in the node's own space.</summary>
    public Box2 Box
    {
        get
        {
            Settle(BoxAbove(Node));
            return _box;
        }
    }

    /// <summary>The rectangle in screen pixels, which are the interface's world space.</summary>
    public Box2 ScreenBox => Box.Transform(ToScreen);

    public Matrix3x2 ToScreen
    {
        get
        {
            Settle(BoxAbove(Node));
            var matrix = Matrix3x2.Identity;
            for (var node = Node; node is not null; node = node.Parent)
            {
                matrix *= node.FlatMatrix;
            }

            return matrix;
        }
    }

    private Placement Current
    {
        get
        {
            Settle(BoxAbove(Node));
            return _placement!.Value;
        }
    }

    /// <summary>Fills the parent.</summary>
    public void Stretch() => Place(new Placement(Vector2.Zero, Vector2.One, Pivot, Vector2.Zero, Vector2.Zero));

    /// <summary>Moves anchors and pivot to a named place, keeping position and size.</summary>
    public void AnchorTo(Anchor anchor)
    {
        var span = anchor.Span();
        Place(new Placement(span.Min, span.Max, span.Centre, Position, Size * (Vector2.One - span.Size)));
    }

    public void SetOffsets(Vector2 min, Vector2 max) => Place(Current with { SizeDelta = max - min, Position = min + (max - min) * Pivot });

    public Vector2 LocalToScreen(Vector2 point) => Vector2.Transform(point, ToScreen);

    /// <summary>Fails while the rectangle is scaled to nothing.</summary>
    public bool TryScreenToLocal(Vector2 screenPoint, out Vector2 local)
    {
        var invertible = Matrix3x2.Invert(ToScreen, out var toLocal);
        local = invertible ? Vector2.Transform(screenPoint, toLocal) : Vector2.Zero;
        return invertible;
    }

    public Vector2 ScreenToLocal(Vector2 screenPoint) => TryScreenToLocal(screenPoint, out var local) ? local : Vector2.Zero;

    public bool ContainsScreenPoint(Vector2 screenPoint) => TryScreenToLocal(screenPoint, out var local) && _box.Contains(local);

    /// <summary>The smallest box in another rectangle's space that holds this one.</summary>
    public Box2 BoxIn(UIRect space) => Matrix3x2.Invert(space.ToScreen, out var toSpace) ? Box.Transform(ToScreen * toSpace) : default;

    /// <summary>Brings the rectangle up to date with its parent and its node; does nothing when neither has changed.</summary>
    internal Box2 Settle(Box2 parentBox)
    {
        var local = Node.LocalPosition.AsVector2();
        var wasMoved = local != _placedAt;
        var hasSameParent = _isPlaced && ReferenceEquals(_parent, Node.Parent);
        if (!hasSameParent || wasMoved || parentBox != _parentBox)
        {
            // A move is noticed before any resize of the same parent takes effect, so it was made in the old box.
            var movedIn = hasSameParent ? _parentBox : parentBox;
            (_parent, _parentBox) = (Node.Parent, parentBox);
            var placement = _placement ?? ReadContent();
            Place(wasMoved && _placement is not null ? placement with { Position = local - placement.AnchorPoint(movedIn) } : placement);
        }

        return _box;
    }

    /// <summary>Gives the rectangle a length on one axis and puts its lower edge that far from the parent's upper left corner.</summary>
    internal void Pin(int axis, float lowerEdge, float length)
    {
        var (anchorMin, anchorMax, pivot, position, sizeDelta) = Current;
        anchorMin[axis] = anchorMax[axis] = axis == UILayout.X ? 0f : 1f;
        sizeDelta[axis] = length;
        position[axis] = lowerEdge + length * pivot[axis];
        Place(new Placement(anchorMin, anchorMax, pivot, position, sizeDelta));
    }

    protected override void OnCreate() => Settle(BoxAbove(Node));

    private static Box2 BoxAbove(Node node)
    {
        for (var above = node.Parent; above is not null; above = above.Parent)
        {
            if (above.Get<UIRect>() is { } rect)
            {
                return rect.Box;
            }
        }

        return default;
    }

    private Placement ReadContent()
    {
        var size = new Vector2(_width ?? _size?.X ?? 0f, _height ?? _size?.Y ?? 0f);
        var hasSize = _size is not null || _width is not null || _height is not null;
        var span = _anchors is { } edges
            ? new Box2(new Vector2(edges.X, edges.Y), new Vector2(edges.Z, edges.W))
            : (_anchor ?? (hasSize ? Anchor.Centre : Anchor.Stretch)).Span();
        var pivot = _pivot ?? (_anchors is null ? span.Centre : new Vector2(0.5f));
        var margins = _margins.Lower + _margins.Upper;
        var sizeDelta = new Vector2(span.Width > 0f ? -margins.X : size.X, span.Height > 0f ? -margins.Y : size.Y);
        var position = _position + _margins.Lower * (Vector2.One - pivot) - _margins.Upper * pivot;
        return new Placement(span.Min, span.Max, pivot, position + Node.LocalPosition.AsVector2(), sizeDelta);
    }

    private void Place(Placement placement)
    {
        var size = (placement.AnchorMax - placement.AnchorMin) * _parentBox.Size + placement.SizeDelta;
        var box = new Box2(-size * placement.Pivot, size * (Vector2.One - placement.Pivot));
        _placement = placement;
        _placedAt = placement.AnchorPoint(_parentBox) + placement.Position;
        Node.LocalPosition = new Vector3(_placedAt, Node.LocalPosition.Z);
        if (_isPlaced && box == _box)
        {
            return;
        }

        // Code reads a child's world position straight after resizing its parent, so the children cannot wait for the layout pass.
        _box = box;
        _isPlaced = true;
        for (var i = 0; i < Node.Children.Count; i++)
        {
            Node.Children[i].Get<UIRect>()?.Settle(box);
        }
    }

    private readonly record struct Placement(Vector2 AnchorMin, Vector2 AnchorMax, Vector2 Pivot, Vector2 Position, Vector2 SizeDelta)
    {
        public Vector2 AnchorPoint(Box2 parent) => parent.Min + parent.Size * (AnchorMin + (AnchorMax - AnchorMin) * Pivot);
    }
}
