/*
 * Brings up the host's social service on creation and, once it is ready, forwards paid-ad messages
 * from the message bus to it. Activation happens at once if the service is already initialized,
 * otherwise in the callback given to Init. The other sign-in helpers call LogOutIfLoggedIn before
 * starting their own sign-in, so Instance must be set by then.
 */
namespace Quorvel.Game.Services.SignIn;

/// <summary>Starts the social network's service and reports paid ad impressions to it. It offers no sign-in.</summary>
public sealed class ZorbFacebookHelper : DataAnalyticsBehaviourClass
{
    private bool _initFinished;
    private Routine? _logOutFacebookRoutine;

    static ZorbFacebookHelper() => Statics.OnReset(() => Instance = null!);

    public static ZorbFacebookHelper Instance { get; private set; } = null!;

    private static ISocialService? Service => Host.FindService<ISocialService>();

    public bool IsFacebookLoggedIn() => _initFinished && Service is { IsLoggedIn: true };

    public void LogOutFacebook()
    {
        // Drops a wait that is still running, so repeated calls leave one routine behind the
        // field.
        StopRoutine(ref _logOutFacebookRoutine);
        _logOutFacebookRoutine = StartRoutine(LogOutAndWait());
    }

    internal void LogOutIfLoggedIn()
    {
        if (IsFacebookLoggedIn())
        {
            LogOutFacebook();
        }
    }

    protected override void OnCreate()
    {
        Instance = this;
        if (Service is { IsInitialized: true })
        {
            Activate();
        }
        else
        {
            // Game time stands still while the service's own screen covers the game.
            Service?.Init(OnInitialized, isGameShown => Time.Scale = isGameShown ? 1f : 0f);
        }
    }

    private static IEnumerator<Wait> LogOutAndWait()
    {
        Service?.LogOut();
        // A missing service fails the pattern too, so the wait then ends instead of hanging.
        yield return Wait.While(() => Service is { IsLoggedIn: true });
    }

    private static void Activate()
    {
        Service?.ActivateApp();
        MessageSystemManager.Instance.AddListener(EventMessageType.OnAdRevenuePaidEvent, OnAdRevenuePaid);
    }

    private static void OnAdRevenuePaid(object? payload)
    {
        if (payload is AdInfo info)
        {
            Service?.LogAppEvent("AdImpression", (float)info.Revenue, AdImpression.Describe(info));
        }
    }

    private void OnInitialized()
    {
        _initFinished = true;
        // The callback alone does not prove success; without this check the ad listener would be
        // added for a service that never started.
        if (Service is { IsInitialized: true })
        {
            Activate();
        }
    }
}
