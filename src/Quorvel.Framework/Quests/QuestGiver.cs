namespace Quorvel.Framework.Quests;

/// <summary>Holds the quests of a scene and hands them to a journal.</summary>
public class QuestGiver : Component
{
    [FromContent]
    public List<QuestDefinition> Quests { get; set; } = [];

    public Quest GiveQuest(QuestDefinition quest, QuestJournal journal) => journal.Accept(quest);
}
