/*
 * Shows the player queued places on the map. QueueVisit stores a target and asks for a UI state;
 * OnVisitsAllowed lifts the block, and StartVisitIfDue, also called on each update, starts
 * VisitTargets once nothing else holds the camera. That routine takes the targets in order, flying
 * to those out of view, then flies home and lets EndVisits free the camera. StopMoveCameraToTarget
 * cuts this short but still reveals the targets not yet reached. _isMoving is shared with follows
 * and hires, while _isVisiting marks a visit alone.
 */
namespace Quorvel.Game.Progression.Viewing;

// Visits: flying to each queued target in turn, and back once after the last.
public sealed partial class CameraController
{
    private const float VisitDistance = 23f;
    private const float VisitNearClip = 1f;
    private const float ReachedShareOfFlight = 0.7f;
    private const float GlanceSeconds = 0.7f;
    private const float HomeDistance = 0.1f;
    private const int FirstGarbageCanStep = 10401;

    private readonly Queue<Node> _move2TargetsQueue = new();

    [FromContent] private float _reachTargetWaitTime = 0.4f;
    [FromContent] private float _targetOrthographicSize = 5f;
    [FromContent] private float _moveDuration = 1f;

    private bool _blocking;
    private bool _isVisiting;
    private Node? _currentMove2Target;
    private Vector3 _initialCameraPosition;
    private Routine? _visitRoutine;
    private Tween? _flight;

    private static void Reveal(Node? target)
    {
        if (target != null)
        {
            target.Get<MapIndicator>()?.ShowUI();
            target.Get<ScaleAnimation>()?.CameraReachTarget();
            target.Get<AdServePoint>()?.ShowUI();
        }
    }

    private void QueueVisit(object? payload)
    {
        if (payload is not Node target)
        {
            return;
        }

        // A state that has begun already will not begin again to lift the block.
        _blocking |= !UIStateManger.Instance.IsCurrentState(UIStateType.CameraMoveState);
        // Queued before the push: if the state began at once with an empty queue, OnVisitsAllowed
        // would send its exit.
        _move2TargetsQueue.Enqueue(target);
        UIStateManger.Instance.PushState(UIStateType.CameraMoveState);
    }

    private void OnVisitsAllowed()
    {
        _blocking = false;
        // With nothing to visit the state would stay open, so it is ended here. A running visit
        // does that itself in EndVisits.
        if (_move2TargetsQueue.Count == 0 && !_isVisiting)
        {
            Send(EventMessageType.UIStateExit, UIStateType.CameraMoveState);
        }

        StartVisitIfDue();
    }

    private void SetBlocking(bool blocking)
    {
        _blocking = blocking;
        if (blocking)
        {
            StopMoveCameraToTarget(resetFollow: true);
        }
    }

    private void StartVisitIfDue()
    {
        if (!_blocking && !_isMoving && _move2TargetsQueue.Count > 0)
        {
            // Set before the routine starts, so that the next update cannot start a second one.
            _isMoving = true;
            _isVisiting = true;
            _visitRoutine = StartRoutine(VisitTargets());
        }
    }

    private IEnumerator<Wait> VisitTargets()
    {
        bool wasOnPlayer = IsOnPlayer;
        // Home is the spot saved by a preceding follow, else the present position if the camera is
        // on the player, else the home of the last visit.
        _initialCameraPosition = _followObjectPos ?? (wasOnPlayer ? _virtualCamera.Node.Position : _initialCameraPosition);
        _followObjectPos = null;
        bool sawFirstGarbageCan = false;
        float? lastFlightSeconds = null;

        // Whoever hears of an arrival may stop the visit, which takes the routine's handle.
        yield return Wait.EndOfFrame;
        while (_move2TargetsQueue.TryDequeue(out Node? target))
        {
            if (target != null)
            {
                _currentMove2Target = target;
                sawFirstGarbageCan |= target.Get<GarbageCan>() != null && NewUserGuideManager.Instance.CurrentGuideStep?.Id == FirstGarbageCanStep;
                if (PlanFlight(target) is { } flight)
                {
                    // Remembered for the flight home, which takes as long as the last flight out.
                    // While it is null no flight has left home, and none is needed back.
                    lastFlightSeconds = flight.Seconds;
                    Vector3 position = Depart(flight);
                    // The arrival is announced before the landing, because the easing has covered
                    // about 99% of the way by then (1 - 0.3^4). For a 1 second flight with a 0.4
                    // second hold: announced at 0.7, landed at 1.0, next target at 1.4.
                    yield return Wait.Seconds(flight.Seconds * ReachedShareOfFlight);
                    Reach(target);
                    yield return Wait.Seconds(flight.Seconds * (1f - ReachedShareOfFlight));
                    Land(position, flight.Size);
                    yield return Wait.Seconds(flight.Hold);
                }
                else
                {
                    Reach(target);
                    // A single target already in view of a camera on the player costs one frame
                    // instead of a 0.7 second glance, unless a staff hire state is present.
                    bool isOnlyTarget = wasOnPlayer && lastFlightSeconds is null && _move2TargetsQueue.Count == 0;
                    bool lingers = !isOnlyTarget || UIStateManger.Instance.HasState(UIStateType.StaffHireState);
                    yield return lingers ? Wait.Seconds(GlanceSeconds) : Wait.NextFrame;
                }
            }

            // A target that is queued during the flight back starts another round.
            if (_move2TargetsQueue.Count == 0 && lastFlightSeconds is { } seconds)
            {
                lastFlightSeconds = null;
                Fly(_initialCameraPosition, _initialOrthographicSize, seconds);
                // The last stretch of the easing is very slow, so 0.1 units is near enough; Land
                // then sets the exact position.
                yield return Wait.Until(() => Vector3.Distance(_virtualCamera.Node.Position, _initialCameraPosition) <= HomeDistance);
                Land(_initialCameraPosition, _initialOrthographicSize);
            }
        }

        _virtualCamera.Follow = _followObject;
        // Cleared before EndVisits sends its messages, so that a visit started in response keeps
        // its own handle.
        _visitRoutine = null;
        EndVisits(sawFirstGarbageCan);
    }

