/*
 * Drives a bus to its stop, lets guests out at intervals and drives it away, all steered by
 * WorkTimes in the building's record. The SupermarketOpen message refills that count, and InitBus
 * then resets the bus and shows it only if there are guests to bring. From there the steps chain
 * through callbacks: BusCome, StartCreateGuest, CreateGuests, BusGo. Car works with this class
 * through IsCreateGuest and SetPauseCar.
 */
namespace Quorvel.Game.World.Parking;

/// <summary>Brings a load of guests each time the store opens. Those still aboard are saved, so a restart finishes the load.</summary>
public sealed class Bus : BuildingItem
{
    private const float MoveSpeed = 5f;
    private const float GuestInterval = 0.5f;
    private const int FollowShowGuest = 5;
    private const float ConversationDelay = 0.5f;

    [FromContent] private Node _aniTransform = null!;
    [FromContent] private Node _starTransform = null!;
    [FromContent] private Node _centerTransform = null!;
    [FromContent] private Node _endTransform = null!;
    [FromContent] private Node _guestNodeTransform = null!;

    private Routine? _createGuestCoroutine;
    private Car? _pauseCar;

    public bool IsShow() => _aniTransform.IsActiveSelf;

    public bool IsCreateGuest() => _createGuestCoroutine is not null;

    /// <summary>Remembers a car that has stopped behind the bus, to send it on when the bus leaves.</summary>
    public void SetPauseCar(Car car) => _pauseCar = car;

    public override void Build()
    {
        base.Build();
        InitBus();
        SuperMarketManager.Instance.InitBus(this);
        Timer.Instance.DoTask(() => UIStateManger.Instance.PushState(UIStateType.ConversationState, "Tutorial_Bus"), ConversationDelay, showMask: true);
    }

    public override void Restore()
    {
        base.Restore();
        InitBus();
        if (RestoreData is not null)
        {
            SuperMarketManager.Instance.InitBus(this);
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        MessageSystemManager.Instance.AddListener(EventMessageType.SupermarketOpen, OnSupermarketOpen);
        InitBus();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        MessageSystemManager.Instance.RemoveListener(EventMessageType.SupermarketOpen, OnSupermarketOpen);
    }

    private void OnSupermarketOpen(object? obj)
    {
        if (RestoreData is not null)
        {
            // Level 1 gets the base load alone: with settings of 10 and 5, level 3 would bring 10
            // + 5 * 2 = 20 guests.
            RestoreData.WorkTimes = ConfigManager.Instance.BusDefaulGuest + (ConfigManager.Instance.BusLevelGuest * (Level - 1));
            InitBus();
        }
    }

    private void InitBus()
    {
        // A drive still under way would go on moving the node after the reset below, and its
        // arrival callback could still fire.
        _aniTransform.KillTweens();
        _aniTransform.Position = _starTransform.Position;
        _aniTransform.Forward = _centerTransform.Forward;
        // A missing record and a count of zero both hide the bus, and no drive is started.
        _aniTransform.SetActive(RestoreData is { WorkTimes: > 0 });
        if (IsShow())
        {
            BusCome();
        }
    }

    private void BusCome()
    {
        DriveTo(_centerTransform, StartCreateGuest);
        Follow(-1f, zoom: false);
    }

    private void StartCreateGuest()
    {
        // Stops an earlier unloading first, so that two routines do not count down the same
        // record.
        StopRoutine(ref _createGuestCoroutine);
        _createGuestCoroutine = StartRoutine(CreateGuests(RestoreData!));
    }

    private IEnumerator<Wait> CreateGuests(BuildingRestoreData record)
    {
        for (var unloaded = 1; record.WorkTimes > 0; unloaded++)
        {
            // Counted down before the spawn and the wait, so the record holds only the guests
            // still aboard.
            record.WorkTimes--;
            GuestManager.Instance.SpawnGuest(_guestNodeTransform, init: true, useGuestEntryRoute: true);
            yield return Wait.Seconds(GuestInterval);
            // The camera is let go after the fifth guest's wait, about 2.5 seconds into the
            // unloading. A load of three never gets here and relies on the EndFollow in BusGo.
            if (unloaded == FollowShowGuest)
            {
                EndFollow();
            }
        }

        BusGo();
    }

    private void BusGo()
    {
        StopRoutine(ref _createGuestCoroutine);
        DriveTo(_endTransform, () => _aniTransform.SetActive(false));
        EndFollow();
        _pauseCar?.RestartMove();
        _pauseCar = null;
    }

    private void DriveTo(Node mark, Action arrived)
    {
        // Faces the way the mark points, not towards it, so the marks need to be aligned with the
        // road. A stretch of 20 units takes 20 / 5 = 4 seconds.
        _aniTransform.Forward = mark.Forward;
        _aniTransform.TweenPosition(mark.Position, Vector3.Distance(_aniTransform.Position, mark.Position) / MoveSpeed).WithEase(Ease.Linear).OnComplete(arrived);
    }
}
