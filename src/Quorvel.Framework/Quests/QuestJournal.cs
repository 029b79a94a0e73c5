/*
 * Owns the running quests and ties their lifetime to the component. Accepting a definition starts
 * its quest or continues the one already held under that key. Restoring rebuilds quests from a
 * save without running their actions; a later Accept resumes what was left.
 */
namespace Quorvel.Framework.Quests;

/// <summary>The quests that the player has been given.</summary>
public sealed class QuestJournal : Component
{
    private readonly List<Quest> _quests = [];

    public IReadOnlyList<Quest> Quests => _quests;

    public Quest? FirstQuest => _quests.FirstOrDefault();

    /// <summary>Starts the quest, or carries on with it if a saved game has already put it here.</summary>
    public Quest Accept(QuestDefinition definition)
    {
        var quest = _quests.Find(known => known.Definition.Key == definition.Key);
        if (quest == null)
        {
            quest = new Quest(definition);
            _quests.Add(quest);
        }

        // Safe to repeat for a quest in progress: nodes run only the actions they have not begun,
        // and only due nodes are activated.
        quest.Proceed();
        return quest;
    }

    internal void Restore(IEnumerable<SavedQuest> savedQuests, IReadOnlyList<QuestDefinition> known)
    {
        Clear();
        foreach (var saved in savedQuests)
        {
            if (known.FirstOrDefault(definition => definition.Key == saved.Key) is { } definition)
            {
                var quest = new Quest(definition);
                _quests.Add(quest);
                quest.Restore(saved);
            }
            else
            {
                Log.Warning($"The saved game holds the quest '{saved.Key}', which no giver in the scene has.");
            }
        }
    }

    protected override void OnDestroy() => Clear();

    private void Clear()
    {
        // The quest channel is static and holds the nodes, so dropping the quests alone would
        // leave them reacting to messages.
        _quests.ForEach(quest => quest.StopListening());
        _quests.Clear();
    }
}
