namespace Quorvel.Game.Characters.Movement;

/// <summary>What every character in the store shares: walking to a point, animation, carrying a box and riding escalators.</summary>
public partial class PlayerBase : Component
{
    /// <summary>Units per second of a full-size character at speed multiplier 1.</summary>
    public const float BaseSpeed = 3.5f;

    private const float StoppingDistance = 0.1f;
    private const float TurnDegreesPerSecond = 360f;
    private const float Acceleration = 40f;
    private const float OnMeshDistance = 0.1f;
    private const float AlreadyThereDistance = 0.01f;

    protected NavAgent _navMeshAgent = null!;
    protected TargetPositionMark? _currentTargetPositionMark;

    private bool _isArrived;
    private bool _isMoving;
    private bool _isVisible;
    private Action<bool>? _movingToPositionCallback;
    private (int Id, string? Name) _targetMarkName;

    static PlayerBase() => Statics.OnReset(static () => Snapped = null);

    /// <summary>Raised with the distance left whenever an arrival puts a character onto its target. A long jump means a faulty layout.</summary>
    public static event Action<PlayerBase, float>? Snapped;

    /// <summary>0 for the player, the guest's or staff member's own id otherwise.</summary>
    public int ID { get; set; }

    public Node CachedTransform => Node;

    public bool IsArrived => _isArrived;

    public bool IsMoving => _isMoving;

    public TargetPositionMark? CurrentTargetPositionMark => _currentTargetPositionMark;

    /// <summary>The name of the mark on the point this character walks to; made once for each id, as a character walks often.</summary>
    public string TargetMarkName
    {
        get
        {
            if (_targetMarkName.Name is null || _targetMarkName.Id != ID)
            {
                _targetMarkName = (ID, $"TargetPosition-NPC-{ID}");
            }

            return _targetMarkName.Name;
        }
    }

    public virtual void Init()
    {
        _isVisible = true;
        Node.SetActive(true);

        // An agent forgets its path while hidden, and without one the walk would count as done.
        if (_isMoving && _currentTargetPositionMark != null)
        {
            _navMeshAgent.Destination = _currentTargetPositionMark.Node.Position;
        }
    }

    /// <summary>
    /// Starts a walk. The callback gets true on arrival and false when another walk replaces this one.
    /// Returns false, after calling back, when the character already stands there.
    /// </summary>
    public virtual bool MoveToPosition(Vector3 pos, Action<bool>? callback = null, bool resetArriveState = true)
    {
        Vector3? passedCorner = TakeHandoffCorner();
        if (resetArriveState)
        {
            _isArrived = false;
        }

        StartGarbageGenerating();
        if (_isMoving)
        {
            _movingToPositionCallback?.Invoke(false);
        }

        DestroyTargetPosition();
        if (Vector3.Distance(Node.Position, pos) < AlreadyThereDistance)
        {
            StopMoving();
            _movingToPositionCallback = callback;
            _isArrived = true;
            callback?.Invoke(true);
            return false;
        }

        _movingToPositionCallback = callback;
        SetOut(pos, passedCorner);
        return true;
    }

    /// <summary>Ends any walk at once, without calling back.</summary>
    public virtual void StopMoving()
    {
        ResetContinuousMovement();
        if (_isMoving)
        {
            _isMoving = false;
            PlayAnimation(_idleAnimation);
        }

        _navMeshAgent.Enabled = false;
        DestroyTargetPosition();
    }

    public void ForceMoveToDestination()
    {
        if (_isMoving && _navMeshAgent.Enabled && _currentTargetPositionMark != null)
        {
            Node.Position = _currentTargetPositionMark.Node.Position;
        }
    }

    /// <summary>Whether the last walk's path is known. The agent finds its path within the call that starts a walk.</summary>
    public bool InitNavMeshEnd() => true;

    public void SetSpeedMultiplier(float speedMultiplier)
    {
        _animatorArr.ForEach(animator => animator.SetFloat(MultiplierParam, speedMultiplier));
        _navMeshAgent.Speed = speedMultiplier * BaseSpeed * Node.LocalScale.X;
    }

    public virtual void StartGarbageGenerating()
    {
    }

    public virtual void StopGarbageGenerating()
    {
    }

    protected override void OnCreate()
    {
        _isVisible = true;
        InitComponent();
        SetUpAgent();
        if (Node.Get<Body>() is { } body)
        {
            body.UseGravity = false;
            body.IsKinematic = true;
        }

        _playerAnimationItemList = Node.GetAllInChildren<PlayerAnimationItem>(includeInactive: true);
        _playerAnimationItemList.ForEach(static item => item.Init());
    }

    protected override void OnUpdate()
    {
        if (!_isMoving || !_isVisible || (_continuousMovement && SteerContinuously()))
        {
            return;
        }

        if (_navMeshAgent.HasArrived)
        {
            Arrived();
        }
    }

    protected override void OnLateUpdate() => KeepFeetOnTheGround();

    // An animator starts afresh when its node is shown again, as a pooled guest's is.
    protected override void OnEnable() => PlayAnimation(_currentAnimation, checkCurrent: false);

    protected override void OnDestroy() => DestroyTargetPosition();

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Node.Get<GarbageArea>() is not null)
        {
            StopGarbageGenerating();
        }
    }

    protected virtual void Arrived()
    {
        ResetContinuousMovement();
        _isMoving = false;
        _navMeshAgent.Enabled = false;
        if (_currentTargetPositionMark != null)
        {
            Vector3 target = _currentTargetPositionMark.Node.Position;
            Snapped?.Invoke(this, Vector3.Distance(Node.Position, target));
            Node.Position = target;
        }

        PlayArrivedAnimation();
        DestroyTargetPosition();
        _isArrived = true;
        _movingToPositionCallback?.Invoke(true);
    }

    protected void DestroyTargetPosition()
    {
        _currentTargetPositionMark?.Node.Destroy();
        _currentTargetPositionMark = null;
    }

    protected void Hide()
    {
        _isVisible = false;
        Node.SetActive(false);
    }

    private void SetUpAgent()
    {
        // Someone who never walks, such as a receptionist, needs neither an agent in the scene nor a place on the mesh.
        bool walks = Node.Get<NavAgent>() is not null;
        _navMeshAgent = Node.GetOrAdd<NavAgent>();
        _navMeshAgent.StoppingDistance = StoppingDistance;
        _navMeshAgent.Speed = BaseSpeed;
        _navMeshAgent.AngularSpeed = TurnDegreesPerSecond;
        _navMeshAgent.Acceleration = Acceleration;
        _navMeshAgent.Enabled = false;
        if (walks && !NavMesh.TryNearest(Node.Position, OnMeshDistance, out _))
        {
            Log.Error($"NavMesh Warning!Name:{Node.Name},Pos:{Node.Position}");
        }
    }

    private void SetOut(Vector3 pos, Vector3? passedCorner)
    {
        _isMoving = true;
        _navMeshAgent.Enabled = true;
        _currentTargetPositionMark = TargetPositionMark.Place(this, pos);
        if (passedCorner is { } corner)
        {
            BuildEntryTurn(corner, pos);
        }

        _previousMovePosition = Node.Position;
        if (_continuousMovement)
        {
            SetContinuousDestination();
        }
        else
        {
            _navMeshAgent.Destination = pos;
        }

        if (!Node.IsActiveSelf)
        {
            Log.Info("??");
        }

        PlayAnimation(_walkingAnimation);
    }
}
