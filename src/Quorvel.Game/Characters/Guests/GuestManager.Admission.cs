namespace Quorvel.Game.Characters.Guests;

// Who may come in: tokens spread evenly over the day, the tutorial's places and the limit on waiting guests.
public sealed partial class GuestManager
{
    private const int LabelGuideId = 27;
    private const float NoTokens = -1f;

    // The day's last token falls this long before the clock runs out.
    private const float LastTokenMargin = 1f;

    private float _serveCountInterval = NoTokens;
    private int _maxStandByCount;
    private bool _guestGuideEnd;

    /// <summary>Free admission tokens. It can be negative after a restart, as bus and car guests come in without one.</summary>
    public int CanServeCount { get; set; }

    /// <summary>The seconds between the last token and the next; none are issued while it is 0 or less.</summary>
    public float CurrentServeCountInterval { get; private set; } = NoTokens;

    /// <summary>The seconds counted towards the next token.</summary>
    public float ServeCountTime { get; private set; }

    /// <summary>Guests turned away today because no shelf held anything they wanted.</summary>
    public int LeaveGuestCount { get; set; }

    /// <summary>Guests turned away today because too many were waiting.</summary>
    public int StandByLeaveGuestCount { get; set; }

    public void RefreshConfig()
    {
        RefreshGuestGuideWait();
        RefreshGuestCount();
        _spawnQuestInterval = LevelManager.Instance.GetSpawnQuestInterval();
    }

    /// <summary>The tokens that are free at the opening.</summary>
    public int GetFirstGuestCount() =>
        SuperMarketManager.Instance.GetCurrentDay() == 1 ? ConfigManager.GuideGuestCount : ConfigManager.Instance.FirstGuestCount;

    /// <summary>Starts the tokens at the opening, or picks them up where a saved day stands.</summary>
    public void StartServeCountRoutine()
    {
        ServeCountTime = 0f;
        LeaveGuestCount = 0;
        StandByLeaveGuestCount = 0;
        if (!_guestGuideEnd)
        {
            CanServeCount = 1;
            CurrentServeCountInterval = ConfigManager.GuideGuestInterval;
            return;
        }

        float elapsed = SuperMarketManager.Instance.DayRealTime - SuperMarketManager.Instance.DayRemainTime;
        CurrentServeCountInterval = _serveCountInterval - (elapsed % _serveCountInterval);
        CanServeCount = Mathx.FloorToInt(elapsed / _serveCountInterval) + GetFirstGuestCount() - Saved.Store.dayGusetTotal;
    }

    /// <summary>Closing time: the tokens that nobody took lapse.</summary>
    public void StopServeCountRoutine()
    {
        CurrentServeCountInterval = NoTokens;
        CanServeCount = 0;
    }

    public bool HasAvailableGuideSlot() => Saved.Store.guideGuestRemainCount > _guestList.Count(static guest => guest.HasReservedGuideSlot);

    /// <summary>Whether one of the tutorial's guests is coming in or has not yet set out for home.</summary>
    public bool HasGuideGuest() => _guestList.Exists(static guest =>
        guest.HasReservedGuideSlot || (guest.IsInit && guest.IsGuide && guest.CurrentBuilding?.BuildingType != BuildingType.Home));

    public int GetStandByGuestCount() => _guestList.Count(static guest => guest.IsStandBy);

    public bool IsStandByLimit() => GetStandByGuestCount() >= _maxStandByCount;

    private void OnGuideDown(object? guideId)
    {
        if (guideId is LabelGuideId)
        {
            RefreshGuestGuideWait();
        }
    }

    private void RefreshGuestGuideWait()
    {
        NewUserGuideManager guides = NewUserGuideManager.Instance;
        _guestGuideEnd = guides.IsGuideFinished(LabelGuideId)
            || (GoodsManager.Instance.GetData(GoodsData.CerealId) is { PriceSet: true } && !guides.IsGuide(LabelGuideId));
    }

    private void RefreshGuestCount()
    {
        int laterGuests = Mathx.RoundToInt(BuildingManager.Instance.GetGuestRatio() * LevelManager.Instance.GetGuestCount()) - GetFirstGuestCount();
        _serveCountInterval = laterGuests > 0 ? (SuperMarketManager.Instance.DayRealTime - LastTokenMargin) / laterGuests : float.PositiveInfinity;
        _maxStandByCount = LevelManager.Instance.GetStandByGuestCount();
    }

    // During the tutorial there is one token at a time, so that the learner is never crowded.
    private void RunTokenClock()
    {
        if (CurrentServeCountInterval <= 0f)
        {
            return;
        }

        ServeCountTime = !_guestGuideEnd && CanServeCount > 0 ? 0f : ServeCountTime + Time.Delta;
        if (ServeCountTime >= CurrentServeCountInterval)
        {
            ServeCountTime = 0f;
            CurrentServeCountInterval = _guestGuideEnd ? _serveCountInterval : ConfigManager.GuideGuestInterval;
            CanServeCount++;
        }
    }
}
