/*
 * Shows the question of the GenericPopupFormInterface passed as userData and hands the player's
 * choice back to it. OnOpen stores that owner and lays the pop-up out from its answers. OK and
 * Cancel both fetch it through TakeOwner, which empties the field, so a second tap finds no owner
 * and only calls Close.
 */
namespace Quorvel.Game.Screens.Features.Popups;

/// <summary>A yes-or-no question whose text and answers belong to the object it is opened with.</summary>
public sealed class GenericPopupUI : ScreenForm
{
    [FromContent] private Label _contentText = null!;
    [FromContent] private Node _checkBoxObject = null!;
    [FromContent] private Node _checkBoxChchMark = null!;
    [FromContent] private Node _cancelButtonObject = null!;
    private GenericPopupFormInterface? _interface;

    public void OnOKButtonClick()
    {
        if (TakeOwner() is { } owner)
        {
            if (owner.GenericPopupFormSaveKey() is { Length: > 0 } key)
            {
                // Stored before the owner's callback runs, so that the callback can already read
                // the choice. An unticked box stores false, and Cancel stores nothing.
                GameEntry.Setting.SetBool(key, _checkBoxChchMark.IsActiveSelf);
            }

            owner.GenericPopupFormOnOKCallbackInter();
        }

        Close();
    }

    public void OnCancelButtonClick()
    {
        TakeOwner()?.GenericPopupFormOnCancelCallback();
        Close();
    }

    public void OnClickCheckBox() => _checkBoxChchMark.SetActive(!_checkBoxChchMark.IsActiveSelf);

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        // Any other userData clears the owner, and both buttons then do no more than close.
        _interface = userData as GenericPopupFormInterface;
        if (_interface is not null)
        {
            ShowPopup(_interface);
        }
    }

    // The buttons stay under the finger while the pop-up fades, and the owner is to get one answer only.
    private GenericPopupFormInterface? TakeOwner()
    {
        var owner = _interface;
        _interface = null;
        return owner;
    }

    private void ShowPopup(GenericPopupFormInterface owner)
    {
        _contentText.Text = owner.GenericPopupFormShowPopupContent();
        _checkBoxObject.SetActive(!string.IsNullOrEmpty(owner.GenericPopupFormSaveKey()));
        // The box starts unticked at each opening with an owner, whatever the setting holds.
        _checkBoxChchMark.SetActive(false);
        _cancelButtonObject.SetActive(owner.ShowCancel());
    }
}
