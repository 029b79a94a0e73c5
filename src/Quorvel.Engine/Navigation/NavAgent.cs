namespace Quorvel.Engine.Navigation;

/// <summary>Walks its node along a path, speeding up, braking and turning as it goes. Agents do not avoid each other.</summary>
public sealed class NavAgent : Component
{
    /// <summary>A destination this near to the mesh is walked onto, as stand points lie close to their fixtures.</summary>
    private const float LastStep = 0.5f;

    /// <summary>Someone set down beside the mesh walks back onto it from this far.</summary>
    private const float StrayReach = 3f;

    private readonly NavPath _path = new();
    private int _nextCorner;
    private int _areaMask = NavAreas.All;
    private Vector3 _lastPosition;
    private Vector3 _destination;

    [FromContent]
    public float Speed { get; set; } = 3.5f;

    [FromContent]
    public float Acceleration { get; set; } = 40f;

    /// <summary>Degrees per second.</summary>
    [FromContent]
    public float AngularSpeed { get; set; } = 360f;

    /// <summary>The remaining distance at which <see cref="HasArrived"/> may be true.</summary>
    [FromContent]
    public float StoppingDistance { get; set; } = 0.1f;

    /// <summary>Slows down before the path's end in place of stopping dead on it.</summary>
    public bool AutoBraking { get; set; } = true;

    /// <summary>Turns the node to face the way it walks.</summary>
    public bool UpdateRotation { get; set; } = true;

    /// <summary>The areas it may enter; see <see cref="NavAreas.Mask"/>.</summary>
    public int AreaMask
    {
        get => _areaMask;
        set
        {
            bool changed = _areaMask != value;
            _areaMask = value;
            if (changed && HasPath)
            {
                Replan();
            }
        }
    }

    /// <summary>Setting it finds the path at once, so a path is never pending. A disabled agent takes no path.</summary>
    public Vector3 Destination
    {
        get => _destination;
        set
        {
            _destination = value;
            if (IsLive)
            {
                Replan();
            }
        }
    }

    public Vector3 Velocity { get; private set; }

    /// <summary>True from a destination being set until the path is cleared or the agent disabled, also at the path's end.</summary>
    public bool HasPath => _path.Status != NavPathStatus.Invalid;

    public NavPathStatus PathStatus => _path.Status;

    public float RemainingDistance
    {
        get
        {
            NoticeWarp();
            return _nextCorner < _path.Points.Count ? Vector3.Distance(_lastPosition, _path.Points[_nextCorner]) + _path.LengthFrom(_nextCorner) : 0f;
        }
    }

    /// <summary>Within the stopping distance of the path's end and all but standing.</summary>
    public bool HasArrived => RemainingDistance <= StoppingDistance && (!HasPath || Velocity.LengthSquared() < 0.01f);

    public void ClearPath()
    {
        _path.Clear();
        Velocity = Vector3.Zero;
    }

    internal void Step(float delta)
    {
        if (!HasPath)
        {
            return;
        }

        float remaining = RemainingDistance;
        float wanted = AutoBraking ? MathF.Min(Speed, MathF.Sqrt(2f * Acceleration * remaining)) : Speed;
        float pace = MathF.Min(wanted, Velocity.Length() + (Acceleration * delta));
        Vector3 heading = Advance(pace * delta);
        Velocity = heading * pace;
        if (UpdateRotation && Plan.Of(heading).LengthSquared() > 0.01f)
        {
            TurnToward(heading, AngularSpeed * delta);
        }
    }

    protected override void OnEnable() => Stage.System<NavSystem>().Add(this);

    protected override void OnDisable()
    {
        Stage.System<NavSystem>().Remove(this);
        ClearPath();
    }

    private void NoticeWarp()
    {
        if (HasPath && Node.Position != _lastPosition)
        {
            Replan();
        }
    }

    private void Replan()
    {
        _lastPosition = Node.Position;
        _nextCorner = 0;
        NavMesh.FindPath(_lastPosition, _destination, _areaMask, _path, StrayReach);
        List<Vector3> corners = _path.Points;
        if (_path.Status == NavPathStatus.Complete && Vector3.Distance(corners[^1], _destination) <= LastStep)
        {
            corners.Add(_destination);
        }

        while (_nextCorner < corners.Count && Vector3.Distance(corners[_nextCorner], _lastPosition) < 0.001f)
        {
            _nextCorner++;
        }

        // Only the part of the pace that points the new way is kept: turning round means starting again.
        Vector3 heading = _nextCorner < corners.Count ? Vector3.Normalize(corners[_nextCorner] - _lastPosition) : Vector3.Zero;
        Velocity = heading * MathF.Max(Vector3.Dot(Velocity, heading), 0f);
    }

    /// <summary>Moves along the path and returns the direction from there on; zero at its end.</summary>
    private Vector3 Advance(float distance)
    {
        Vector3 position = _lastPosition;
        Vector3 heading = Vector3.Zero;
        for (; _nextCorner < _path.Points.Count; _nextCorner++)
        {
            Vector3 leg = _path.Points[_nextCorner] - position;
            float length = leg.Length();
            if (length > distance + 0.0001f)
            {
                heading = leg / length;
                position += heading * distance;
                break;
            }

            position = _path.Points[_nextCorner];
            distance = MathF.Max(distance - length, 0f);
        }

        if (position != _lastPosition)
        {
            Node.Position = position;
            _lastPosition = Node.Position;
        }

        return heading;
    }

    private void TurnToward(Vector3 heading, float maxDegrees)
    {
        Vector3 forward = Node.Forward;
        float yaw = float.RadiansToDegrees(MathF.Atan2(forward.X, forward.Z));
        float turn = MathF.IEEERemainder(float.RadiansToDegrees(MathF.Atan2(heading.X, heading.Z)) - yaw, 360f);
        Node.Rotation = Quaternion.Euler(0f, yaw + Math.Clamp(turn, -maxDegrees, maxDegrees), 0f);
    }
}
