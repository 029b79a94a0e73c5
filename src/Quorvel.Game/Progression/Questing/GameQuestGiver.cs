namespace Quorvel.Game.Progression.Questing;

/// <summary>Offers the player the quests of the store.</summary>
public sealed class GameQuestGiver : SceneSingleton<GameQuestGiver>
{
    public void OfferQuestWithNoDialogue(QuestJournal? journal)
    {
        // TODO
    }
}
