/*
 * Runs a car's visit to a parking space as a chain of routines, from the entrance barrier to the
 * space and out through the exit barrier. ParkingSpace starts it with Come, or with
 * SetParkingSpace for a saved car, and later calls Leave once the guests are back. The guest count
 * lives in the space's record, and the exit is shared between cars through OutDoor.IsUse. A visit
 * ends in CarPool, whether by Depart, by the DayEnd message or by touching a bus that is not
 * unloading.
 */
namespace Quorvel.Game.World.Parking;

/// <summary>A car that drives past on the street, or parks, lets its guests out and waits for them.</summary>
public sealed class Car : Component
{
    private const float MoveSpeed = 5f;
    private const float GuestInterval = 0.5f;
    private const float DoorOpenTime = 1f;
    private const float RestoredGuestDelay = 1.2f;
    private const float ArrivedWithin = 0.1f;
    private const int SkinCount = 5;

    [FromContent] private MeshView _carMesh = null!;

    private ParkingSpace? _parkingSpace;
    private ParkingLot? _parkingLot;
    private Routine? _guestRoutine;
    private Routine? _moveRoutine;
    private Tween? _moveTweener;

    public int Skin { get; private set; }

    public void SetSkin(int skin)
    {
        // Zero or a negative number draws a random paint. The result is kept in Skin, which
        // ParkingSpace saves to bring the same paint back.
        Skin = skin > 0 ? skin : Rng.Range(1, SkinCount + 1);
        _carMesh.SharedMaterial = Catalogue.Require<Material>($"Assets/Quorvel/Arts/Model/Supermarket/Mat_Supermarket_Car_{Skin}.mat");
    }

    public void Come(ParkingSpace space)
    {
        Bind(space);
        _moveRoutine = StartRoutine(Arrive(space, space.ParkingLot.ComeDoor));
    }

    /// <summary>Puts a saved car back on its space.</summary>
    public void SetParkingSpace(ParkingSpace space)
    {
        Bind(space);
        Node.Position = space.Node.Position;
        Node.Forward = space.Node.Forward;
        StartCreateGuest(RestoredGuestDelay);
    }

    public void Leave()
    {
        var (space, lot) = (_parkingSpace!, _parkingLot!);
        // Marks the space as free before the car has backed out, and also stops the space's
        // WaitLeave routine.
        space.SetCar(null);
        // Reserved before the drive begins, so that WaitLeave in other spaces holds their cars
        // back until PassExit.
        lot.OutDoor.IsUse = true;
        _moveRoutine = StartRoutine(Depart(space, lot));
    }

    public void MoveToPos(Vector3 target, Action? callback)
    {
        var distance = Vector3.Distance(Node.Position, target);
        // Closer than 0.1 units counts as arrived: the callback runs at once, without a tween, and
        // the position is left as it is.
        if (distance < ArrivedWithin)
        {
            callback?.Invoke();
            return;
        }

        Node.LookAt(target);
        _moveTweener = Node.TweenPosition(target, distance / MoveSpeed).WithEase(Ease.Linear).OnComplete(() =>
        {
            _moveTweener = null;
            callback?.Invoke();
        });
    }

    /// <summary>
    /// Pausing the tween also holds the route, since the routine waits in DriveTo for the tween's
    /// callback.
    /// </summary>
    public void PauseMove() => _moveTweener?.Pause();

    public void RestartMove() => _moveTweener?.Resume();

    /// <summary>Called by the pool. A car taken away while the exit is reserved still pays its fee.</summary>
    public void Release()
    {
        _parkingSpace?.SetCar(null);
        _parkingSpace = null;
        // Tested before _moveRoutine is stopped below. If the exit stayed reserved, cars in
        // WaitLeave would go on waiting for it.
        if (_moveRoutine is not null && _parkingLot is { OutDoor.IsUse: true } lot)
        {
            PassExit(lot);
        }

        StopRoutine(ref _moveRoutine);
        StopRoutine(ref _guestRoutine);
        _moveTweener = null;
        Node.KillTweens();
        MessageSystemManager.Instance.RemoveListener(EventMessageType.DayEnd, DayEnd);
    }

    protected override void OnDestroy() => MessageSystemManager.Instance.RemoveListener(EventMessageType.DayEnd, DayEnd);

