/*
 * Holds a sum of dollars and shows it as banknotes in a grid of cells. ProduceMoney raises the
 * sum, fills free cells and saves the sum; the player walking in, or money arriving while the
 * player stands there, starts CollectMoney. That runs two routines side by side: FlyToPlayer sends
 * a few show notes and then pays through CollectMoneyComplete, while RemoveNotes clears the pile.
 * The payment comes from _totalMoney and not from the notes, so dollars that found no free cell
 * are still paid.
 */
namespace Quorvel.Game.World.Cash;

/// <summary>A pile of banknotes that the player collects by walking into it.</summary>
public class MoneyPoint : Component
{
    private const float PileScale = 0.8f;
    private const float Interval = 0.05f;
    private const float RestoreDelay = 1f;
    private const int MostFlyingNotes = 6;

    [FromContent] private int _rows = 2;
    [FromContent] private int _columns = 4;
    [FromContent] private int _layers = 10;
    [FromContent] private Vector3 _modelSize = new(0.221f, 0.0749f, 0.4125f);

    /// <summary>
    /// Indexed by row, column and layer, and true while a note lies there. LayNote sets a cell and
    /// RemoveNotes frees it.
    /// </summary>
    private bool[,,] _occupiedCells = null!;
    private Routine? _flyToPlayerRoutine;
    private Routine? _moneyDestroyRoutine;
    private bool _playerStayInPoint;
    private int _totalMoney;

    /// <summary>The pile's key in the store record: its building's id, or 0.</summary>
    public int MoneyPointId { get; set; }

    protected int NotesPerLayer => _rows * _columns;

    public void SetMoneyPointId(int id) => MoneyPointId = id;

    /// <summary>Adds dollars, shown as <paramref name="moneyCount"/> notes or, when that is not above 0, as their worth in notes.</summary>
    public void ProduceMoney(int fee, int moneyCount)
    {
        _totalMoney += fee;
        // Rounds up, so a part of a note's worth still shows: at a worth of 5, a fee of 12 gives 3
        // notes. Take stops early when the grid is full, at 80 notes for 2 by 4 by 10.
        int notes = moneyCount >= 1 ? moneyCount : Mathx.CeilToInt((float)fee / ConfigManager.MoneyWorth);
        foreach ((int row, int column, int layer) in FreeCells().Take(notes))
        {
            LayNote(row, column, layer);
        }

        Saved.Store.SetMoneyPointWithId(MoneyPointId, _totalMoney);
        // A collection under way is started afresh, so that the notes just laid are cleared as
        // well.
        if (_flyToPlayerRoutine != null || _playerStayInPoint)
        {
            CollectMoney();
        }
    }

    public void CollectMoney()
    {
        // Notes in flight are children of the pile too, and have to be left out so that they are
        // not returned to the pool in mid-air.
        List<Money> notes = Node.GetAllInChildren<Money>().FindAll(note => !note.IsMoving);
        if (notes.Count == 0)
        {
            return;
        }

        // Stopping a flight before its end loses no money, because _totalMoney is cleared only on
        // completion and the new flight pays the whole sum.
        if (_flyToPlayerRoutine != null)
        {
            StopRoutine(ref _flyToPlayerRoutine);
            StopFlightFeedback();
        }

        int flying = Math.Min(notes.Count, MostFlyingNotes);
        _flyToPlayerRoutine = StartRoutine(FlyToPlayer(flying));
        StopRoutine(ref _moneyDestroyRoutine);
        // For 40 notes, 6 of them fly, so the removal has 0.3 seconds, or 0.0075 a note, and each
        // regular wait is 0.25 / 40 = 0.00625 seconds.
        _moneyDestroyRoutine = StartRoutine(RemoveNotes(notes, Interval * flying, Interval * (flying - 1) / notes.Count));
    }

    public void Restore()
    {
        if (Node.IsActive)
        {
            StartRoutine(RestoreSoon());
        }
    }

    protected virtual void CollectMoneyComplete()
    {
        UserDataManager.Instance.AddMoney(_totalMoney);
        _totalMoney = 0;
        // Zeroes the record as well, or Restore would lay out money that has already been paid.
        Saved.Store.SetMoneyPointWithId(MoneyPointId, 0);
    }

