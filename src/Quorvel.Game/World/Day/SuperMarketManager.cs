namespace Quorvel.Game.World.Day;

/// <summary>Runs the business day: opening, the clock, nightfall and the turn to the next day.</summary>
public sealed class SuperMarketManager : SceneSingleton<SuperMarketManager>
{
    public int DayRealTime { get; private set; }

    public float DayRemainTime { get; private set; }

    public int DayTime { get; private set; }

    public bool IsStarted { get; private set; }

    public bool IsStop { get; private set; }

    public int ShortcutMask => NavAreas.Mask("ExitShortcut");

    public int WalkableMask => NavAreas.Mask("Walkable");

    public int StaffWalkableMask => NavAreas.Mask("StaffWalkable");

    public bool DayIsGoing() => IsStarted && !IsStop; // TODO

    public int GetCurrentDay() => Saved.Store.day;

    public int GetDayTime() => 0; // TODO

    public void DayStart()
    {
        // TODO
    }

    public void DayEnd()
    {
        // TODO
    }

    public void NewDay()
    {
        // TODO
    }

    public void Recover()
    {
        // TODO
    }

    public void InitBus(Bus bus)
    {
        // TODO
    }
}
