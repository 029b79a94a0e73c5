/*
 * Carries a walk through a waypoint without braking and rounds the corner into the next leg.
 * MoveThroughPosition takes braking and turning away from the agent, and SteerContinuously then
 * turns the body each frame and watches for the waypoint. On passing it, HandOff keeps the corner
 * and calls back so that the next walk can start, and BuildEntryTurn lays a curve from there.
 * FollowEntryTurn leads the agent along the curve until SetContinuousDestination sends it to the
 * real target. ResetContinuousMovement gives the agent its own settings back.
 */
namespace Quorvel.Game.Characters.Movement;

// Walking through a waypoint without stopping, and bending from there into the next leg.
public partial class PlayerBase
{
    private const float StandingSpeedSquared = 0.01f;
    private const float CurveShareOfLeg = 0.45f;
    private const float ShortestCurve = 0.25f;
    private const int CurveSamples = 24;
    private const float CurveMeshDistance = 0.15f;
    private const float CurveEndDistance = 0.18f;
    private const float RetargetDistance = 0.08f;

    /// <summary>
    /// The curve being followed; empty means that there is none, and the steering branches on that.
    /// </summary>
    private readonly List<Vector3> _turnPoints = [];
    private float _passThroughDistance;
    private GuestEntryTurnSettings? _passThroughSettings;
    private GuestEntryTurnSettings? _turnSettings;
    private Vector3 _previousMovePosition;
    /// <summary>
    /// The waypoint just passed, set by HandOff and used up by the next walk in TakeHandoffCorner.
    /// </summary>
    private Vector3? _handoffCorner;
    private int _turnIndex;
    private Vector3 _turnDestination;
    private float _turnAngularVelocity;
    /// <summary>
    /// True while the agent's braking and turning are overridden; the two saved values below mean
    /// something only during that time.
    /// </summary>
    private bool _continuousMovement;
    private bool _savedAutoBraking;
    private bool _savedUpdateRotation;

    /// <summary>Walks to a waypoint and calls back on coming near it. The callback should start the next walk at once.</summary>
    protected void MoveThroughPosition(Node? point, Vector3 pos, float distance, Action<bool>? callback)
    {
        if (!MoveToPosition(pos, callback))
        {
            return;
        }

        // Saved on the first leg only. On later legs both settings are already off, and saving
        // them again would lose the agent's own values.
        if (!_continuousMovement)
        {
            _savedAutoBraking = _navMeshAgent.AutoBraking;
            _savedUpdateRotation = _navMeshAgent.UpdateRotation;
            _continuousMovement = true;
        }

        // Set once the walk has begun, because clearing the way for a walk in TakeHandoffCorner
        // zeroes this distance.
        _passThroughDistance = distance;
        _passThroughSettings = point?.Get<GuestEntryTurnSettings>();
        _navMeshAgent.AutoBraking = false;
        _navMeshAgent.UpdateRotation = false;
    }

    private static Vector3 NearestOnSegment(Vector3 point, Vector3 a, Vector3 b)
    {
        const float NoLengthSquared = 0.0001f;
        float lengthSquared = Vector3.DistanceSquared(a, b);
        // Projects the point onto the line and clamps to the ends: with a at x = 0, b at x = 2 and
        // the point at x = 3, the share is 6 / 4, clamped to 1, which gives b. A segment of almost
        // no length returns a, which avoids dividing by zero.
        return lengthSquared <= NoLengthSquared ? a : Vector3.Lerp(a, b, Mathx.Clamp01(Vector3.Dot(point - a, b - a) / lengthSquared));
    }

    private static Vector3 Bezier(Vector3 a, Vector3 b, Vector3 c, Vector3 d, float t)
    {
        // A cubic curve from a at t = 0 to d at t = 1, leaving towards b and arriving from the
        // direction of c.
        float u = 1f - t;
        return (u * u * u * a) + (3f * u * u * t * b) + (3f * u * t * t * c) + (t * t * t * d);
    }

    /// <summary>Clears the way for a new walk, which stays continuous only when it begins at a waypoint just passed.</summary>
    private Vector3? TakeHandoffCorner()
    {
        Vector3? corner = _handoffCorner;
        _handoffCorner = null;
        _passThroughDistance = 0f;
        _turnPoints.Clear();
        // Without a corner the walk does not continue from a waypoint, so the agent gets its own
        // braking and turning back.
        if (_continuousMovement && corner is null)
        {
            ResetContinuousMovement();
        }

        return corner;
    }

    private void ResetContinuousMovement()
    {
        // Outside continuous movement the saved values may be stale or never set, so they must not
        // be written to the agent.
        if (_continuousMovement)
        {
            _navMeshAgent.AutoBraking = _savedAutoBraking;
            _navMeshAgent.UpdateRotation = _savedUpdateRotation;
        }

        _continuousMovement = false;
        _passThroughDistance = 0f;
        _passThroughSettings = null;
        _turnSettings = null;
        _handoffCorner = null;
        _turnPoints.Clear();
        _turnIndex = 0;
        _turnAngularVelocity = 0f;
    }

