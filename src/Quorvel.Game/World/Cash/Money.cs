/*
 * Moves one banknote through its flight or its fall. The flying methods end in Fly, which stores
 * the path; OnUpdate then calls Advance each frame until the time is up, when the note returns to
 * MoneyObjectPool and its Count is paid to the player. Shoot hands the note to physics instead,
 * and OnUpdate waits for it to come to rest and for the player to come near before it calls
 * FlyToPlayer. A Count above 0 means a fast, straight flight, and 0 a slower, curved one.
 */
namespace Quorvel.Game.World.Cash;

/// <summary>A banknote: it lies in a pile, flies to the player or into a pad, or is tossed on the floor to be picked up.</summary>
public sealed class Money : Component
{
    private const float StartScale = 1f;
    private const float MidScale = 2.4f;
    private const float FinalScale = 1.2f;
    private const float TargetRadius = 0.12f;
    private const float HoverHeight = 2f;
    private const float AboveHead = 0.4f;
    private const float BeforeHead = 0.2f;
    private const float RestSpeed = 0.05f;
    private const float PickUpDistance = 1f;
    private const float RiseSeconds = 0.4f;
    private const float TossSpeed = 3.5f;
    private const float TossSpin = 2f;
    private const float TossHeight = 5f;

    // The widest bend of a flight into a pad, in degrees, and how far beyond the pad the curve is pulled.
    [FromContent] private float _flyAngle = 50f;
    [FromContent] private float _flyDis = 0.6f;

    private Body _rigidbody = null!;
    private BoxCollider _collider = null!;
    private bool _isShow;
    private bool _needScale;
    private Vector3 _initialPosition;
    private Vector3 _midPoint;
    private Vector3 _endPoint;
    private float _timeInAir;

    public int Row { get; private set; }

    public int Column { get; private set; }

    public int Layer { get; private set; }

    /// <summary>The dollars that arrive with the note; 0 for one that is only for show.</summary>
    public int Count { get; private set; }

    public bool IsMoving { get; private set; }

    private static PlayerController Player => PlayerController.Instance;

    private static Vector3 PlayerHead => Player.Head.Position + (Vector3.Up * AboveHead) + (Player.Node.Forward * BeforeHead);

    /// <summary>
    /// The cell is kept so that the pile can free it later, and Count is 0 because the pile pays
    /// its own sum.
    /// </summary>
    public void SetInfo(int row, int column, int layer) => (Row, Column, Layer, Count) = (row, column, layer, 0);

    public void SetInfo(int count) => (Row, Column, Layer, Count) = (0, 0, 0, count);

    /// <summary>
    /// The head position is read once, at launch, so the note does not follow a player who moves
    /// on.
    /// </summary>
    public void StartMoving2Player() =>
        Fly(Vector3.Lerp(Node.Position, Player.Node.Position, 0.5f) + (Vector3.Up * HoverHeight), PlayerHead, needScale: false);

    public void StartMoving2SpendMoneyPoint(SpendMoneyPoint spendMoneyPoint)
    {
        Vector3 start = Node.Position;
        // Spreads the landing points by up to 0.24 to either side along the world's X axis.
        Vector3 end = spendMoneyPoint.Node.Position + (Vector3.Right * Rng.Range(-2f * TargetRadius, 2f * TargetRadius));
        Vector2 reach = (end + ((end - start).Normalized * _flyDis) - start).XZ;
        // Turns the flat direction to the pad by a random angle. For a pad 3 units away along X at
        // the same height, the reach is 3.6, and a bend of 50 degrees puts the control point about
        // 2.31 along X and 2.76 along Z from the start.
        float bent = MathF.Atan2(reach.Y, reach.X) + (Rng.Range(-_flyAngle, _flyAngle) * Mathx.DegToRad);
        Vector3 pull = new(reach.Length() * MathF.Cos(bent), (end.Y - start.Y) / 3f, reach.Length() * MathF.Sin(bent));
        Node.LocalScale = new Vector3(StartScale);
        Fly(start + pull, end, needScale: true);
    }

    /// <summary>Lifts a note off the floor, then darts it to the player.</summary>
    public void FlyToPlayer()
    {
        _rigidbody.Velocity = Vector3.Zero;
        Vector3 start = Node.Position;
        Vector3 end = PlayerHead;
        // The control point is 3 above the midpoint, but the lift stops at the curve's half-way
        // value, which is only 1.5 above it.
        Vector3 peak = Vector3.Lerp(start, end, 0.5f) + (Vector3.Up * (1.5f * HoverHeight));
        float yaw = MathF.Atan2(end.X - start.X, end.Z - start.Z) * Mathx.RadToDeg;
        float tilt = float.Lerp(Node.EulerAngles.X, 90f, 0.5f);
        // IsMoving stays false during the rise. Fly is called from the callback, so the dash
        // starts where the lift ended and aims at where the player's head is by then.
        Tween.Sequence()
            .Then(Node.TweenPosition(Bezier(start, peak, end, 0.5f), RiseSeconds).WithEase(Ease.OutQuad))
            .With(Node.TweenRotation(new Vector3(tilt, yaw, 0f), RiseSeconds))
            .ThenCall(() => Fly(Vector3.Lerp(Node.Position, Player.Node.Position, 0.5f), PlayerHead, needScale: false))
            .For(this);
    }

