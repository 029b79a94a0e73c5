/*
 * Puts guests into the scene and sets them walking. New and saved guests alike pass through
 * TakeFromPool, which finds one of a fitting type, and Enlist, which activates it, adds it to
 * _guestList and returns its id; the guest is then sent to the store or on from its saved state. A
 * day starts with street spawning and a first wave, while after loading CountDownToRecovery calls
 * Recover once, which respawns saved guests before it starts any new ones. _spawnGuestRoutine
 * keeps a single street spawner running.
 */
namespace Quorvel.Game.Characters.Guests;

// Bringing guests into the world: from the street, the bus and the cars, and out of the save.
public sealed partial class GuestManager
{
    /// <summary>The template index that leaves the choice to the pool.</summary>
    public const int AnyTemplate = -1;

    private const float RecoveryDelay = 1f;

    private Routine? _spawnGuestRoutine;
    private float _spawnQuestInterval;
    private int _spawnCount;
    private int _lastGuestType = NoGuest;
    private float _checkRecoverTime = RecoveryDelay;
    private bool _isFirstLoadThisSession;
    private bool _wasOpenOnLoad;

    /// <summary>The saved guests are back in place.</summary>
    public bool GuestInitEnd { get; private set; }

    /// <summary>
    /// IsStop alone is not enough: until IsStarted is set, guests may still be spawned.
    /// </summary>
    private static bool IsPastClosingTime => SuperMarketManager.Instance.IsStarted && SuperMarketManager.Instance.IsStop;

    public void StartStreetGuestSpawning() => _spawnGuestRoutine ??= StartRoutine(SpawnStreetGuests());

    public void StopSpawnGuestRoutine() => StopRoutine(ref _spawnGuestRoutine);

    public Guest SpawnGuest(Node place, int index = AnyTemplate, bool init = false, bool useGuestEntryRoute = false, bool walkAlongStreet = false) =>
        SpawnGuest(place.Position, place.Forward, index, init, useGuestEntryRoute, walkAlongStreet);

    /// <summary>Sets a new guest going. With <paramref name="init"/> it needs no admission token.</summary>
    public Guest SpawnGuest(Vector3 position, Vector3 forward, int index, bool init, bool useGuestEntryRoute, bool walkAlongStreet)
    {
        // A free choice must differ from the last guest's type; a given index takes whatever the
        // pool hands out.
        Guest guest = TakeFromPool(index, type => index != AnyTemplate || type != _lastGuestType);
        _lastGuestType = guest.GuestType;
        guest.Node.Position = position;
        guest.Node.LookAt(position + forward);
        int id = Enlist(guest, inSuperMarket: !init);
        if (useGuestEntryRoute)
        {
            guest.GoThroughGuestEntry(_marks.Door, id, preapproved: init);
        }
        else
        {
            guest.GoToSuperMarket(init, id, isGuide: null, walkAlongStreet);
        }

        if (_followId == id)
        {
            guest.Follow(UntilStopped, showArrow: false);
        }

        return guest;
    }

    public Guest SpawnGuest(GuestRestoreSaveData record)
    {
        int savedType = GuestPool.Instance.ResolveRestoreGuestType(record.type);
        // Types count from 1 and template indices from 0, so saved type 3 asks the pool for index
        // 2.
        Guest guest = TakeFromPool(savedType - 1, type => type == savedType);
        guest.RestoreData(record, Enlist(guest, inSuperMarket: true));
        guest.Restore();
        return guest;
    }

    // The pool hands out whoever is idle before it makes the template asked for.
    private Guest TakeFromPool(int index, Func<int, bool> suitsType)
    {
        // Misfits are held back until the search ends, or the pool could hand out the same one
        // again. The loop ends only when a fitting guest turns up.
        List<Guest> putAside = [];
        while (true)
        {
            Guest guest = GuestPool.Instance.GetObjectFromPool(Node, index).Require<Guest>();
            if (suitsType(guest.GuestType))
            {
                putAside.ForEach(Release);
                return guest;
            }

            putAside.Add(guest);
        }
    }

    /// <returns>The guest's id.</returns>
    private int Enlist(Guest guest, bool inSuperMarket)
    {
        guest.Node.LocalScale = ConfigManager.ModelScale;
        guest.Node.Name = $"Guest_{_spawnCount++}";
        guest.Processing = false;
        guest.Node.SetActive(true);
        guest.SetSpeedMultiplier(_speedMultiplier);
        guest.InSuperMarket = inSuperMarket;
        guest.SetWalkableMask(exit: false);
        _guestList.Add(guest);
        // The increment above has already happened, so the guest named Guest_0 gets id 1.
        return _spawnCount;
    }

    private void OnDayStart(object? data)
    {
        StartStreetGuestSpawning();
        SpawnFirstWave();
    }

    private IEnumerator<Wait> SpawnStreetGuests()
    {
        while (!IsPastClosingTime)
        {
            (Vector3 position, Vector3 forward) = _marks.DrawStreetStart();
            SpawnGuest(position, forward, AnyTemplate, init: false, useGuestEntryRoute: false, walkAlongStreet: true);
            yield return Wait.Seconds(_spawnQuestInterval);
        }

        // Clearing the handle lets the ??= in StartStreetGuestSpawning start a new routine for the
        // next day.
        _spawnGuestRoutine = null;
    }

    private void SpawnFirstWave()
    {
        if (IsPastClosingTime)
        {
            return;
        }

        List<int> bag = [];
        foreach (Node place in _marks.FirstWave)
        {
            // Each entry is used once before the bag is refilled: with 3 entries and 5 places, the
            // fourth place refills it.
            if (bag.Count == 0)
            {
                GuestPool.Instance.AppendSpawnableTypeIndices(bag);
            }

            int index = Rng.Pick(bag);
            bag.Remove(index);
            SpawnGuest(place, index, useGuestEntryRoute: true);
        }
    }

    private void CountDownToRecovery()
    {
        if (_checkRecoverTime <= 0f || !GameManager.Instance.IsReady)
        {
            return;
        }

        _checkRecoverTime -= Time.Delta;
        if (_checkRecoverTime <= 0f)
        {
            Recover();
        }
    }

    // A walk has its path from the call that starts it, so there is nothing to wait for afterwards.
    private void Recover()
    {
        // The array is a snapshot, so the loop does not depend on changes made to Records while
        // guests are restored.
        foreach (GuestRestoreSaveData record in Enumerable.Reverse(Records).Where(static record => record.guest == null).ToArray())
        {
            SpawnGuest(record);
        }

        // Set only after the loop: from then on GetGuestInSuperMarket deletes records that have no
        // guest.
        GuestInitEnd = true;
        // If DayStart came first, its spawner and first wave are already going, and a second wave
        // must not follow.
        if (!_wasOpenOnLoad || _spawnGuestRoutine != null)
        {
            return;
        }

        if (_isFirstLoadThisSession)
        {
            SpawnFirstWave();
        }

        StartStreetGuestSpawning();
    }
}