    /// <summary>One frame of continuous movement. True when the frame ends without an arrival test.</summary>
    private bool SteerContinuously()
    {
        TurnBodyToVelocity();
        // Read before FollowEntryTurn, which may drop the curve. The frame that ends a curve thus
        // still skips the arrival test, as the agent was heading for a point on the curve and not
        // for its target.
        bool onCurve = _turnPoints.Count > 0;
        if (onCurve)
        {
            FollowEntryTurn();
        }
        else if (_passThroughDistance > 0f && _currentTargetPositionMark?.Node.Position is { } waypoint
            && PassedMovementPoint(waypoint, _passThroughSettings?.TriggerDistance ?? _passThroughDistance))
        {
            HandOff(waypoint);
            return true;
        }

        // The start of the next frame's step, which PassedMovementPoint measures against.
        _previousMovePosition = Node.Position;
        return onCurve;
    }

    // A critically damped spring, whose pull is capped so that the turn rate stays below the limit.
    private void TurnBodyToVelocity()
    {
        Vector3 velocity = _navMeshAgent.Velocity;
        // Below 0.1 units per second the direction of travel says little, so the body keeps its
        // heading.
        if (velocity.XZ.LengthSquared() <= StandingSpeedSquared)
        {
            return;
        }

        float smoothTime = _turnSettings?.TurnSmoothTime ?? GuestEntryTurnSettings.DefaultTurnSmoothTime;
        // At 360 degrees per second and 0.16 seconds the cap is 57.6 degrees, so a 90 degree turn
        // pulls no harder than one of 57.6.
        float longestPull = (_turnSettings?.MaxTurnSpeed ?? _navMeshAgent.AngularSpeed) * smoothTime;
        float yaw = Node.EulerAngles.Y;
        // DeltaAngle takes the short way round: from 350 to 10 degrees is +20. Swapping X and Z in
        // Atan2 makes yaw 0 point along +Z.
        float pull = Mathx.Clamp(Mathx.DeltaAngle(yaw, MathF.Atan2(velocity.X, velocity.Z) * Mathx.RadToDeg), -longestPull, longestPull);
        float stiffness = 2f / smoothTime;
        float decay = MathF.Exp(-stiffness * Time.Delta);
        // From rest with a pull of 57.6, a smooth time of 0.16 and a frame of 0.02 seconds,
        // stiffness is 12.5, decay about 0.78 and drift -14.4. The body turns about 1.5 degrees
        // and carries some 140 degrees per second into the next frame.
        float drift = (_turnAngularVelocity - (stiffness * pull)) * Time.Delta;
        _turnAngularVelocity = (_turnAngularVelocity - (stiffness * drift)) * decay;
        Node.Rotation = Quaternion.Euler(0f, yaw + pull + ((drift - pull) * decay), 0f);
    }

    private void HandOff(Vector3 waypoint)
    {
        _handoffCorner = waypoint;
        // Moved over before the callback, since a further MoveThroughPosition replaces
        // _passThroughSettings while the curve still needs those of the waypoint just passed.
        _turnSettings = _passThroughSettings;
        _passThroughSettings = null;
        DestroyTargetPosition();
        Action<bool>? callback = _movingToPositionCallback;
        // Cleared before the call, because the callback may start a walk that stores a callback of
        // its own here.
        _movingToPositionCallback = null;
        _passThroughDistance = 0f;
        // Lowered so that the test after the callback shows whether a new walk has begun.
        _isMoving = false;
        callback?.Invoke(true);
        if (!_isMoving)
        {
            // Stopping idles only a character that is moving.
            _isMoving = true;
            StopMoving();
        }
    }

    private void SetContinuousDestination()
    {
        // The agent may brake only on a last straight stretch. On a curve, or before a waypoint to
        // be passed, it would slow down for points where it should not stop.
        _navMeshAgent.AutoBraking = _savedAutoBraking && _turnPoints.Count == 0 && _passThroughDistance <= 0f;
        if (_turnPoints.Count > 0)
        {
            // Starting from the character's own position makes the first point ahead count as a
            // new one once it is more than 0.08 away.
            _turnDestination = Node.Position;
            FollowEntryTurn();
        }
        else if (_currentTargetPositionMark != null)
        {
            _navMeshAgent.Destination = _currentTargetPositionMark.Node.Position;
        }
    }

    /// <summary>Whether the last step came near a point, so that a long frame cannot skip it.</summary>
    private bool PassedMovementPoint(Vector3 point, float distance) =>
        Vector3.DistanceSquared(point, NearestOnSegment(point, _previousMovePosition, Node.Position)) <= distance * distance;