    protected override void OnTriggerEnter(Collider other)
    {
        if (!Node.IsActive || other.Node.GetInParent<Body>()?.Node.Parent?.Get<Bus>() is not { } bus)
        {
            return;
        }

        // BusGo resumes a car paused here; otherwise the car is taken off the street.
        if (bus.IsCreateGuest())
        {
            PauseMove();
            bus.SetPauseCar(this);
        }
        else
        {
            CarPool.Instance.ReturnToPool(this);
        }
    }

    private static void PassExit(ParkingLot lot)
    {
        lot.OutDoor.IsUse = false;
        lot.AddReward();
    }

    private void Bind(ParkingSpace space)
    {
        (_parkingSpace, _parkingLot) = (space, space.ParkingLot);
        // Paired with the RemoveListener in Release, so a pooled car does not react to DayEnd and
        // reuse does not add a second listener.
        MessageSystemManager.Instance.AddListener(EventMessageType.DayEnd, DayEnd);
    }

    private void DayEnd(object? obj) => CarPool.Instance.ReturnToPool(this);

    private void StartCreateGuest(float delay)
    {
        StopRoutine(ref _guestRoutine);
        if (_parkingSpace != null)
        {
            _guestRoutine = StartRoutine(CreateGuests(_parkingSpace, delay));
        }
    }

    private IEnumerator<Wait> CreateGuests(ParkingSpace space, float delay)
    {
        if (delay > 0f)
        {
            yield return Wait.Seconds(delay);
        }

        while (space.RestoreData!.WorkTimes > 0)
        {
            // Written before the spawn, so a count of 3 goes to 2, 1, 0 and a save made in between
            // holds only those still inside.
            space.RestoreData.WorkTimes--;
            // The space's id ties the guest to this car; ParkingSpace looks for it to tell whether
            // anyone is still away.
            GuestManager.Instance.SpawnGuest(space.DestinationTransform!, init: true, useGuestEntryRoute: false).SetCardId(space.BuildingId);
            Saved.Store.dayGusetCar++;
            yield return Wait.Seconds(GuestInterval);
        }
    }

    private IEnumerator<Wait> Arrive(ParkingSpace space, ParkingLotEntrance door)
    {
        yield return Wait.For(ApproachBarrier(door));
        yield return DriveTo(door.EndTransform.Position);
        // Turns the way in into two straight legs: from x 2, z 0 to a door point at x 14, z 9, the
        // car first drives to x 14, z 0.
        yield return DriveTo(space.GetDoorInPos().WithZ(Node.Position.Z));
        yield return DriveTo(space.GetDoorInPos());
        yield return DriveTo(space.Node.Position);
        Node.Forward = space.Node.Forward;
        // The store may have stopped during the drive; the car then leaves without letting guests
        // out.
        if (SuperMarketManager.Instance.IsStop)
        {
            Leave();
        }
        else
        {
            StartCreateGuest(0f);
        }
    }

    private IEnumerator<Wait> Depart(ParkingSpace space, ParkingLot lot)
    {
        yield return DriveTo(space.GetDoorOutPos());
        // From here on Release no longer touches the space, which may already have been given to
        // another car.
        _parkingSpace = null;
        yield return DriveTo(lot.OutDoor.StartTransform.Position.WithX(Node.Position.X));
        yield return Wait.For(ApproachBarrier(lot.OutDoor));
        // Frees the exit once the barrier wait is over, so the next car can set off while this one
        // drives out.
        PassExit(lot);
        yield return DriveTo(lot.OutDoor.EndTransform.Position);
        yield return DriveTo(lot.CarEndPos.Position);
        CarPool.Instance.ReturnToPool(this);
    }

    private IEnumerator<Wait> ApproachBarrier(ParkingLotEntrance door)
    {
        yield return DriveTo(door.StartTransform.Position);
        yield return DriveTo(door.WaitTransform.Position);
        door.Open();
        yield return Wait.Seconds(DoorOpenTime);
    }

    private Wait DriveTo(Vector3 target)
    {
        var arrived = false;
        // The move starts at once and may call back before this method returns, in which case the
        // wait is already met.
        MoveToPos(target, () => arrived = true);
        return Wait.Until(() => arrived);
    }
}