    /// <summary>Tosses the note off to the right of <paramref name="bed"/>, or past one of its ends.</summary>
    public void Shoot(Node bed)
    {
        int along = Rng.Range(-7, 7);
        // Beside the bed, with along from -4 to 4, across is at least 3, which keeps the note
        // clear on the right. Past an end, such as along 6, it may go down to -2, slightly to the
        // left. The upper bounds are excluded.
        int across = Rng.Range(Math.Abs(along) > 4 ? -2 : 3, 10);
        Vector3 direction = ((bed.Right * across) + (bed.Forward * along) + (Vector3.Up * TossHeight)).Normalized;
        // A note at rest in the pool is kinematic with its collider off, so both have to change
        // before velocity and torque can carry it.
        _rigidbody.IsKinematic = false;
        _collider.Enabled = true;
        _rigidbody.Velocity = direction * TossSpeed;
        _rigidbody.AddTorque(direction * TossSpin);
    }

    /// <summary>
    /// Puts the note in the state of one that lies in a pile: no collisions and no physics. It runs
    /// on creation and on release, so that a tossed note does not carry its fall into its next use.
    /// </summary>
    public void ResetCollider()
    {
        _collider.IsTrigger = false;
        _collider.Enabled = false;
        _rigidbody.IsKinematic = true;
    }

    public void Release()
    {
        ResetCollider();
        _isShow = false;
        IsMoving = false;
        Count = 0;
    }

    protected override void OnCreate()
    {
        _rigidbody = Node.Require<Body>();
        _collider = Node.Require<BoxCollider>();
        ResetCollider();
    }

    /// <summary>
    /// Release clears this flag, and the pool switches the node on when it lends the note again,
    /// which sets it back.
    /// </summary>
    protected override void OnEnable() => _isShow = true;

    protected override void OnUpdate()
    {
        if (!_isShow)
        {
            return;
        }

        if (IsMoving)
        {
            Advance();
        }

        // A tossed note that has all but stopped is frozen, and its collider turns into a trigger
        // so that it no longer blocks anyone. Pile notes are kinematic already and skip this.
        if (!_rigidbody.IsKinematic && _rigidbody.Velocity.Length() <= RestSpeed)
        {
            _rigidbody.IsKinematic = true;
            _collider.IsTrigger = true;
        }

        // The enabled collider is what tells a tossed note at rest from one in a pile. Switching
        // it off here also keeps the next frame from starting a second pick-up.
        if (_rigidbody.IsKinematic && _collider.Enabled && Vector3.Distance(Node.Position, Player.Node.Position) <= PickUpDistance)
        {
            _collider.Enabled = false;
            FlyToPlayer();
        }
    }

    private static Vector3 Bezier(Vector3 start, Vector3 control, Vector3 end, float t) =>
        Vector3.Lerp(Vector3.Lerp(start, control, t), Vector3.Lerp(control, end, t), t);

    private void Fly(Vector3 control, Vector3 end, bool needScale)
    {
        IsMoving = true;
        _timeInAir = 0f;
        (_initialPosition, _midPoint, _endPoint, _needScale) = (Node.Position, control, end, needScale);
    }

    private void Advance()
    {
        MoneyObjectPool pool = MoneyObjectPool.Instance;
        float flightTime = Count > 0 ? pool.TotalFlightTimeFast : pool.TotalFlightTime;
        if (_timeInAir >= flightTime)
        {
            // Count has to be read before the note is returned, because Release sets it to 0.
            int dollars = Count;
            pool.ReturnObjectToPool(this);
            UserDataManager.Instance.AddMoney(dollars, changeExp: true);
            return;
        }

        _timeInAir += Time.Delta;
        float t = Mathx.Clamp01(_timeInAir / flightTime);
        Node.Position = Count > 0 ? Vector3.Lerp(_initialPosition, _endPoint, t) : Bezier(_initialPosition, _midPoint, _endPoint, t);
        if (_needScale && Count <= 0)
        {
            // The middle value only pulls the curve: the scale is 1 at the start, 1.75 half way
            // and 1.2 at the end.
            Node.LocalScale = Bezier(new Vector3(StartScale), new Vector3(MidScale), new Vector3(FinalScale), t);
        }
    }
}
