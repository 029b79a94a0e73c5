namespace Quorvel.Game.Progression.Tutorial;

/// <summary>Starts the conversations that quests and the tutorial ask for.</summary>
public sealed class GameDialogueManager : SceneSingleton<GameDialogueManager>
{
    public void StartConversation(string title, bool save, params object?[] data) => MessageSystemManager.Instance.SendMessage(EventMessageType.UIStateExit, UIStateType.ConversationState); // TODO

    public void CheckConversation()
    {
        // TODO
    }
}
