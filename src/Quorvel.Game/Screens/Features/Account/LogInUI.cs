/*
 * Leads from one screen to three places: a sign-in, the sign-out question or back to the settings.
 * Both click handlers pass the stored id and their own sign-in call to SignInOrOut, which decides
 * by whether that id is empty. OnOpen labels the Google button by the same test, so text and
 * action agree, and keeps the Apple button hidden.
 */
namespace Quorvel.Game.Screens.Features.Account;

/// <summary>The account screen: signs in, or leads to signing out.</summary>
public sealed class LogInUI : ScreenForm
{
    [FromContent] private Node _googleBtnObject = null!;
    [FromContent] private Label _googleBtnText = null!;
    [FromContent] private Node _appleBtnObject = null!;

    public void OnClickGoogle() => SignInOrOut(Saved.User.googleUserID, () => ZorbGooglePlayHelper.Instance.Login(autoLogin: false));

    public void OnClickApple() => SignInOrOut(Saved.User.appleUserID, () => ZorbAppleHelper.Instance.LoginWithApple());

    public override void OnClickCloseBtn()
    {
        Close();
        GameEntry.UI.OpenUIForm(UIFormId.SettingUI);
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        _googleBtnObject.SetActive(false);
        _googleBtnObject.SetActive(true);
        _googleBtnText.SetLocalizationText(string.IsNullOrEmpty(Saved.User.googleUserID) ? "#signin_google" : "#signout");
        _appleBtnObject.SetActive(false);
    }

    private void SignInOrOut(string? storedId, Action signIn)
    {
        if (!string.IsNullOrEmpty(storedId))
        {
            Close();
            GameEntry.UI.OpenUIForm(UIFormId.LogoutUI);
        }
        else if (Utils.CheckNetworkConnection(noNetworkTips: true))
        {
            // Plain Close, not OnClickCloseBtn, which would also open the settings. Without a
            // connection the screen stays open.
            Close();
            signIn();
        }
    }
}
