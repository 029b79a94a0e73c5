/*
 * Holds debug state that other code reads or listens to, and measures revenue by area and building
 * type. Init restores the switches that GMForm stores in Preferences, and most setters send a
 * message through Announce. AddRevenue books into a running total and into the table of the
 * current minute, but only while CalculateRevenue is on. OnUpdate advances the revenue clock and,
 * with the panel open, handles the restocking keys.
 */
namespace Quorvel.Game.Screens.Features.Debugging;

/// <summary>The switches and counters of the debug panel, and its revenue statistic.</summary>
public sealed class GMConfigManager : SceneSingleton<GMConfigManager>
{
    public const string LocalTimeKey = "useLocalTime";
    public const string VehicleKey = "UseVehicle";
    public const string BoxDropKey = "GMBox";

    private const float RevenueWindowSeconds = 60f;

    /// <summary>
    /// Collects the minute in progress; it becomes RevenueAverage when the minute is full.
    /// </summary>
    private RevenueTable _revenueAverageDelta = [];
    private float _revenueDeltaTime;

    /// <summary>
    /// Setting it also switches the debugger's window, if there is a debugger, before the message
    /// goes out.
    /// </summary>
    public bool IsGmOpen
    {
        get;
        set
        {
            GameEntry.Debugger?.ActiveWindow = value;
            Announce(ref field, value, EventMessageType.RefreshGMState);
        }
    }

    public int ReceptionNum { get; set => Announce(ref field, value, EventMessageType.RefreshGMNumericalValue); }

    public int GiveUpBoxNum { get; set => Announce(ref field, value, EventMessageType.RefreshGMNumericalValue); }

    /// <summary>In cents.</summary>
    public int GiveUpBoxReward { get; set => Announce(ref field, value, EventMessageType.RefreshGMNumericalValue); }

    public bool CGCash { get; set => Announce(ref field, value, EventMessageType.RefreshGMCGState); }

    public bool CGStock { get; set => Announce(ref field, value, EventMessageType.RefreshGMCGState); }

    public bool CGFinishDay { get; set => Announce(ref field, value, EventMessageType.RefreshGMCGState); }

    public bool CGMain { get; set; } = true;

    /// <summary>The store restocks itself and runs day after day without a player.</summary>
    public bool AutoStock { get; set; }

    public bool UseLocalTime { get; set; } = true;

    public bool UseVehicle { get; set; }

    public bool BoxDropShow { get; set; }

    public bool CalculateRevenue { get; set; }

    /// <summary>
    /// Seconds counted since the last reset; unlike the minute clock, it does not start over with
    /// each window.
    /// </summary>
    public float RevenueTime { get; private set; }

    public RevenueTable RevenueTotal { get; } = [];

    /// <summary>The revenue of the last whole minute.</summary>
    public RevenueTable RevenueAverage { get; private set; } = [];

    public void SetCalculateRevenue(bool calculate)
    {
        if (calculate)
        {
            // Has to come before the switch is set, because the reset turns counting off.
            ResetRevenue();
        }

        CalculateRevenue = calculate;
    }

    public void ResetRevenue()
    {
        CalculateRevenue = false;
        RevenueTime = _revenueDeltaTime = 0f;
        RevenueTotal.Clear();
        RevenueAverage.Clear();
        _revenueAverageDelta.Clear();
    }

    /// <summary>Books revenue under an area, or under the building's own when <paramref name="area"/> is negative.</summary>
    public void AddRevenue(int revenue, Building building, int area = -1)
    {
        // An area of -1 for a building in area 3 books under 3. An area of 0 is not replaced, and
        // the check below then drops the revenue.
        area = area < 0 ? building.AreaId : area;
        if (area > 0 && revenue > 0 && CalculateRevenue)
        {
            _revenueAverageDelta.Book(area, building.BuildingType, revenue);
            RevenueTotal.Book(area, building.BuildingType, revenue);
        }
    }

    protected override void Init()
    {
        base.Init();
        // Replaces the initial true: only a stored 1 turns it on.
        UseLocalTime = Preferences.GetInt(LocalTimeKey) == 1;
        // On unless a value other than 1 has been stored.
        UseVehicle = Preferences.GetInt(VehicleKey, fallback: 1) == 1;
        BoxDropShow = Preferences.GetInt(BoxDropKey) == 1;
        // Goes through the setter, so the debugger's window and the listeners get the starting
        // state as well.
        IsGmOpen = TestValueConfig.Load().Active;
    }

    protected override void OnUpdate()
    {
        if (CalculateRevenue)
        {
            AdvanceRevenueClock();
        }

        // These keys spend the store's cash, and every desktop has them.
        if (IsGmOpen)
        {
            RestockOnKey(Key.F1, single: true, checkLabel: false);
            RestockOnKey(Key.F2, single: false, checkLabel: false);
            RestockOnKey(Key.F3, single: false, checkLabel: true);
        }
    }

    /// <summary>
    /// Stores before sending, so a listener that reads the property finds the new value. The
    /// message goes out even if the value did not change.
    /// </summary>
    private static void Announce<T>(ref T stored, T value, EventMessageType message)
    {
        stored = value;
        MessageSystemManager.Instance.SendMessage(message);
    }

    private static void RestockOnKey(Key key, bool single, bool checkLabel)
    {
        if (Keyboard.WasPressed(key))
        {
            GoodsManager.Instance.Replenish(0, single, checkLabel);
        }
    }

    private void AdvanceRevenueClock()
    {
        RevenueTime += Time.Delta;
        _revenueDeltaTime += Time.Delta;
        // A full window hands its table over and gets a new one, so later bookings cannot alter
        // the published minute. The clock returns to 0, not to the remainder: at 60.02 seconds the
        // 0.02 are dropped from the window but stay in RevenueTime.
        if (_revenueDeltaTime >= RevenueWindowSeconds)
        {
            (RevenueAverage, _revenueAverageDelta) = (_revenueAverageDelta, []);
            _revenueDeltaTime = 0f;
        }
    }
}
