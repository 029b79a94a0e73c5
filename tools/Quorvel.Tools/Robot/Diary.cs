/*
 * Follows a run through two game messages and writes its figures as text. Begin takes the starting
 * counts and subscribes; after that DayEnd leads to CloseDay, which prints the day and compares it
 * with the counts kept from the evening before, and ExpChanged leads to NoteProgress, which
 * records milestones. Summarise prints the totals and is meant for the end of the run.
 */
using static System.FormattableString;

namespace Quorvel.Tools.Robot;

/// <summary>Writes a line for each business day, and keeps the figures by which the game's pace is judged.</summary>
public sealed class Diary(GameRun game, TextWriter output)
{
    /// <summary>
    /// Holds the first moment each level was seen, in the order reached, which is also the order
    /// Summarise prints.
    /// </summary>
    private readonly OrderedDictionary<int, Milestone> _levels = [];
    private int _guestsBefore;
    private int _possessionsBefore;
    private int _quietDays;

    public Milestone? FirstSale { get; private set; }

    /// <summary>The longest run of days on which no pad was paid and no licence bought.</summary>
    public int LongestQuietSpell { get; private set; }

    /// <summary>The evenings on which something had run out and a box of it cost more than the store had.</summary>
    public int DaysUnableToRestock { get; private set; }

    private double Minutes => game.SecondsPlayed / 60;

    private Milestone Now => new(Saved.Store.day, Minutes, Saved.Store.money / 100);

    /// <summary>
    /// A single count that rises with a licence, a building or staff level, or a pad with nothing
    /// left to pay, so upgrades of those also end a quiet spell.
    /// </summary>
    private static int Possessions =>
        Saved.Store.licenceList.Count
        + Saved.Store.buildingRestoreDataDict.Values.Sum(building => building.Level)
        + Saved.Store.staffRestoreDataDict.Values.Sum(staff => staff.Level)
        + Saved.Store.spendMoneyPoints.Values.Count(owed => owed == 0);

    /// <summary>
    /// Needs a loaded store, since it reads Saved.Store at once. Call it once: a second call would
    /// subscribe again and print each day twice.
    /// </summary>
    public void Begin()
    {
        (_guestsBefore, _possessionsBefore) = (Saved.Store.totalGuest, Possessions);
        MessageSystemManager.Instance.AddListener(EventMessageType.DayEnd, _ => CloseDay());
        MessageSystemManager.Instance.AddListener(EventMessageType.ExpChanged, _ => NoteProgress());
    }

    public void Summarise()
    {
        // Only levels divisible by five are printed, such as 5, 10 and 15.
        var levels = _levels.Where(reached => reached.Key % 5 == 0).Select(reached => $"level {reached.Key} {reached.Value}; ");
        var complete = Budget.IsStoreComplete ? $"store complete {Now}; " : "";
        output.WriteLine($"first sale {FirstSale}; {string.Concat(levels)}{complete}"
            + $"at most {LongestQuietSpell} days without something new; {DaysUnableToRestock} days unable to restock");
    }

    private void NoteProgress()
    {
        if (Saved.Store.totalGuest > 0)
        {
            // Set once and then kept. On a save that already has guests served, the first
            // experience message sets it.
            FirstSale ??= Now;
        }

        // TryAdd leaves an existing entry alone, so later messages at the same level do not move
        // its milestone.
        _levels.TryAdd(Saved.Store.level, Now);
    }

    private void CloseDay()
    {
        var store = Saved.Store;
        var soldOut = Stockroom.Goods.Where(goods => Stockroom.Held(goods) == 0).ToList();
        var isNew = Possessions > _possessionsBefore;
        // Days that go new, quiet, quiet, new give 0, 1, 2, 0, and the longest spell stays at 2.
        _quietDays = isNew ? 0 : _quietDays + 1;
        LongestQuietSpell = Math.Max(LongestQuietSpell, _quietDays);
        // Adds at most one per evening, however many goods are out of reach.
        DaysUnableToRestock += soldOut.Exists(goods => Stockroom.BoxPrice(goods) > store.money) ? 1 : 0;

        output.WriteLine(Invariant($"day {store.day,3}  {Minutes,4:0} min  level {store.level,2}  cash ${store.money / 100,5}  ")
            + $"served {store.totalGuest - _guestsBefore,2}  let down {store.dayGusetDissatisfied,2}  "
            + $"sales ${store.dayIncome / 100,4}  stock ${store.daySupplyCost / 100,4}  wages ${store.dayStaffCost / 100,3}  "
            + $"sold out {soldOut.Count,2}  open pads {Budget.OpenPads.Count()}{(isNew ? "  something new" : "")}");
        (_guestsBefore, _possessionsBefore) = (store.totalGuest, Possessions);
    }
}
