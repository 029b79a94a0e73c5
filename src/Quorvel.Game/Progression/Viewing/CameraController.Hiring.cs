/*
 * Lends the camera to a newly hired manager and brings it back to the player. TryPlayManagerHire
 * prepares the manager and starts PlayManagerHire, which waits for a free camera, cuts to the
 * manager, watches the walk and cuts back. Each way out of the routine passes through
 * FinishManagerHire, which releases the camera and, if the show was cut short, can still make the
 * manager appear. The routine shares _isMoving, the visit queue and the blocking flag with the
 * rest of the class and gives way to them.
 */
namespace Quorvel.Game.Progression.Viewing;

// Watching a newly hired manager walk to the desk. Every wait is in real time and has a limit.
public sealed partial class CameraController
{
    private const float HireStartSeconds = 4f;
    private const float HireWalkSeconds = 12f;
    private const float HireHoldSeconds = 0.5f;
    private const int HireReturnFrames = 20;

    private Routine? _managerHireRoutine;
    private Manager? _managerHireTarget;
    private bool _managerHireOwnsCamera;

    /// <summary>False when the camera cannot take the hire on, and the caller must hire the manager itself.</summary>
    public bool TryPlayManagerHire(Manager? manager)
    {
        // A hire that is still running refuses a second one, since there is a single target and a
        // single handle.
        if (!IsLive || _virtualCamera == null || _followObject == null || _managerHireRoutine is not null
            || manager == null || manager.IsHire() || manager.Node.IsActiveSelf)
        {
            return false;
        }

        _managerHireTarget = manager;
        manager.PrepareHireForCamera();
        _managerHireRoutine = StartRoutine(PlayManagerHire(manager));
        return true;
    }

    /// <summary>
    /// The deadline is fixed when the wait is created: a 4 second wait made at 100 ends at 104, or
    /// as soon as the condition fails.
    /// </summary>
    private static Wait WhileAtMost(float seconds, Func<bool> condition)
    {
        double deadline = Time.PreciseReal + seconds;
        return Wait.While(() => Time.PreciseReal < deadline && condition());
    }

    private static bool IsAwaited(Manager manager) => manager != null && manager.HasPreparedHire();

    private IEnumerator<Wait> PlayManagerHire(Manager manager)
    {
        yield return Wait.NextFrame;
        // Ends early when the camera is free or the manager is no longer awaited, so the check is
        // repeated below to tell these apart.
        yield return WhileAtMost(HireStartSeconds, () => IsAwaited(manager) && !CanStartHire(manager));
        if (!CanStartHire(manager))
        {
            FinishManagerHire(openOffice: false, showPendingHire: true);
            yield break;
        }

        // The camera's present distance from the player is reused for both cuts, so the manager is
        // framed just as the player was.
        Vector3 offset = _virtualCamera.Node.Position - _followObject.Position;
        _managerHireOwnsCamera = true;
        _isMoving = true;
        MaskManager.Instance.ShowMask(fadeIn: false);
        Send(EventMessageType.CameraStartMove);
        CutTo(manager.Node, offset);
        yield return Wait.NextFrame;

        bool IsWatching() => IsAwaited(manager) && MayGoOnFollowing(manager.Node);
        if (IsWatching())
        {
            manager.ShowHireForCamera();
            yield return WhileAtMost(HireWalkSeconds, () => IsWatching() && !manager.IsReady);
        }

        // False if the walk ran out of time. The camera then still returns normally, but the
        // office is not opened.
        bool reachedDesk = IsWatching() && manager.IsReady;
        if (reachedDesk)
        {
            yield return WhileAtMost(HireHoldSeconds, IsWatching);
        }

        if (!IsWatching())
        {
            FinishManagerHire(openOffice: false, showPendingHire: true);
            yield break;
        }

        CutTo(_followObject, offset);
        for (int frame = 0; frame < HireReturnFrames; frame++)
        {
            yield return Wait.NextFrame;
        }

        FinishManagerHire(openOffice: reachedDesk && IsAwaited(manager) && MayGoOnFollowing(_followObject), showPendingHire: false);
    }

    private bool CanStartHire(Manager manager) =>
        IsAwaited(manager) && MayGoOnFollowing(_followObject) && !_isMoving && !MaskManager.Instance.IsMaskShow && !GameEntry.UI.HasUIForm(manager.UiFormId);

    /// <summary>
    /// A queued visit, a block or a change of the followed node makes this false, which ends the
    /// watching.
    /// </summary>
    private bool MayGoOnFollowing(Node expected) =>
        _virtualCamera != null && _followObject != null && _virtualCamera.Follow == expected && !_blocking && _move2TargetsQueue.Count == 0;

    private void CutTo(Node target, Vector3 offset)
    {
        _virtualCamera.Follow = target;
        _virtualCamera.ForcePosition(target.Position + offset, _virtualCamera.Node.Rotation);
        _virtualCamera.CancelDamping();
    }

    private void StopManagerHire(bool showPendingHire)
    {
        StopRoutine(ref _managerHireRoutine);
        FinishManagerHire(openOffice: false, showPendingHire);
    }

    private void FinishManagerHire(bool openOffice, bool showPendingHire)
    {
        // The fields are cleared before messages go out, so a listener finds no hire in progress.
        Manager? manager = _managerHireTarget;
        _managerHireTarget = null;
        _managerHireRoutine = null;
        // A hire that ended while still waiting never took the camera, so it must not touch the
        // mask or _isMoving, which may belong to someone else.
        if (_managerHireOwnsCamera)
        {
            _managerHireOwnsCamera = false;
            _isMoving = false;
            // If the camera already follows a third node, it is left there.
            if (_virtualCamera.Follow == null || _virtualCamera.Follow == manager?.Node)
            {
                _virtualCamera.Follow = _followObject;
                _virtualCamera.CancelDamping();
            }

            MaskManager.Instance.HideMask();
            Send(EventMessageType.CameraEndMove);
        }

        if (manager != null && showPendingHire)
        {
            manager.ShowHireForCamera();
        }

        if (manager != null && openOffice)
        {
            manager.OpenOfficeAfterHireCamera();
        }
    }
}
