/*
 * Runs the day as a cycle: NewDay prepares it, DayStart opens the store, OnUpdate counts down,
 * DayStop closes at zero and DayEnd finishes it. Init reads the lengths and thresholds from
 * config, and Recover re-enters the cycle from the store record. Time is kept twice, as real
 * seconds in DayRemainTime and as clock seconds in the record, and the two must be changed
 * together. State changes are followed by RefreshDayState, whose listeners read the flags, so
 * flags are set before it is sent.
 */
namespace Quorvel.Game.World.Day;

/// <summary>Runs the business day: opening, the clock, nightfall and the turn to the next day.</summary>
public sealed partial class SuperMarketManager : SceneSingleton<SuperMarketManager>
{
    private const int RealSecondsRow = 10021;
    private const int OpeningHourRow = 10022;
    private const int HoursOpenRow = 10023;
    private const int NightHourRow = 10024;
    private const int LightsHourRow = 10025;
    private const int SecondsPerHour = 3600;
    /// <summary>
    /// Kept apart from 0, which means that the clock has run out but DayEnd has not yet been
    /// called.
    /// </summary>
    private const int DayFinished = -1;

    private int _dayStartTime;
    private bool _pause;

    /// <summary>The real seconds that a day lasts.</summary>
    public int DayRealTime { get; private set; }

    /// <summary>The real seconds left of today. The store record counts the same stretch in seconds of the store's clock.</summary>
    public float DayRemainTime { get; private set; }

    /// <summary>The opening hours, in seconds of the store's clock.</summary>
    public int DayTime { get; private set; }

    public bool IsStarted { get; private set; }

    /// <summary>The clock has run out; it stays so until the next opening.</summary>
    public bool IsStop { get; private set; }

    public StartServePoint? StartServePoint { get; private set; }

    public int ShortcutMask { get; } = NavAreas.Mask("ExitShortcut");

    public int WalkableMask { get; } = NavAreas.Mask("Walkable");

    public int StaffWalkableMask { get; } = NavAreas.Mask("StaffWalkable");

    public bool DayIsGoing() => !_pause && IsStarted && !IsStop;

    public int GetCurrentDay() => Saved.Store.day;

    /// <summary>The time of day, in seconds after midnight.</summary>
    public int GetDayTime() => _dayStartTime + DayTime - Math.Max(Saved.Store.dayRemainTime, 0);

    public void DayStart()
    {
        IsStarted = true;
        IsStop = false;
        // Opening always begins with a full clock, whatever time was left before.
        WindClock();
        Saved.Store.dayStart = true;
        GuestManager.Instance.StartServeCountRoutine();
        StartServePoint?.Node.SetActive(false);
        Send(EventMessageType.RefreshDayState);
        Send(EventMessageType.SupermarketOpen);
    }

    /// <summary>Closing time: no more guests are let in.</summary>
    public void DayStop()
    {
        // IsStarted stays true here; started and stopped together mean closed but not yet
        // finished, the state in which the closing sign shows.
        IsStop = true;
        DayRemainTime = 0f;
        Saved.Store.dayRemainTime = 0;
        GuestManager.Instance.StopServeCountRoutine();
        Send(EventMessageType.RefreshDayState);
    }

    /// <summary>Finishes a day whose clock has run out, and calls for its summary.</summary>
    public void DayEnd()
    {
        if (!IsStop)
        {
            return;
        }

        IsStarted = false;
        DayRemainTime = DayRealTime;
        // The negative mark makes Recover begin a new day instead of resuming this one. GetDayTime
        // clamps it to 0 and so goes on giving the closing hour.
        Saved.Store.dayRemainTime = DayFinished;
        Saved.Store.dayStart = false;
        GuestManager.Instance.ReleaseAllCarGuest();
        if (!GMConfigManager.Instance.AutoStock)
        {
            UIStateManger.Instance.PushState(UIStateType.SummaryUIState);
        }

        if (Saved.Store.level > 1 && !Saved.User.reviewed)
        {
            UIStateManger.Instance.PushState(UIStateType.CheckReviewState);
        }

        Send(EventMessageType.RefreshDayState);
        Send(EventMessageType.DayEnd);
    }

