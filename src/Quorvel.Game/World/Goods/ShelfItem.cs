namespace Quorvel.Game.World.Goods;

/// <summary>Something that is laid into cells, boxes or onto the counter: it knows its size and can hop to a new place.</summary>
public class ShelfItem : Component
{
    private const float HoverHeight = 0.5f;

    private bool _isMoveing;
    private float _moveTime;
    private float _timeInAir;
    private Vector3 _initialPosition;
    private Vector3 _midPosition;
    private Vector3 _endPosition;
    private Action? _moveCallback;

    /// <summary>The model that was measured; none until then.</summary>
    protected MeshView? MeshRenderer { get; set; }

    protected Vector3 Size { get; set; }

    protected Vector3 ScaleSize { get; set; }

    protected Vector3 RotateSize { get; set; }

    /// <summary>The size as modelled.</summary>
    public Vector3 GetSize() => Measured().Size;

    /// <summary>The room the item asks for on a shelf.</summary>
    public Vector3 GetScaleSize() => Measured().ScaleSize;

    /// <summary>The size as the item lies in a box.</summary>
    public Vector3 GetRotateSize() => Measured().RotateSize;

    /// <summary>How far the middle of the model is from the pivot.</summary>
    public Vector3 GetOffset() => Measured().MeshRenderer?.LocalBounds.Center ?? Vector3.Zero;

    /// <summary>Flies along an arc to a point in the world, replacing any flight under way.</summary>
    public void Move(float time, Vector3 targetPos, Action? callback = null)
    {
        _timeInAir = 0f;
        _isMoveing = true;
        _moveTime = time;
        _moveCallback = callback;
        _initialPosition = Node.Position;
        _endPosition = targetPos;
        _midPosition = (_initialPosition + targetPos) / 2f + Vector3.Up * HoverHeight;
    }

    public void MoveEnd()
    {
        _moveCallback?.Invoke();
        ResetMove();
    }

    /// <summary>Ends a flight at its target without calling back.</summary>
    public void ResetMove()
    {
        if (_isMoveing)
        {
            Node.Position = _endPosition;
        }

        _timeInAir = 0f;
        _isMoveing = false;
        _moveCallback = null;
    }

    protected override void OnCreate() => InitSize();

    protected override void OnUpdate()
    {
        if (!_isMoveing)
        {
            return;
        }

        if (_timeInAir >= _moveTime)
        {
            MoveEnd();
            return;
        }

        _timeInAir += Time.Delta;
        float t = Mathx.Clamp01(_timeInAir / _moveTime);
        Node.Position = Vector3.Lerp(Vector3.Lerp(_initialPosition, _midPosition, t), Vector3.Lerp(_midPosition, _endPosition, t), t);
    }

    protected virtual void InitSize() => Size = ScaleSize = Vector3.One;

    private ShelfItem Measured()
    {
        if (MeshRenderer == null)
        {
            InitSize();
        }

        return this;
    }
}
