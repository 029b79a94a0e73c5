/*
 * Signs the player in through the host's account service and keeps the resulting id in _playerId,
 * whose presence is what IsLoggedIn reports. OnCreate picks up a session that already exists,
 * while Login starts a new attempt that ends in OnAuthenticated. Success stores the id in the user
 * record and then requests the cloud data.
 */
namespace Quorvel.Game.Services.SignIn;

/// <summary>Signs the player in to the main account and hands over to the cloud save.</summary>
public sealed class ZorbGooglePlayHelper : Component
{
    private const string MarkerFile = "GoogleLogin.dat";

    private string? _playerId;

    static ZorbGooglePlayHelper() => Statics.OnReset(() => Instance = null!);

    public static ZorbGooglePlayHelper Instance { get; private set; } = null!;

    public bool IsLoggedIn => _playerId != null;

    private static IPlayerAccountService? Service => Host.FindService<IPlayerAccountService>();

    private static string? AuthenticatedId => Service is { IsAuthenticated: true } service ? service.LocalUserId : null;

    public void Login(bool autoLogin = false)
    {
        ZorbFacebookHelper.Instance.LogOutIfLoggedIn();
        if (!autoLogin)
        {
            SignInScreens.Begin();
        }

        if (Service is { } service)
        {
            service.Authenticate(OnAuthenticated);
        }
        else
        {
            // Without a service the failure still goes through OnAuthenticated, so screen and
            // event match those of a refused sign-in.
            Host.Current.Post(() => OnAuthenticated(SignInStatus.InternalError));
        }

        FirebaseManager.Instance.LogEvent("gp_login_attempt");
    }

    public void LogOut(bool isCommit = true)
    {
        _playerId = null;
        // File.Delete does nothing when the marker file does not exist, so a repeated logout
        // passes here.
        File.Delete(Path.Combine(Host.DataFolder, MarkerFile));
        GameEntry.Event.Fire(new AccountRefreshEventArgs());
    }

    /// <summary>
    /// Asks the service only while no id is cached and keeps the answer, so this call can also turn
    /// IsLoggedIn true. The empty string means no id is known.
    /// </summary>
    public string GetGoogleId() => (_playerId ??= AuthenticatedId) ?? "";

    protected override void OnCreate()
    {
        Instance = this;
        if (Service is { ServicesAvailable: true } service)
        {
            service.EnableDebugLog();
            service.Activate();
            _playerId = AuthenticatedId;
        }
    }

    private void OnAuthenticated(SignInStatus status)
    {
        // Read again whatever the status, so a failed attempt also clears an id the service no
        // longer reports.
        _playerId = AuthenticatedId;
        if (status == SignInStatus.Success)
        {
            Saved.User.googleUserID = GetGoogleId();
            UserNetworkManager.Instance.GetCouldUserDataByAccountLoginEnum(auto: false);
            FirebaseManager.Instance.LogEvent("gp_login_success");
        }
        else
        {
            SignInScreens.Fail(AccountEnum.Google);
            FirebaseManager.Instance.LogEvent("gp_login_failed");
        }
    }
}
