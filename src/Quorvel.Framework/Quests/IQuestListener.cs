namespace Quorvel.Framework.Quests;

/// <summary>Receives the messages it registered for on the <see cref="QuestChannel"/>.</summary>
public interface IQuestListener
{
    void OnMessage(QuestMessage message);
}
