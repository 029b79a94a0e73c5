/*
 * Brings a guest from the street into the store or sends it away. GoToSuperMarket starts shopping
 * at once or sets a countdown, at whose end CountDownToAdmission asks for a token and hands over
 * to GuestManager. GoThroughGuestEntry walks to the door, where ResolveGuestEntryReception admits
 * the guest or LeaveGuestEntry starts the walk to an exit. Each of these walks remembers the
 * _guestEntryGeneration it began with and acts only while that is current. A reserved token counts
 * against CanServeCount, and GiveBackToken must return it when the door walk fails.
 */
namespace Quorvel.Game.Characters.Guests;

// Along the street, through the door, or away again when the store does not take the guest.
public sealed partial class Guest
{
    private const float NoCountdown = -1f;
    private const float AskBeforeDoorDistance = 1.5f;
    private const int PathCheckFrames = 10;
    private const float ExitRetrySeconds = 1f;

    private float _checkReceptionRemainTime = NoCountdown;
    private bool _walkAlongStreet;
    private bool _usingGuestEntryRoute;
    private bool _leavingGuestEntry;
    private bool _guestEntryReservedServeSlot;
    private Vector3 _guestEntryApproachDirection;

    /// <summary>Rises whenever a step of the arrival starts or is dropped, which silences the callbacks and routines of the one before.</summary>
    private int _guestEntryGeneration;

    /// <summary>The guest has been admitted as one of the tutorial's, and has not reached the door yet.</summary>
    public bool HasReservedGuideSlot { get; private set; }

    private bool HasCompletePath => _navMeshAgent.Enabled && _navMeshAgent.PathStatus == NavPathStatus.Complete;

    /// <summary>With <paramref name="init"/> starts shopping at once; without, walks down the street and asks for admission near the door.</summary>
    public void GoToSuperMarket(bool init, int id, bool? isGuide = null, bool walkAlongStreet = false)
    {
        ResetRoute(walkAlongStreet);
        ID = id;
        if (init)
        {
            Init(isGuide ?? GuestManager.Instance.HasAvailableGuideSlot());
            StartShopping();
            return;
        }

        GoHome();
        if (_navMeshAgent.HasPath && BuildingManager.Instance.GetRoomByType(BuildingType.Home) is { } home)
        {
            // Seconds until the guest is 1.5 units short of the door along Z: 21.5 units away at
            // speed 2 gives 10. A guest already nearer gets a value of zero or less, which starts
            // no countdown.
            _checkReceptionRemainTime = (MathF.Abs(Node.Position.Z - home.Node.Position.Z) - AskBeforeDoorDistance) / _navMeshAgent.Speed;
        }
    }

    /// <summary>Walks down its own lane to the door, where it is admitted or sent on.</summary>
    public void GoThroughGuestEntry(Node? outsideDoor, int id, bool preapproved)
    {
        Vector3 position = Node.Position;
        // Level with the door but still in the guest's own lane: from X 3 with the door at X 0, Z
        // 10, the point is X 3, Z 10.
        Vector3 turningPoint = outsideDoor == null ? position : outsideDoor.Position with { X = position.X };
        ID = id;
        _leavingGuestEntry = false;
        // Kept for the exit search, should the guest be turned away. It must be read before
        // _walkAlongStreet is cleared.
        _guestEntryApproachDirection = _walkAlongStreet || outsideDoor == null ? Node.Forward : (turningPoint - position).Normalized;
        _walkAlongStreet = false;
        if (outsideDoor == null)
        {
            AbortGuestEntryToExit();
            return;
        }

        // The callback and the routine below capture this number, so either one does nothing once
        // a newer step has begun.
        int generation = ++_guestEntryGeneration;
        _usingGuestEntryRoute = true;
        _checkReceptionRemainTime = NoCountdown;
        MoveThroughPosition(outsideDoor, turningPoint, GuestEntryTurnSettings.OutsideTriggerDistance, reached => EndDoorWalk(generation, reached, preapproved));
        StartRoutine(CheckGuestEntryPath(generation));
    }

    private bool IsOnDoorRoute(int generation) => _usingGuestEntryRoute && generation == _guestEntryGeneration;

    private bool IsOnExitWalk(int generation) => _leavingGuestEntry && generation == _guestEntryGeneration;

    /// <summary>
    /// Drops the reservation flags without returning the token: for a guest who is admitted, it
    /// stays spent.
    /// </summary>
    private void ResetRoute(bool walkAlongStreet)
    {
        _walkAlongStreet = walkAlongStreet;
        _usingGuestEntryRoute = false;
        _guestEntryReservedServeSlot = false;
        HasReservedGuideSlot = false;
        _checkReceptionRemainTime = NoCountdown;
        _guestEntryGeneration++;
    }