    public void NewDay()
    {
        SuperMarketDataManager.Instance.ClearByDay();
        WindClock();
        Send(EventMessageType.RefreshDayState);
        StaffManager.Instance.HireStaff();
        if (GetCurrentDay() >= ConfigManager.Instance.PriceChangeStartDay)
        {
            UIStateManger.Instance.PushState(UIStateType.PriceChangeUIState);
        }

        // Relies on DayEnd having cleared IsStarted, since the start point shows only while the
        // store is not started.
        RefreshStartPoint();
        ShowNight(false, 0f);
        LightOpen(false);
    }

    /// <summary>Takes the day up where the store record left it.</summary>
    public void Recover()
    {
        // Zero is not negative: a day that ran out without being finished is resumed, so that
        // DayEnd can still close it.
        if (Saved.Store.dayRemainTime < 0)
        {
            NewDay();
        }
        else
        {
            ResumeDay(Saved.Store.dayRemainTime);
        }

        Send(EventMessageType.RefreshDayState);
    }

    protected override void Init()
    {
        base.Init();
        ConfigManager config = ConfigManager.Instance;
        DayRealTime = config.GetIntValueById(RealSecondsRow);
        _dayStartTime = config.GetIntValueById(OpeningHourRow) * SecondsPerHour;
        DayTime = config.GetIntValueById(HoursOpenRow) * SecondsPerHour;
        // Turns an hour of the day into clock seconds before closing. Opening at 8 for 12 hours
        // with night at 18 gives 28800 + 43200 - 64800 = 7200.
        _nightRemainTime = _dayStartTime + DayTime - (config.GetIntValueById(NightHourRow) * SecondsPerHour);
        _lightRemainTime = _dayStartTime + DayTime - (config.GetIntValueById(LightsHourRow) * SecondsPerHour);

        Node? world = Stage.Find("World");
        StartServePoint = world?.GetInChildren<StartServePoint>(includeInactive: true);
        Node.Add<GuideComponent>().Init(null, "", "StartServePointDialogue", true, 0f);
        if (world?.Find("Supermarket") is { } store)
        {
            FindScenery(store);
        }
    }

    protected override void OnStart() => SpawnCars();

    protected override void OnUpdate()
    {
        if (!DayIsGoing())
        {
            return;
        }

        DayRemainTime -= Time.Delta;
        // Scales real seconds to clock seconds: with 300 of 600 real seconds left and a DayTime of
        // 43200, the record gets 21600.
        int secondsLeft = Mathx.RoundToInt(DayRemainTime / DayRealTime * DayTime);
        Saved.Store.dayRemainTime = secondsLeft;
        WatchDusk(secondsLeft);
        // The last frame can overshoot: at 72 clock seconds per real second, -0.02 rounds to -1,
        // which equals DayFinished. DayStop sets the record back to 0 in the same frame.
        if (DayRemainTime <= 0f)
        {
            DayStop();
        }
    }

    protected override void OnAppPause(bool isPaused) => _pause = isPaused;

    private static void Send(EventMessageType message) => MessageSystemManager.Instance.SendMessage(message);

    private void WindClock()
    {
        DayRemainTime = DayRealTime;
        Saved.Store.dayRemainTime = DayTime;
    }

    private void ResumeDay(int secondsLeft)
    {
        // Must come before RefreshStartPoint, which reads IsStarted.
        IsStarted = Saved.Store.dayStart;
        RefreshStartPoint();
        if (secondsLeft == 0)
        {
            IsStop = true;
        }
        else if (IsStarted)
        {
            // Reverses the scaling in OnUpdate, so 21600 of 43200 gives 300 of 600 real seconds.
            // The cast prevents an integer division that would give 0 for any part of a day.
            DayRemainTime = (float)secondsLeft / DayTime * DayRealTime;
            GuestManager.Instance.StartServeCountRoutine();
        }

        // Needed even when the clock is at 0, because a closed store is still shown at night.
        RecoverNight(secondsLeft);
        LightOpen(_lightRemainTime >= secondsLeft);
    }

    private void RefreshStartPoint() => StartServePoint?.Node.SetActive(Saved.Store.openStart && !IsStarted);
}
