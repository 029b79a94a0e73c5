namespace Quorvel.Game.Progression.Tutorial;

/// <summary>Shows a conversation line by line beside its speaker's portrait. A tap anywhere turns to the next line.</summary>
public sealed class DialogueForm : ScreenForm
{
    // The second half of a double tap must not skip a line unread.
    private const float ShortestLineSeconds = 0.3f;

    [FromContent] private Label _speaker = null!;
    [FromContent] private Label _line = null!;
    [FromContent] private Animator _balloon = null!;

    // One portrait to a mood, named after it; the first is for lines that name none.
    [FromContent] private List<Node> _portraits = [];
    private ConversationPlayer? _player;
    private bool _canContinue;
    private Routine? _reading;

    public void OnClickContinue()
    {
        if (_canContinue)
        {
            _player?.Continue();
        }
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        MessageSystemManager.Instance.SendMessage(EventMessageType.BlockESC, true);
        _player = (ConversationPlayer)userData!;
        _player.LineShown += ShowLine;
        if (_player.CurrentEntry is { } entry)
        {
            ShowLine(entry);
        }
        else
        {
            Close(ignoreFade: true);
        }
    }

    protected override void OnClose(bool isShutdown, object? userData)
    {
        _player?.LineShown -= ShowLine;
        _player = null;
        MessageSystemManager.Instance.SendMessage(EventMessageType.BlockESC, GameEntry.UI.HasUIForm(UIFormId.GuideUI));
        base.OnClose(isShutdown, userData);
    }

    private void ShowLine(ConversationEntry entry)
    {
        _speaker.SetLocalizationText(entry.GetField("speaker"));
        _line.SetLocalizationText(entry.Text, entry.GetField(GameDialogueManager.ParameterField));
        Node shown = _portraits.Find(portrait => portrait.Name == entry.GetField("mood")) ?? _portraits[0];
        _portraits.ForEach(portrait => portrait.SetActive(portrait == shown));
        _balloon.Play("Line", 0f);
        StopRoutine(ref _reading);
        _reading = StartRoutine(LetRead());
    }

    private IEnumerator<Wait> LetRead()
    {
        _canContinue = false;
        yield return Wait.RealSeconds(ShortestLineSeconds);
        _canContinue = true;
    }
}