    private void CountDownToAdmission()
    {
        // Covers both NoCountdown and a countdown that has run out, so each countdown asks for
        // admission once and a refused guest simply walks on.
        if (_checkReceptionRemainTime <= 0f)
        {
            return;
        }

        _checkReceptionRemainTime -= Time.Delta;
        if (_checkReceptionRemainTime > 0f || !TryReserveGuestEntry())
        {
            return;
        }

        DestroyTargetPosition();
        _currentBuilding?.RemoveFromQueue(this);
        Processing = false;
        ResetCurrentBuilding();
        GuestManager.Instance.EnterFromStreet(this);
    }

    /// <summary>Takes an admission token, if there is one and the store has room and something that the guest wants.</summary>
    private bool TryReserveGuestEntry()
    {
        GuestManager guests = GuestManager.Instance;
        bool guide = guests.HasAvailableGuideSlot();
        // While a guide guest is present, others are refused unless a guide slot is free for them.
        // This refusal raises no leave counter, unlike the two below.
        if (guests.CanServeCount <= 0 || (!guide && guests.HasGuideGuest()))
        {
            return false;
        }

        if (guests.IsStandByLimit())
        {
            guests.StandByLeaveGuestCount++;
            return false;
        }

        // The list has to be drawn first, because the shelf check reads NeedGoodsList.
        InitGoods(guide);
        if (!AnyShelfHasWantedGoods())
        {
            guests.LeaveGuestCount++;
            return false;
        }

        // Taken only after every check has passed, so no refusal has a token to return.
        guests.CanServeCount--;
        _guestEntryReservedServeSlot = true;
        HasReservedGuideSlot = guide;
        return true;
    }

    private void GiveBackToken()
    {
        // The flag is cleared afterwards, so a second call cannot raise the count twice.
        if (_guestEntryReservedServeSlot)
        {
            GuestManager.Instance.CanServeCount++;
        }

        _guestEntryReservedServeSlot = false;
        HasReservedGuideSlot = false;
    }

    private void EndDoorWalk(int generation, bool reached, bool preapproved)
    {
        if (!IsOnDoorRoute(generation))
        {
            return;
        }

        if (reached)
        {
            ResolveGuestEntryReception(preapproved);
        }
        else
        {
            AbortGuestEntryToExit();
        }
    }

    private IEnumerator<Wait> CheckGuestEntryPath(int generation)
    {
        // Allows the agent up to ten frames to find a path, and goes on as soon as it has one.
        for (int frame = 0; frame < PathCheckFrames && !_navMeshAgent.HasPath; frame++)
        {
            yield return Wait.NextFrame;
        }

        if (IsOnDoorRoute(generation) && !HasCompletePath)
        {
            AbortGuestEntryToExit();
        }
    }

    private void ResolveGuestEntryReception(bool preapproved)
    {
        // A guest who is preapproved or already holds a token skips the reservation and is not
        // charged again.
        if (!preapproved && !_guestEntryReservedServeSlot && !TryReserveGuestEntry())
        {
            LeaveGuestEntry();
            return;
        }

        if (HasReservedGuideSlot)
        {
            Saved.Store.guideGuestRemainCount--;
        }

        // HasReservedGuideSlot is read as an argument before ResetRoute clears it. Null makes
        // GoToSuperMarket ask for a guide slot itself.
        GoToSuperMarket(init: true, ID, preapproved ? null : HasReservedGuideSlot);
    }

    private void AbortGuestEntryToExit()
    {
        GiveBackToken();
        LeaveGuestEntry();
    }

    private void LeaveGuestEntry()
    {
        _usingGuestEntryRoute = false;
        // Already on the way out: a second call must not start another exit routine.
        if (_leavingGuestEntry)
        {
            return;
        }

        _leavingGuestEntry = true;
        _checkReceptionRemainTime = NoCountdown;
        StartRoutine(WalkToEntryExit(++_guestEntryGeneration));
    }

    private IEnumerator<Wait> WalkToEntryExit(int generation)
    {
        // Tries again every second until the guest arrives or a newer step takes over.
        while (IsOnExitWalk(generation))
        {
            // Null means no answer yet, false a failed move, true arrival.
            bool? arrived = null;
            if (GuestManager.Instance.TryGetEntryExit(Node.Position, _guestEntryApproachDirection, out Vector3 exit))
            {
                MoveToPosition(exit, result => arrived = result);
                yield return Wait.While(() => arrived is null && IsOnExitWalk(generation) && HasCompletePath);
            }

            // The generation may have changed during the wait, and a guest with a new route must
            // not be released.
            if (!IsOnExitWalk(generation))
            {
                yield break;
            }

            if (arrived == true)
            {
                GuestManager.Instance.Release(this);
                yield break;
            }

            // No answer came, because no exit was found or the path is not complete; any move
            // still running is stopped before the next try.
            if (arrived is null)
            {
                StopMoving();
            }

            yield return Wait.Seconds(ExitRetrySeconds);
        }
    }
}