    private void BuildEntryTurn(Vector3 corner, Vector3 destination)
    {
        float longest = _turnSettings?.MaxCurveLength ?? GuestEntryTurnSettings.DefaultMaxCurveLength;
        // The curve reaches 45% of the leg beyond the corner, up to the limit: a leg of 2 gives
        // 0.9, and a leg of 4 gives 1.8, cut to 1.4 by default. Legs under about 0.56 fall below
        // the shortest curve and are walked straight.
        float reach = MathF.Min(CurveShareOfLeg * Vector3.Distance(corner, destination), longest);
        if (reach < ShortestCurve)
        {
            return;
        }

        Vector3 start = Node.Position;
        Vector3 velocity = _navMeshAgent.Velocity.WithY(0f);
        // A character that is almost standing has no useful velocity, so the direction to the
        // corner is used instead.
        Vector3 incoming = (velocity.LengthSquared() < StandingSpeedSquared ? corner - start : velocity).Normalized;
        Vector3 outgoing = (destination - corner).Normalized;
        Vector3 end = corner + (reach * outgoing);
        float handle = reach * (_turnSettings?.CurveHandleRatio ?? GuestEntryTurnSettings.DefaultCurveHandleRatio);
        int mask = _navMeshAgent.AreaMask;
        _turnIndex = 0;
        _turnPoints.Add(start);
        for (int i = 1; i <= CurveSamples; i++)
        {
            Vector3 sample = Bezier(start, start + (handle * incoming), end - (handle * outgoing), end, i / (float)CurveSamples);
            if (!NavMesh.TryNearest(sample, CurveMeshDistance, out Vector3 point, mask) || NavMesh.IsBlocked(_turnPoints[^1], point, mask))
            {
                // One sample off the mesh or behind an obstacle discards the whole curve, since
                // any points left over would be followed as if complete.
                _turnPoints.Clear();
                return;
            }

            _turnPoints.Add(point);
        }
    }

    private void FollowEntryTurn()
    {
        // Advancing comes first because it moves _turnIndex, from which the look-ahead starts.
        Vector3 ahead = LookAheadFrom(AdvanceToNearestCurvePoint());
        if (PassedMovementPoint(_turnPoints[^1], CurveEndDistance) || NavMesh.IsBlocked(Node.Position, ahead, _navMeshAgent.AreaMask))
        {
            // The curve must be empty before the next call, which would otherwise come straight
            // back here.
            _turnPoints.Clear();
            SetContinuousDestination();
            return;
        }

        // With a very short look-ahead the agent can reach its point before the next is far enough to be handed out.
        if (!_navMeshAgent.HasPath || _navMeshAgent.RemainingDistance == 0f || Vector3.Distance(ahead, _turnDestination) > RetargetDistance)
        {
            _turnDestination = ahead;
            _navMeshAgent.Destination = ahead;
        }
    }

    private Vector3 AdvanceToNearestCurvePoint()
    {
        Vector3 position = Node.Position;
        Vector3 nearest = _turnPoints[_turnIndex];
        float best = float.PositiveInfinity;
        // Searches from the current segment onwards, so progress along the curve never runs
        // backwards.
        for (int i = _turnIndex; i < _turnPoints.Count - 1; i++)
        {
            Vector3 point = NearestOnSegment(position, _turnPoints[i], _turnPoints[i + 1]);
            float distance = Vector3.DistanceSquared(position, point);
            if (distance < best)
            {
                (best, nearest, _turnIndex) = (distance, point, i);
            }
        }

        return nearest;
    }

    private Vector3 LookAheadFrom(Vector3 point)
    {
        // With the defaults, a speed of 2 looks 0.36 ahead, a speed of 1 is raised from 0.18 to
        // 0.25, and a speed of 4 is cut from 0.72 to 0.5. The settings keep the upper bound at or
        // above the lower one, as the clamp needs.
        float remaining = Mathx.Clamp(
            (_turnSettings?.LookAheadTime ?? GuestEntryTurnSettings.DefaultLookAheadTime) * _navMeshAgent.Speed,
            _turnSettings?.MinLookAhead ?? GuestEntryTurnSettings.DefaultMinLookAhead,
            _turnSettings?.MaxLookAhead ?? GuestEntryTurnSettings.DefaultMaxLookAhead);
        for (int i = _turnIndex + 1; i < _turnPoints.Count && remaining > 0f; i++)
        {
            // Measured before the point moves. With 0.36 left and the next point 0.1 away, 0.26
            // carries over to the following segment; past the last point the rest is dropped.
            float toNext = Vector3.Distance(point, _turnPoints[i]);
            point = Vector3.MoveTowards(point, _turnPoints[i], remaining);
            remaining -= toNext;
        }

        return point;
    }
}
