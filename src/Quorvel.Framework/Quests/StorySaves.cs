namespace Quorvel.Framework.Quests;

/// <summary>Saves and loads the story of the loaded scene. Loading runs no action.</summary>
public static class StorySaves
{
    static StorySaves() => Statics.OnReset(() => Storer = null);

    public static SavedGameStorer? Storer { get; set; }

    private static SavedGameStorer RequiredStorer => Storer ?? throw new InvalidOperationException("No saved-game storer is set.");

    private static QuestJournal? Journal => Stage.FindFirst<QuestJournal>(includeInactive: true);

    public static void SaveToSlot(int slotNumber)
    {
        var quests = Journal?.Quests ?? [];

        // Between scenes, and until the slot has been loaded, there is no story to save, only one to lose.
        if (quests.Count == 0 && RequiredStorer.HasDataInSlot(slotNumber))
        {
            return;
        }

        var data = new SavedGameData { Quests = [.. quests.Select(quest => quest.Capture())] };
        foreach (var flag in SavedActiveFlag.All())
        {
            data.ActiveFlags[flag.Key] = flag.Node.IsActiveSelf;
        }

        RequiredStorer.StoreSavedGameData(slotNumber, data);
    }

    public static void LoadFromSlot(int slotNumber)
    {
        if (!RequiredStorer.HasDataInSlot(slotNumber))
        {
            return;
        }

        var data = RequiredStorer.RetrieveSavedGameData(slotNumber);
        Journal?.Restore(data.Quests, [.. Stage.FindAll<QuestGiver>(includeInactive: true).SelectMany(giver => giver.Quests)]);
        foreach (var flag in SavedActiveFlag.All())
        {
            if (data.ActiveFlags.TryGetValue(flag.Key, out var active))
            {
                flag.Node.SetActive(active);
            }
        }
    }
}
