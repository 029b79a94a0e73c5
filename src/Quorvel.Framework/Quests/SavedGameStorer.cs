namespace Quorvel.Framework.Quests;

/// <summary>Where the story's saved state is kept. The game supplies one through <see cref="StorySaves.Storer"/>.</summary>
public abstract class SavedGameStorer
{
    public virtual float Progress { get; set; }

    public abstract bool HasDataInSlot(int slotNumber);

    public abstract void StoreSavedGameData(int slotNumber, SavedGameData data);

    public abstract SavedGameData RetrieveSavedGameData(int slotNumber);

    public abstract void DeleteSavedGameData(int slotNumber);
}
