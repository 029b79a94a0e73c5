namespace Quorvel.Tools.Playing;

/// <summary>For runs that are about something other than the story.</summary>
public static class WelcomeSkip
{
    private const string WaitingNode = "Welcomed";

    /// <summary>Ends the opening conversation unheard by the quest, which leaves a new game on the empty plot with nothing in the way.</summary>
    public static GameRun SkipWelcome(this GameRun game)
    {
        if (GameQuestGiver.StoreQuest?.GetNode(WaitingNode) is not { State: QuestNodeState.Active } node)
        {
            return game;
        }

        game.UntilOpen(UIFormId.DialogueForm);
        node.SetState(QuestNodeState.Inactive, informListeners: false);
        Saved.Store.currentConversationTitle = null;
        GameDialogueManager.Instance.Player.Stop();
        node.SetState(QuestNodeState.Active, informListeners: false);
        return game.Step();
    }
}
