namespace Quorvel.Framework.Quests;

/// <summary>All that is saved of the story: the quests' progress and which marked objects are shown.</summary>
public sealed class SavedGameData
{
    public List<SavedQuest> Quests { get; init; } = [];

    public Dictionary<string, bool> ActiveFlags { get; init; } = [];

    public static SavedGameData Deserialize(string text) => RecordJson.Deserialize<SavedGameData>(text) ?? new SavedGameData();

    public string Serialize() => RecordJson.Serialize(this);
}

/// <summary>The nodes of one quest that have been reached, by their keys.</summary>
public sealed class SavedQuest
{
    public string Key { get; init; } = "";

    public Dictionary<string, SavedQuestNode> Nodes { get; init; } = [];
}

/// <summary>The progress of one node.</summary>
public sealed class SavedQuestNode
{
    public QuestNodeState State { get; init; }

    public bool WasDone { get; init; }

    /// <summary>Above 0 only in a save made from inside one of the node's actions.</summary>
    public int ActionsLeft { get; init; }

    public List<int> MetConditions { get; init; } = [];
}
