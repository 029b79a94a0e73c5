namespace Quorvel.Game.Screens.Features.Profile;

/// <summary>Asks for the name over the store's door.</summary>
public sealed class RenameUI : ScreenForm
{
    [FromContent] private TextEntry _nameInputField = null!;
    [FromContent] private Node _closeButton = null!;

    // The first naming is part of the story and has to be confirmed.
    private bool _canClickClose;

    public void OnClickEditBtn() => _nameInputField.Focus();

    public override void OnClickCloseBtn()
    {
        if (_canClickClose)
        {
            OnClickConfirmBtn();
        }
    }

    public void OnClickConfirmBtn()
    {
        if (_nameInputField.Text is { Length: > 0 and <= ConfigManager.SuperMarketNameLimit } name)
        {
            Saved.Store.name = name;
            MessageSystemManager.Instance.SendMessage(EventMessageType.NameChange);
        }

        Saved.Store.needRename = false;
        Saved.User.named = true;
        Close();
    }

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        _nameInputField.Submitted += OnIptEndEdit;
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        _canClickClose = userData is true;
        _closeButton.SetActive(_canClickClose);
        if (string.IsNullOrEmpty(Saved.Store.name))
        {
            Saved.Store.name = LanguageManager.Instance.GetString("#default_name");
        }

        _nameInputField.Text = Saved.Store.name;
    }

    protected override void OnClose(bool isShutdown, object? userData)
    {
        base.OnClose(isShutdown, userData);
        MessageSystemManager.Instance.SendMessage(EventMessageType.OnUICloseByIdEvent, UIFormId.RenameUI);
    }

    private void OnIptEndEdit(string text) =>
        _nameInputField.Text = text.Length == 0 ? Saved.Store.name ?? "" : text[..Math.Min(text.Length, ConfigManager.SuperMarketNameLimit)];
}
