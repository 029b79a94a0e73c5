namespace Quorvel.Framework.Quests;

/// <summary>Where the story's saved state is kept. The game supplies one through <see cref="StorySaves.Storer"/>.</summary>
public abstract class SavedGameStorer
{
    /// <summary>How far a stepwise store has got, from 0 to 1.</summary>
    public virtual float Progress { get; set; }

    public abstract bool HasDataInSlot(int slotNumber);

    public abstract void StoreSavedGameData(int slotNumber, SavedGameData data);

    public abstract SavedGameData RetrieveSavedGameData(int slotNumber);

    public abstract void DeleteSavedGameData(int slotNumber);

    /// <summary>Stores as a routine, for callers that save over several frames. A storer that writes at once is done in its first step.</summary>
    public virtual IEnumerator<Wait> StoreSavedGameDataAsync(int slotNumber, SavedGameData data)
    {
        StoreSavedGameData(slotNumber, data);
        Progress = 1f;
        yield break;
    }
}
