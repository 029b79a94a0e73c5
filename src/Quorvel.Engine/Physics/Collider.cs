namespace Quorvel.Engine.Physics;

/// <summary>A shape on a node: solid, or a trigger zone that reports who enters and leaves it.</summary>
public abstract class Collider : Component
{
    private const int Stale = -1;

    private Vector3 _center;
    private bool _isTrigger;
    private int _poseVersion = Stale;
    private Prism _shape;

    [FromContent]
    public Vector3 Center
    {
        get => _center;
        set => Reshape(ref _center, value);
    }

    [FromContent]
    public bool IsTrigger
    {
        get => _isTrigger;
        set
        {
            if (_isTrigger != value)
            {
                _isTrigger = value;
                Reattach();
            }
        }
    }

    public Vector3 WorldCenter => Node.ToWorld(Center);

    public Bounds Bounds
    {
        get
        {
            Prism shape = Measure();
            return new Bounds(Plan.Lift(shape.Min, shape.Bottom), Plan.Lift(shape.Max, shape.Top));
        }
    }

    /// <summary>The body on this node or above it, as found when the collider was enabled.</summary>
    public Body? Body { get; private set; }

    /// <summary>New each time the collider is enabled and 0 while it is not, which is how old contacts are forgotten.</summary>
    internal int Ticket { get; private set; }

    internal ref readonly Prism Shape => ref _shape;

    internal Vector2 Min { get; private set; }

    internal Vector2 Max { get; private set; }

    internal ColliderGrid.CellRange Cells { get; set; }

    internal int LastQuery { get; set; }

    /// <summary>Only movers set off triggers; a zone never reports the floor under it.</summary>
    internal virtual bool IsMover => Body is not null;

    /// <summary>Walking characters do not avoid anything, so they must not shove anything either.</summary>
    internal virtual bool IsSolid => !IsTrigger && !(this is CapsuleCollider && Body is { IsKinematic: true });

    /// <summary>Whether two colliders share space where they stand now, enabled or not.</summary>
    public bool Overlaps(Collider other) => Measure().Overlaps(other.Measure());

    internal abstract Prism Measure();

    /// <summary>Brings the cached shape up to date. True when it may have changed.</summary>
    internal bool Sync()
    {
        if (_poseVersion == Node.PoseVersion)
        {
            return false;
        }

        _poseVersion = Node.PoseVersion;
        _shape = Measure();
        (Min, Max) = (_shape.Min, _shape.Max);
        return true;
    }

    internal void Reattach()
    {
        if (Ticket != 0)
        {
            OnDisable();
            OnEnable();
        }
    }

    protected override void OnEnable()
    {
        _poseVersion = Stale;
        Body = Node.GetInParent<Body>();
        Body?.Attach(this);
        Ticket = Stage.System<PhysicsSystem>().Add(this);
    }

    protected override void OnDisable()
    {
        Ticket = 0;
        Body?.Detach(this);
        Stage.System<PhysicsSystem>().Remove(this);
    }

    private protected void Reshape<T>(ref T field, T value)
    {
        field = value;
        _poseVersion = Stale;
    }
}