    protected override void OnCreate()
    {
        _occupiedCells = new bool[_rows, _columns, _layers];
        Node.LocalScale = new Vector3(PileScale);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Node.Get<PlayerController>() != null)
        {
            _playerStayInPoint = true;
            CollectMoney();
        }
    }

    /// <summary>
    /// Another collider leaving keeps the flag as it was; only the player's exit clears it.
    /// </summary>
    protected override void OnTriggerExit(Collider other) => _playerStayInPoint &= other.Node.Get<PlayerController>() == null;

    private static void StopFlightFeedback()
    {
        GameEntry.Sound.StopSoundBySoundId(SoundId.CashFlip);
        MoneyManager.Instance.StopFlyVibrate();
    }

    /// <summary>
    /// Layers are the outer loop, so the pile fills from the bottom up. The query is lazy and tests
    /// each cell as it is reached, while LayNote marks the ones already handed out.
    /// </summary>
    private IEnumerable<(int Row, int Column, int Layer)> FreeCells() =>
        from layer in Enumerable.Range(0, _layers)
        from row in Enumerable.Range(0, _rows)
        from column in Enumerable.Range(0, _columns)
        where !_occupiedCells[row, column, layer]
        select (row, column, layer);

    private Money TakeNote(Vector3 localPosition)
    {
        Node note = MoneyObjectPool.Instance.GetObjectFromPool();
        note.SetParent(Node);
        note.LocalPosition = localPosition;
        note.LocalRotation = Quaternion.Identity;
        return note.Require<Money>();
    }

    private void LayNote(int row, int column, int layer)
    {
        // Columns run along X, layers go up and rows run towards negative Z. Row 1, column 3,
        // layer 2 gives (0.663, 0.1498, -0.4125) before the model scale.
        Money note = TakeNote(_modelSize * new Vector3(column, layer, -row) * ConfigManager.MoneyModelScale);
        note.SetInfo(row, column, layer);
        note.Node.LocalScale = new Vector3(ConfigManager.MoneyModelScale);
        _occupiedCells[row, column, layer] = true;
    }

    private IEnumerator<Wait> FlyToPlayer(int notes)
    {
        GameEntry.Sound.PlaySound(SoundId.CashFlip);
        MoneyManager.Instance.StartFlyVibrate();
        for (int i = 0; i < notes; i++)
        {
            TakeNote(Vector3.Zero).StartMoving2Player();
            yield return Wait.Seconds(Interval);
        }

        // The last note has already been in the air for one interval, so with a flight of 0.24
        // seconds 0.19 are left before the payout.
        yield return Wait.Seconds(MoneyObjectPool.Instance.TotalFlightTime - Interval);
        StopFlightFeedback();
        GameEntry.Sound.PlaySound(SoundId.CashCollected);
        CollectMoneyComplete();
        _flyToPlayerRoutine = null;
    }

    // A tall pile has more notes than the flight has frames, so the waits are skipped whenever the removal falls behind.
    private IEnumerator<Wait> RemoveNotes(List<Money> notes, float duration, float baseWait)
    {
        float perNote = duration / notes.Count;
        double start = Time.PreciseReal;
        for (int done = 1; done <= notes.Count; done++)
        {
            Money note = notes[^done];
            if (note.Node.IsActive)
            {
                _occupiedCells[note.Row, note.Column, note.Layer] = false;
                MoneyObjectPool.Instance.ReturnObjectToPool(note);
            }

            double elapsed = Time.PreciseReal - start;
            // At 0.0075 seconds a note, the tenth is due at 0.075. Up to then the regular wait
            // applies, before 0.0825 a single frame, and later than that the loop goes on at once
            // to catch up.
            if (elapsed <= perNote * done)
            {
                yield return Wait.Seconds(baseWait);
            }
            else if (elapsed < perNote * (done + 1))
            {
                yield return Wait.NextFrame;
            }
        }

        _moneyDestroyRoutine = null;
    }

    private IEnumerator<Wait> RestoreSoon()
    {
        yield return Wait.Seconds(RestoreDelay);
        if (Saved.Store.GetMoneyPointWithId(MoneyPointId) is > 0 and int saved)
        {
            // The -1 makes ProduceMoney work out the number of notes from the dollars.
            ProduceMoney(saved, -1);
        }
    }
}
