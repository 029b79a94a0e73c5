namespace Quorvel.Engine.Physics;

/// <summary>
/// Makes the colliders on and below its node set off triggers and, unless kinematic, fall, slide and stack. It stays upright.
/// </summary>
public sealed class Body : Component
{
    /// <summary>How long a force acts.</summary>
    private const float PushSeconds = 0.02f;
    private const float DegreesPerTorque = 40f;

    private readonly List<Collider> _colliders = [];
    private bool _isKinematic;
    private Vector3 _velocity;

    /// <summary>Moved by code alone: characters, cars, a carried box.</summary>
    [FromContent]
    public bool IsKinematic
    {
        get => _isKinematic;
        set
        {
            if (_isKinematic != value)
            {
                _isKinematic = value;
                Sleep();
                Wake();
            }
        }
    }

    [FromContent]
    public bool UseGravity { get; set; } = true;

    [FromContent]
    public float Mass { get; set; } = 1f;

    /// <summary>Exactly zero at rest and while kinematic.</summary>
    public Vector3 Velocity
    {
        get => _velocity;
        set
        {
            _velocity = IsKinematic ? Vector3.Zero : value;
            Wake();
        }
    }

    public bool IsResting { get; private set; }

    /// <summary>Degrees per second about the vertical.</summary>
    internal float Spin { get; set; }

    /// <summary>Seconds since the disturbance that set this body going, handed on from body to body so that it dies out.</summary>
    internal float Unrest { get; set; }

    /// <summary>What it stands on, and that collider's shape at the time.</summary>
    internal (Collider? Collider, Prism Shape) Support { get; set; }

    /// <summary>How many bodies are stacked beneath it.</summary>
    internal int Tier { get; set; }

    /// <summary>Its place among the loose bodies, counted from the lowest.</summary>
    internal int Rank { get; set; }

    internal int RestingPose { get; private set; }

    /// <summary>The first solid collider, which stands for the whole body in collisions.</summary>
    internal Collider? Hull { get; private set; }

    internal ref Vector3 Motion => ref _velocity;

    public void AddForce(Vector3 force) => Velocity += force * (PushSeconds / Mass);

    /// <summary>A body cannot tumble, so any torque spins it about the vertical.</summary>
    public void AddTorque(Vector3 torque)
    {
        if (!IsKinematic)
        {
            Spin += float.CopySign(torque.Length(), torque.X + torque.Y + torque.Z) * DegreesPerTorque / Mass;
            Wake();
        }
    }

    internal void Wake(float unrest = 0f)
    {
        Unrest = IsResting ? unrest : MathF.Min(Unrest, unrest);
        IsResting = false;
    }

    internal void Sleep()
    {
        (_velocity, Spin, IsResting) = (Vector3.Zero, 0f, true);

        // Content sets fields before the component has a node.
        RestingPose = IsLive ? Node.PoseVersion : 0;
    }

    internal void Attach(Collider collider)
    {
        _colliders.Add(collider);
        ChooseHull();
    }

    internal void Detach(Collider collider)
    {
        _colliders.Remove(collider);
        ChooseHull();
    }

    protected override void OnCreate()
    {
        foreach (Collider collider in Node.GetAllInChildren<Collider>())
        {
            collider.Reattach();
        }
    }

    protected override void OnEnable()
    {
        Wake();
        Stage.System<PhysicsSystem>().Bodies.Add(this);
    }

    protected override void OnDisable() => Stage.System<PhysicsSystem>().Bodies.Remove(this);

    private void ChooseHull()
    {
        Hull = _colliders.Find(static collider => !collider.IsTrigger);
        Wake();
    }
}
