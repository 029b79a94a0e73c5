/*
 * Turns quest messages and direct calls into conversations on one ConversationPlayer kept on this
 * node. A request either starts a routine that waits for start-up and then plays the title, or is
 * pushed to the UI state machine as a ConversationState. The player's Started and Ended events
 * open and close the dialogue form and tell the quest channel and the guides. The title stored in
 * the save is set just before playing and cleared at the end, so one still there at the next
 * launch marks an interrupted conversation.
 */
using System.Globalization;

namespace Quorvel.Game.Progression.Tutorial;

/// <summary>Starts the conversations that the quest and the tutorial ask for, and tells them when one is over.</summary>
public sealed class GameDialogueManager : SceneSingleton<GameDialogueManager>, IQuestListener
{
    /// <summary>The field of a line that holds the value it is to show.</summary>
    public const string ParameterField = "param";

    private const string MessageName = "Dialogue";
    private const string WelcomeConversation = "Tutorial1";
    private const int FinishedByConversation = 3;

    private readonly List<string> _waitList = [];
    private string _dialogueTitle = "Welcome1";
    /// <summary>
    /// While true, "Push" messages collect in _waitList; "Start" messages are played regardless.
    /// </summary>
    private bool _block;

    public ConversationPlayer Player { get; private set; } = null!;

    /// <summary>Plays a conversation once start-up is over. A saved one is played again if the game is closed before it ends.</summary>
    public void StartConversation(string title, bool save, params object?[] data) => StartRoutine(WaitStartConversation(title, save, data));

    /// <summary>Plays the conversation that closing the game interrupted.</summary>
    public void CheckConversation()
    {
        // A title that is already playing is left alone, so a repeated call does not restart it.
        if (Saved.Store.currentConversationTitle is { Length: > 0 } title && Player.Current?.Title != title)
        {
            // The title is in the save already and stays there until OnConversationEnd clears it.
            StartConversation(title, save: false);
        }
    }

    /// <summary>Holds queued conversations back, or lets them go in the order they came.</summary>
    public void SetBlock(bool block)
    {
        if (!block)
        {
            // Texts let go here are pushed at once; a delay written in them is not waited for.
            _waitList.ForEach(Queue);
            _waitList.Clear();
        }

        _block = block;
    }

    public void OnMessage(QuestMessage message)
    {
        string text = message.FirstText;
        if (message.Parameter == "Start")
        {
            StartConversation(text, save: true);
        }
        else if (message.Parameter == "Push" && _block)
        {
            _waitList.Add(text);
        }
        else if (message.Parameter == "Push")
        {
            // The delay is the second part of the text: "Intro|1.5" waits 1.5 and "Intro" waits 0.
            // The whole text, delay included, is what gets pushed.
            Timer.Instance.DoTask(() => Queue(text), text.Split('|') is [_, string delay, ..] ? DataFieldUtil.ParseFloat(delay) : 0f);
        }
    }

    protected override void Init()
    {
        // The player and its handlers are in place before the channel is listened to, since a
        // message may ask for a conversation straight away.
        Player = Node.GetOrAdd<ConversationPlayer>();
        Player.Started += OnConversationStart;
        Player.Ended += OnConversationEnd;
        ConversationPlayer.Language = LanguageManager.Instance.GetCurrentLanguage().ToString();
        QuestChannel.Listen(this, MessageName);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        QuestChannel.StopListening(this);
    }

    private static void Queue(string text) => UIStateManger.Instance.PushState(UIStateType.ConversationState, text);

    private static void Send(EventMessageType id, object? payload) => MessageSystemManager.Instance.SendMessage(id, payload);

    private IEnumerator<Wait> WaitStartConversation(string title, bool save, object?[] data)
    {
        if (!GameManager.Instance.InitEnd)
        {
            yield return Wait.Until(() => GameManager.Instance.InitEnd);
        }

        // OnConversationEnd will not run for a title that is not found, so the exit from the
        // conversation state has to be sent here. Nothing has been saved by then either.
        if (Player.Find(title) is not { } conversation)
        {
            Send(EventMessageType.UIStateExit, UIStateType.ConversationState);
            yield break;
        }

        // The values 3 and 1.5 become "3_1.5", with a point in every culture. No values, or a
        // single null, give an empty text, and the field then keeps what it held.
        string parameter = string.Join('_', data.Select(value => Convert.ToString(value, CultureInfo.InvariantCulture)));
        if (parameter.Length > 0)
        {
            conversation.SetField(ParameterField, parameter);
        }

        if (save)
        {
            Saved.Store.currentConversationTitle = title;
        }

        Player.Play(title);
    }

    private void OnConversationStart(Conversation conversation)
    {
        _dialogueTitle = conversation.Title;
        GameEntry.UI.OpenUIForm(UIFormId.DialogueForm, Player);
        Send(EventMessageType.StartDialog, _dialogueTitle);
    }

    private void OnConversationEnd(Conversation conversation)
    {
        // Whoever hears of the end may start the next conversation at once.
        string title = _dialogueTitle;
        GameEntry.UI.CloseUIForm(UIFormId.DialogueForm);
        // Read before the stored title is cleared below. It is the stored title that counts, not
        // the one just played.
        if (Saved.Store.currentConversationTitle == WelcomeConversation)
        {
            DialogManager.Instance.OpenUIForm(UIFormId.ControllerGuideUI);
        }

        // Cleared before the messages below go out: a listener may start and save the next
        // conversation, and clearing later would wipe that title.
        Saved.Store.currentConversationTitle = null;
        // Has the "type&parameter" form that GuideRows.TryReadSignal splits; the end of
        // "Tutorial1" is sent as "3&Tutorial1".
        Send(EventMessageType.FinishGuide, $"{FinishedByConversation}&{title}");
        QuestChannel.Send(this, MessageName, "Complete", title);
        Send(EventMessageType.EndDialog, title);
        Send(EventMessageType.UIStateExit, UIStateType.ConversationState);
        if (!NewUserGuideManager.Instance.IsProcessGuider)
        {
            GameAdManager.Instance.CheckCanShowAD();
        }
    }
}
