/*
 * Edits the store name kept in Saved.Store. OnOpen puts the saved name into the field, a submitted
 * text is cut to the limit, and confirming saves it, announces it and closes. The close button
 * takes the same path, so it saves the field's text too.
 */
namespace Quorvel.Game.Screens.Features.Profile;

/// <summary>Asks for the name over the store's door.</summary>
public sealed class RenameUI() : QueuedScreen(UIFormId.RenameUI)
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
        // A text that is empty or too long is not stored, yet the screen still closes and the
        // player counts as having named the store.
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
        // Only a user data value of true allows closing; null or anything else hides the button
        // and makes its handler do nothing.
        _canClickClose = userData is true;
        _closeButton.SetActive(_canClickClose);
        if (string.IsNullOrEmpty(Saved.Store.name))
        {
            // The default is saved at once, before any confirmation.
            Saved.Store.name = LanguageManager.Instance.GetString("#default_name");
        }

        _nameInputField.Text = Saved.Store.name;
    }

    // The cut may fall in the middle of a character that takes two units.
    private static string Shorten(string name) => name.Length <= ConfigManager.SuperMarketNameLimit
        ? name
        : name[..(ConfigManager.SuperMarketNameLimit - (char.IsLowSurrogate(name[ConfigManager.SuperMarketNameLimit]) ? 1 : 0))];

    private void OnIptEndEdit(string text) => _nameInputField.Text = text.Length == 0 ? Saved.Store.name ?? "" : Shorten(text);
}