    /// <summary>Null for a target that is in plain view already.</summary>
    private Flight? PlanFlight(Node target)
    {
        // A marker brings its own zoom and timing. They are copied into the flight before the
        // marker is released.
        if (target.Get<BuildingLocalItem>() is { } marker)
        {
            var flight = new Flight(target.Position, marker.Zoom, marker.MoveDuration, marker.LocalTime);
            marker.Release();
            return flight;
        }

        return GameManager.Instance.CheckCameraPos(target) ? new Flight(target.Position, _targetOrthographicSize, _moveDuration, _reachTargetWaitTime) : null;
    }

    private Vector3 Depart(Flight flight)
    {
        // Backing away along the view direction keeps the target in the middle of the picture.
        // Looking along +Z at a target with Z = 30, the camera goes to Z = 7.
        Vector3 position = flight.Target - (_virtualCamera.Node.Forward * VisitDistance);
        // The null also tells StopMoveCameraToTarget that a flight had changed the size.
        _virtualCamera.Follow = null;
        _virtualCamera.NearClip = VisitNearClip;
        Fly(position, flight.Size, flight.Seconds);
        Send(EventMessageType.CameraStartMove);
        return position;
    }

    /// <summary>
    /// Starts from the present position and size, so a flight can follow on from wherever the
    /// camera is. Halfway in share, a size going from 8 to 5 is 6.5.
    /// </summary>
    private void Fly(Vector3 position, float size, float seconds)
    {
        (Vector3 fromPosition, float fromSize) = (_virtualCamera.Node.Position, _virtualCamera.Size);
        _flight?.Kill();
        _flight = Tween.Value(0f, 1f, seconds, share =>
        {
            _virtualCamera.Node.Position = Vector3.Lerp(fromPosition, position, share);
            _virtualCamera.Size = float.Lerp(fromSize, size, share);
        }).WithEase(Ease.OutQuart);
    }

    private void Land(Vector3 position, float size)
    {
        // A tween left running would overwrite the final position.
        _flight?.Kill();
        _virtualCamera.Size = size;
        _virtualCamera.ForcePosition(position, _virtualCamera.Node.Rotation);
    }

    private void Reach(Node target)
    {
        Send(EventMessageType.CameraReachTarget, target);
        Reveal(target);
        // From here on, a stop no longer reveals this target.
        _currentMove2Target = null;
    }

    private void StopMoveCameraToTarget(bool resetFollow)
    {
        if (!_isVisiting)
        {
            return;
        }

        StopRoutine(ref _visitRoutine);
        _flight?.Kill();
        Reveal(_currentMove2Target);
        _currentMove2Target = null;
        // Targets that will not be visited are still revealed, or their indicators would stay
        // hidden, and their markers are released here because PlanFlight will not see them.
        while (_move2TargetsQueue.TryDequeue(out Node? target))
        {
            if (target != null)
            {
                Reveal(target);
                target.Get<BuildingLocalItem>()?.Release();
            }
        }

        if (resetFollow)
        {
            if (_virtualCamera.Follow == null)
            {
                // Otherwise the player would be left with the visit's close-up for good.
                _virtualCamera.Size = _initialOrthographicSize;
            }

            _virtualCamera.Follow = _followObject;
        }

        EndVisits(sawFirstGarbageCan: false);
    }

    private void EndVisits(bool sawFirstGarbageCan)
    {
        _isVisiting = false;
        _isMoving = false;
        if (sawFirstGarbageCan)
        {
            PlayerController.Instance.OnFirstGarbageCameraReturned();
        }

        Send(EventMessageType.CameraEndMove);
        // A listener may have queued another target just now. The state then stays, and a later
        // update starts the next round.
        if (_move2TargetsQueue.Count == 0)
        {
            Send(EventMessageType.UIStateExit, UIStateType.CameraMoveState);
        }
    }

    private readonly record struct Flight(Vector3 Target, float Size, float Seconds, float Hold);
}
