namespace Quorvel.Game.Progression.Questing;

/// <summary>Gives the player the quest that builds the store up, and picks up its loose ends after a load.</summary>
public sealed class GameQuestGiver : QuestGiver
{
    static GameQuestGiver() => Statics.OnReset(() => Instance = null!);

    /// <summary>The giver of the loaded store. A scene without one gets one with nothing to give.</summary>
    public static GameQuestGiver Instance
    {
        get => field != null ? field : new Node(nameof(GameQuestGiver)).Add<GameQuestGiver>();
        private set;
    }

    /// <summary>The store's quest in the player's journal, once it has been given or loaded.</summary>
    public static Quest? StoreQuest => PlayerController.Instance?.QuestJournal.FirstQuest;

    private static List<QuestNode> ActiveNodes => [.. StoreQuest?.Nodes.Where(node => node.State == QuestNodeState.Active) ?? []];

    public void OfferQuestWithNoDialogue(QuestJournal journal)
    {
        if (Quests.Count == 0)
        {
            return;
        }

        List<QuestNode> loaded = ActiveNodes;
        GiveQuest(Quests[0], journal);
        StartRoutine(Resume(loaded));
    }

    protected override void OnCreate() => Instance = this;

    private static IEnumerable<MessageAction> Messages(QuestNode node) => node.Actions.OfType<MessageAction>();

    private static void RestoreOffers(List<QuestNode> nodes)
    {
        HashSet<string> awaited = [.. nodes.SelectMany(node => node.Conditions).Where(wait => wait.Message == QuestEntity.Finish).Select(wait => wait.Parameter)];
        foreach (QuestEntity entity in Stage.FindAll<QuestEntity>().Where(entity => awaited.Contains(entity.QuestId)))
        {
            entity.RestoreOffer();
        }
    }

    // A save knows nothing of camera flights, arrows and parked lessons, and loading repeats no action by itself.
    private static IEnumerator<Wait> Resume(List<QuestNode> loaded)
    {
        RestoreOffers(loaded);
        yield return Wait.Until(() => GameManager.Instance.InitEnd);
        yield return Wait.NextFrame;
        foreach (MessageAction action in loaded.Where(node => node.State == QuestNodeState.Active).SelectMany(Messages))
        {
            bool isLostLesson = action is { Message: "Guide", Parameter: "Trigger" } && !NewUserGuideManager.Instance.IsProcessGuider;
            if (isLostLesson || action.Parameter == nameof(QuestParameter.Guide))
            {
                action.Run(StoreQuest!);
            }
        }
    }
}
