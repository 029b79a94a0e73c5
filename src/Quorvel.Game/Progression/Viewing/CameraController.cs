/*
 * Decides who steers the camera: the player's anchor, a follow, a visit or a manager's arrival.
 * OnStart subscribes to the messages that start and end these, and OnUpdate starts visits that are
 * due. _isMoving marks the camera as taken, and whoever sets it must clear it again, or visits and
 * hires would wait. StartFollow ends a visit or an arrival before taking over, and EndFollow
 * either returns to the player or leaves the camera to queued visits.
 */
namespace Quorvel.Game.Progression.Viewing;

/// <summary>Keeps the camera on the player, and lends it to whatever asks to be followed or looked at.</summary>
public sealed partial class CameraController : Component
{
    private const float SettledViewShare = 0.01f;

    [FromContent] private float _resetSizeTime = 0.5f;
    [FromContent] private float _zoomScale = 1.4f;
    [FromContent] private FollowRig _virtualCamera = null!;

    /// <summary>The anchor on the player.</summary>
    [FromContent] private Node _followObject = null!;

    /// <summary>
    /// Keeps the very delegates that were added, since a lambda written again on removal would not
    /// be equal to them.
    /// </summary>
    private (EventMessageType Id, Action<object?> Handler)[] _listeners = [];

    /// <summary>Where the camera stood when a follow took it off the player.</summary>
    private Vector3? _followObjectPos;
    /// <summary>
    /// The size to return to after a follow, a visit or a zoom, read in OnStart before anything
    /// here changes it.
    /// </summary>
    private float _initialOrthographicSize;
    private Tween? _zoomTween;
    private bool _isZoom;

    /// <summary>A visit, a follow or a manager's arrival holds the camera.</summary>
    private bool _isMoving;

    private bool IsOnPlayer => _followObject != null && _virtualCamera.Follow == _followObject;

    /// <summary>Ends once the camera has come back from the delivered box and settled on the player, or has been taken elsewhere.</summary>
    public IEnumerator<Wait> WaitForCerealGuideCameraReturn(Node deliveryTarget)
    {
        while (IsLive && _virtualCamera is { IsLive: true, IsSteering: true } && _followObject != null)
        {
            // On the player, it waits until the view has settled. Off the player, it goes on
            // waiting during a visit or while the delivery target is followed, and gives up for
            // another target.
            if (IsOnPlayer ? HasSettledOnPlayer() : !_isVisiting && _virtualCamera.Follow != deliveryTarget)
            {
                yield break;
            }

            yield return Wait.NextFrame;
        }
    }

    protected override void OnStart()
    {
        _initialOrthographicSize = _virtualCamera.Size;
        _listeners =
        [
            (EventMessageType.CameraMoveEvent, QueueVisit),
            (EventMessageType.CameraMoveStartEvent, _ => OnVisitsAllowed()),
            (EventMessageType.CameraMoveBlockingEvent, blocking => SetBlocking(blocking is true)),
            (EventMessageType.StopCameraMoveEvent, resetFollow => StopMoveCameraToTarget(resetFollow is true)),
            (EventMessageType.StartDialog, _ => SetBlocking(true)),
            (EventMessageType.EndDialog, _ => SetBlocking(false)),
            (EventMessageType.CameraFollowObjectEvent, StartFollow),
            (EventMessageType.CameraEndFollowObjectEvent, EndFollow),
            (EventMessageType.ZoomCamara, zoomIn => Zoom(zoomIn is true)),
        ];
        foreach ((EventMessageType id, Action<object?> handler) in _listeners)
        {
            MessageSystemManager.Instance.AddListener(id, handler);
        }
    }

    protected override void OnUpdate() => StartVisitIfDue();

    /// <summary>
    /// The manager is not shown here, because the camera itself is going away.
    /// </summary>
    protected override void OnDisable() => StopManagerHire(showPendingHire: false);

    protected override void OnDestroy()
    {
        _zoomTween?.Kill();
        _flight?.Kill();
        foreach ((EventMessageType id, Action<object?> handler) in _listeners)
        {
            MessageSystemManager.Instance.RemoveListener(id, handler);
        }
    }

    private static void Send(EventMessageType id, object? payload = null) => MessageSystemManager.Instance.SendMessage(id, payload);

    private bool HasSettledOnPlayer()
    {
        Vector3 seen = _virtualCamera.Output!.WorldToViewport(_virtualCamera.TrackedPoint(_followObject));
        // The vertical share is flipped because ScreenPosition counts from the opposite edge.
        Vector2 error = Vector2.Abs(new Vector2(seen.X, 1f - seen.Y) - _virtualCamera.ScreenPosition);
        // Half the dead zone lies on each side of the aim point, plus a small margin: a dead zone
        // of 0.1 allows an error of 0.06.
        Vector2 allowed = (_virtualCamera.DeadZone / 2f) + new Vector2(SettledViewShare);
        return error.X <= allowed.X && error.Y <= allowed.Y;
    }

    private void StartFollow(object? payload)
    {
        // Ended first, because a hire that finished later would clear _isMoving under the new
        // follow.
        if (_managerHireOwnsCamera)
        {
            StopManagerHire(showPendingHire: true);
        }

        // When one follow replaces another, the position saved by the first is kept, as that is
        // where the player was left.
        if (IsOnPlayer)
        {
            _followObjectPos = _virtualCamera.Node.Position;
        }

        if (_virtualCamera.Follow != null)
        {
            _virtualCamera.Follow.GetInChildren<GuideArrow>()?.Hide(complete: true);
        }

        // Must come before _isMoving is set, since ending a visit clears that flag.
        StopMoveCameraToTarget(resetFollow: true);
        _isMoving = true;
        if (payload is CameraFollowData data)
        {
            _virtualCamera.Follow = data.FollowObject;
            if (data.Force)
            {
                _virtualCamera.CancelDamping();
            }

            // Given back to the pool after its last use; its fields must not be read beyond this
            // point.
            ReferencePool.Release(data);
        }
        else if (payload is Node target)
        {
            _virtualCamera.Follow = target;
        }

        Send(EventMessageType.DisablePlayerMovingEvent);
    }

    private void EndFollow(object? payload)
    {
        // A late end for a node that is no longer followed must not break off the newer follow. A
        // payload that is not a node ends whichever follow is running.
        if (payload is Node followed && !ReferenceEquals(_virtualCamera.Follow, followed))
        {
            return;
        }

        _isMoving = false;
        // Leaves _followObjectPos in place, so that VisitTargets can use it as home.
        if (_move2TargetsQueue.Count > 0 && !_blocking)
        {
            // The visits take over from here, and it is they that fly back.
            return;
        }

        _followObjectPos = null;
        _virtualCamera.Size = _initialOrthographicSize;
        _virtualCamera.Follow = _followObject;
        Send(EventMessageType.CameraEndMove);
        // Picks up a target that a listener queued during the message above.
        StartVisitIfDue();
    }

    private void Zoom(bool zoomIn)
    {
        // Two running tweens would both write the size, so the older one goes first.
        _zoomTween?.Kill();
        // Stays set after the first zoom in, so a zoom out that comes before it does nothing. With
        // a size of 7 and a scale of 1.4, zooming in goes to 5 and zooming out returns to 7.
        _isZoom |= zoomIn;
        if (_isZoom)
        {
            _zoomTween = TweenLens(zoomIn ? _initialOrthographicSize / _zoomScale : _initialOrthographicSize, _resetSizeTime);
        }
    }

    private Tween TweenLens(float size, float seconds) => Tween.To(() => _virtualCamera.Size, value => _virtualCamera.Size = value, size, seconds);
}
