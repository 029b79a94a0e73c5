namespace Quorvel.Game.Data.Records;

// Experience, and the chain of events that a new level sets off.
public sealed partial class SuperMarketDataManager
{
    private const int MostStarsInFlight = 6;
    private const int LevelsPerStoreRank = 1000;

    /// <summary>Adds (or takes) experience and returns whether the store gained a level.</summary>
    /// <param name="needAni">Whether the HUD counts the gain up.</param>
    /// <param name="needEffect">Whether stars fly to the HUD; what a new level opens then waits for them to land.</param>
    public bool AddExp(int add, bool needAni = false, bool needEffect = false) => default!; // TODO

    /// <summary>Takes experience away, never below zero, and returns how much was taken.</summary>
    public int SubtractExp(int exp)
    {
        var taken = Math.Min(exp, SuperMarketData.exp);
        AddExp(-taken, needAni: false, needEffect: true);
        return taken;
    }

    /// <summary>Gifted cash would leave the store rich but low in level, so it also buys some sales at triple experience.</summary>
    public void AddExtraExpAddTimes(int cash) { } // TODO

    private static void AnnounceLevel(int oldLevel, int newLevel) { } // TODO

    private static void OpenWhatTheLevelBrings()
    {
        LevelManager.Instance.LevelUp();
        SuperMarketUnlockManager.Instance.CheckUnlockHospital();
    }

    private static void FlyStars(int count, Action? landed) { } // TODO

    private void ClimbLevels(SuperMarketData store)
    {
        var need = LevelManager.Instance.GetMaxExp(store.id, store.level);
        while (store.exp >= need && store.level < MaxLevel)
        {
            store.level++;
            QuestChannel.Send(this, "Finish", $"Level_{store.level}");
            store.exp -= need;
            need = LevelManager.Instance.GetMaxExp(store.id, store.level);
            if (need < 1)
            {
                break;
            }
        }

        if (store.level >= MaxLevel)
        {
            store.exp = 0;
        }
    }

    private void RefreshHighestLevel() =>
        UserDataManager.Instance.RefreshLastHospitalLevel(SuperMarketData.id * LevelsPerStoreRank + SuperMarketData.level);
}
