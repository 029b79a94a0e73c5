/*
 * Names the account to be left and, once confirmed, resets the sign-in and passes that account on
 * to LogoutSuccessUI. Closing it either way reopens the settings.
 */
namespace Quorvel.Game.Screens.Features.Account;

/// <summary>Asks before signing out.</summary>
public sealed class LogoutUI : ScreenForm
{
    [FromContent] private Label _tipText = null!;

    /// <summary>
    /// Google wins if both ids are stored.
    /// </summary>
    private static AccountEnum SignedIn =>
        !string.IsNullOrEmpty(Saved.User.googleUserID) ? AccountEnum.Google
        : !string.IsNullOrEmpty(Saved.User.appleUserID) ? AccountEnum.Apple
        : AccountEnum.None;

    public void OnClickLogout()
    {
        // Taken before the reset, because SignedIn is worked out anew from the stored ids at each
        // read.
        var account = SignedIn;
        UserDataManager.Instance.ResetAccountAuth();
        OnClickCloseBtn();
        GameEntry.UI.OpenUIForm(UIFormId.LogoutSuccessUI, account);
    }

    public override void OnClickCloseBtn()
    {
        Close();
        GameEntry.UI.OpenUIForm(UIFormId.SettingUI);
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        _tipText.SetLocalizationText(SignedIn == AccountEnum.Google ? "#signout_google" : "#signout_apple");
    }
}
