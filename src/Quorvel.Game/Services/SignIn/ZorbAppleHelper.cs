/*
 * Runs a sign-in through the host's credential service in two steps. LoginWithApple asks for a
 * user, then for the state of that user's credential, and OnCredentialState decides on the result.
 * A refusal at either step ends in the failure screen. On success the id goes into the saved user
 * record before the cloud data is requested.
 */
namespace Quorvel.Game.Services.SignIn;

/// <summary>Signs the player in to the second kind of account, whose button the account screen keeps hidden.</summary>
public sealed class ZorbAppleHelper : Component
{
    private const string LoginFile = "AppleLogin";
    private const string LoginKey = "AppleUserInfo";

    static ZorbAppleHelper() => Statics.OnReset(() => Instance = null!);

    public static ZorbAppleHelper Instance { get; private set; } = null!;

    public bool IsAppleLoggedIn { get; private set; }

    public void LoginWithApple()
    {
        SignInScreens.Begin();
        ZorbFacebookHelper.Instance.LogOutIfLoggedIn();
        if (Host.FindService<ICredentialService>() is { } service)
        {
            service.Login(user => service.GetCredentialState(user.UserId, state => OnCredentialState(user, state)), OnError);
        }
        else
        {
            OnError();
        }

        // Logged on both paths, so an attempt counts even when there is no service and OnError has
        // already run.
        FirebaseManager.Instance.LogEvent("apple_login_attempt");
    }

    protected override void OnCreate() => Instance = this;

    private static void OnError() => SignInScreens.Fail(AccountEnum.Apple);

    private static void StoreLogin(CredentialUser user)
    {
        // Only file errors are swallowed here; anything else still reaches the caller and would
        // skip the success event.
        try
        {
            GameEntry.PlayerData.DeleteFile(LoginFile);
            GameEntry.PlayerData.Save(LoginKey, user, LoginFile, BuildSettings.Current.SavePassword);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // The account id is in the user record; the sign-in holds without this file.
        }
    }

    private void OnCredentialState(CredentialUser user, CredentialState state)
    {
        IsAppleLoggedIn = state == CredentialState.Authorized;
        if (!IsAppleLoggedIn)
        {
            OnError();
            FirebaseManager.Instance.LogEvent("apple_login_failed");
            return;
        }

        UserDataManager.Instance.Save(force: true);
        Saved.User.appleUserID = user.UserId;
        // An empty email leaves the address from an earlier sign-in in place instead of wiping it.
        if (user.Email.Length > 0)
        {
            Saved.User.email = user.Email;
        }

        UserNetworkManager.Instance.GetCouldUserDataByAccountLoginEnum(auto: false);
        StoreLogin(user);
        FirebaseManager.Instance.LogEvent("apple_login_success");
    }
}
