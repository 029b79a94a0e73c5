namespace Quorvel.Game.Characters.Guests;

/// <summary>Sends guests along the street, admits them over the day and keeps track of those who are about.</summary>
public sealed partial class GuestManager : SceneSingleton<GuestManager>
{
    private const int GuestSpeedConfig = 10001;
    private const int NoGuest = -1;
    private const float UntilStopped = -1f;

    private static bool s_hasInitializedThisSession;

    private readonly List<Guest> _guestList = [];
    private GuestMarks _marks = new(null);
    private float _speedMultiplier = 1f;
    private int _followId = NoGuest;

    static GuestManager() => Statics.OnReset(static () => s_hasInitializedThisSession = false);

    /// <summary>Everyone on the street or in the store.</summary>
    public IReadOnlyList<Guest> Guests => _guestList;

    private static List<GuestRestoreSaveData> Records => Saved.Store.guestRestoreSaveDataList;

    public void EnterFromStreet(Guest guest) => guest.GoThroughGuestEntry(_marks.Door, guest.ID, preapproved: false);

    public bool TryGetEntryExit(Vector3 position, Vector3 direction, out Vector3 exit) => _marks.TryGetEntryExit(position, direction, out exit);

    /// <summary>Returns a guest to the pool. Its saved record, if it has one, stays.</summary>
    public void Release(Guest guest)
    {
        GameEntry.Panel.HidePanel(PanelType.GuestTimeout, guest.Node);
        guest.ResetCurrentBuilding();
        _guestList.Remove(guest);
        guest.Release();
        GuestPool.Instance.ReturnObjectToPool(guest);
    }

    public void ReleaseAllGuest()
    {
        foreach (Guest guest in Enumerable.Reverse(_guestList).ToArray())
        {
            guest.StopMoving();
            guest.StopMoveToEscalator();
            Release(guest);
        }
    }

    /// <summary>Removes the guests who are still on their way back to their cars when the day ends.</summary>
    public void ReleaseAllCarGuest()
    {
        foreach (GuestRestoreSaveData record in Enumerable.Reverse(Records).Where(static record => record.carId > 0).ToArray())
        {
            if (record.guest is { } guest)
            {
                guest.StopMoving();
                guest.StopMoveToEscalator();
                BuildingManager.Instance.GetBuildingById(record.carId)?.RemoveFromQueue(guest);
                Release(guest);
            }

            RemoveGuestSaveData(record);
        }
    }

    public void Reload()
    {
        StopSpawnGuestRoutine();
        ReleaseAllGuest();
    }

    public void AddGuestSaveData(GuestRestoreSaveData? record)
    {
        if (record is not null && !Records.Contains(record))
        {
            Records.Add(record);
        }
    }

    public void RemoveGuestSaveData(GuestRestoreSaveData? record)
    {
        // After closing time the last guest's leaving is what lets the day be finished.
        if (record is not null && Records.Remove(record) && !SuperMarketManager.Instance.DayIsGoing())
        {
            MessageSystemManager.Instance.SendMessage(EventMessageType.RefreshDayState);
        }
    }

    /// <summary>A guest who has yet to finish shopping or to pay.</summary>
    public Guest? GetGuestInSuperMarket()
    {
        // Until the saved guests are back, a record without its guest is not a stale one.
        if (GuestInitEnd)
        {
            Records.RemoveAll(static record => record.guest == null);
        }

        return Records.FindLast(static record => record.carId <= 0 || record.buildingId != record.carId)?.guest;
    }

    public bool HasGuestByCarId(int carId) => Records.Exists(record => record.carId == carId);

    public void Save() => _guestList.ForEach(static guest => guest.Save());

    public Guest? GetGuestById(int id) => _guestList.Find(guest => guest.ID == id);

    /// <summary>Has the camera follow a guest, from the moment it appears if it has not yet.</summary>
    public void FollowGuestById(int id)
    {
        if (GetGuestById(id) is { } guest)
        {
            guest.Follow(UntilStopped, showArrow: false);
        }
        else
        {
            _followId = id;
        }
    }

    public void EndFollowGuestById(int id)
    {
        if (GetGuestById(id) is { } guest)
        {
            guest.StopFollow();
        }
        else if (_followId == id)
        {
            _followId = NoGuest;
        }
    }

    protected override void Init()
    {
        base.Init();
        RefreshConfig();
        GuestPool.Instance.Init(Saved.Store.id);
        _speedMultiplier = ConfigManager.Instance.GetFloatValueById(GuestSpeedConfig);
        _marks = new GuestMarks(Stage.Find("World")?.Children.ElementAtOrDefault(0));
        _isFirstLoadThisSession = !s_hasInitializedThisSession;
        s_hasInitializedThisSession = true;
        _wasOpenOnLoad = Saved.Store.opened;
        GuestInitEnd = Records.Count == 0;
        MessageSystemManager.Instance.AddListener(EventMessageType.GuideDown, OnGuideDown);
        MessageSystemManager.Instance.AddListener(EventMessageType.DayStart, OnDayStart);
    }

    protected override void OnUpdate()
    {
        RunTokenClock();
        CountDownToRecovery();
    }

    protected override void OnDestroy()
    {
        MessageSystemManager.Instance.RemoveListener(EventMessageType.GuideDown, OnGuideDown);
        MessageSystemManager.Instance.RemoveListener(EventMessageType.DayStart, OnDayStart);
        StopSpawnGuestRoutine();
        base.OnDestroy();
    }
}
