/*
 * Holds one car from its arrival until the last of its guests has returned. SetCar is the switch
 * between free and taken: it writes the record, updates the lot's list of free spaces and starts
 * the car. Returning guests come through ProcessCoroutine, and the last one starts WaitLeave,
 * which sends the car off when the exit is clear.
 */
namespace Quorvel.Game.World.Parking;

/// <summary>A space for one car. Its record holds the car's paint and how many guests are still inside.</summary>
public sealed class ParkingSpace : BuildingItem
{
    /// <summary>
    /// Kept apart from zero, which means that a car is still here but its guests are all out.
    /// </summary>
    private const int Free = -1;

    [FromContent] private float _inOffset;
    [FromContent] private float _outOffset;

    private Car? _car;
    private Routine? _waitLeave;

    public ParkingLot ParkingLot { get; private set; } = null!;

    public Vector3 GetDoorInPos() => Node.Position + (Node.Forward * _inOffset);

    public Vector3 GetDoorOutPos() => Node.Position + (Node.Forward * _outOffset);

    public override BuildingType GetRoomType() => BuildingType.ParkingSpace;

    public override bool IsAvailable() => Built;

    public override void Build()
    {
        base.Build();
        SetCar(null);
    }

    public override void Restore()
    {
        base.Restore();
        if (RestoreData is null)
        {
            return;
        }

        if (RestoreData.WorkTimes < 0)
        {
            ParkingLot.Register(this);
            return;
        }

        // Assigned directly, because SetCar would draw a new guest count and make the car drive in
        // again.
        _car = CarPool.Instance.GetFromPool(RestoreData.Skin);
        _car.SetParkingSpace(this);
    }

    public void SetCar(Car? car)
    {
        _car = car;
        if (car is null)
        {
            RestoreData!.WorkTimes = Free;
            ParkingLot.Register(this);
            StopCarWaitLeave();
            return;
        }

        RestoreData!.Skin = car.Skin;
        // Set before Come, since the car's routine reads this count to let its guests out.
        RestoreData.WorkTimes = Rng.Range(ConfigManager.Instance.CarMinGuest, ConfigManager.Instance.CarMaxGuest);
        ParkingLot.Remove(this);
        car.Come(this);
    }

    public void StartCarWaitLeave()
    {
        StopCarWaitLeave();
        _waitLeave = StartRoutine(WaitLeave());
    }

    public void StopCarWaitLeave() => StopRoutine(ref _waitLeave);

    protected override void OnCreate()
    {
        base.OnCreate();
        ParkingLot = Node.GetInParent<ParkingLot>()!;
    }

    protected override IEnumerator<Wait> ProcessCoroutine(NPC npc)
    {
        yield return Wait.NextFrame;
        if (_car == null || npc is not Guest guest)
        {
            yield break;
        }

        guest.Remove();
        // Released before the check below, so that this guest is not counted as still away.
        GuestManager.Instance.Release(guest);
        RemoveFromQueue(guest);
        if (!GuestManager.Instance.HasGuestByCarId(BuildingId))
        {
            StartCarWaitLeave();
        }
    }

    private IEnumerator<Wait> WaitLeave()
    {
        // Leave reserves the exit with no further wait in between, so another space that checks
        // afterwards finds it taken.
        yield return Wait.While(() => ParkingLot.OutDoor.IsUse);
        _car?.Leave();
    }
}
