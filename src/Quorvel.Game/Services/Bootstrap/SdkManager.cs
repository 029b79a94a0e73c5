/*
 * Starts named events, play analytics, install attribution and the sign-in components, and later
 * opens the review prompt. InitSDKRoutine begins the dependency check and goes on without waiting
 * for its answer. The answer arrives in OnDependenciesChecked, possibly on another thread, and is
 * passed on through volatile fields. WaitShowAppTrackingRequest polls for it, so InitSDKRoutine
 * must have been run or that wait does not end.
 */
namespace Quorvel.Game.Services.Bootstrap;

/// <summary>Starts the outside services other than advertising, once per run and in a fixed order.</summary>
public sealed class SdkManager : SceneSingleton<SdkManager>
{
    private INamedEventService? _namedEvents;

    // The dependency check may answer on another thread.
    private volatile bool _firebaseInitFinished;
    private volatile bool _firebaseInitSuccess;
    /// <summary>
    /// Remembers a choice made before the check has ended; OnDependenciesChecked applies it then.
    /// </summary>
    private volatile bool _firebaseAnalyticsCollectionEnabled = true;

    public bool AnalyticsAvailable => _firebaseInitSuccess;

    public IEnumerator<Wait> InitSDKRoutine()
    {
        yield return Wait.NextFrame;
        CheckFirebase();
        InitTenjinAndGA();
        InitFacebook();
        InitAccount();
    }

    public IEnumerator<Wait> WaitShowAppTrackingRequest()
    {
        // Ends after a failed check as well, because failure also sets the flag;
        // AnalyticsAvailable tells the two apart.
        while (!_firebaseInitFinished)
        {
            yield return Wait.NextFrame;
        }
    }

    /// <summary>Collection itself stays on; a refusal withdraws the consent for everything to do with ads.</summary>
    public void SetFirebaseAnalyticsCollectionEnabled(bool collectionEnabled)
    {
        _firebaseAnalyticsCollectionEnabled = collectionEnabled;
        Log.Info($"SetFirebaseAnalyticsCollectionEnabled:{collectionEnabled}");
        // Too early to call the service; the choice stored above is applied when the check
        // answers.
        if (!_firebaseInitFinished)
        {
            return;
        }

        _namedEvents?.SetCollectionEnabled(true);
        if (!collectionEnabled)
        {
            _namedEvents?.SetConsent(analyticsStorage: true, adStorage: false, adUserData: false, adPersonalisation: false);
        }
    }

    public void OpenReview() => Host.FindService<IReviewService>()?.RequestFlow(token =>
    {
        // No token means the request failed, and the player then sees no prompt.
        if (token != null)
        {
            Host.Service<IReviewService>().LaunchFlow(token, () => { });
        }
    });

    public bool IsAmazonStore() => false;

    protected override void Init()
    {
        base.Init();

        // The sign-in components live on this object and are needed long after the launch scene.
        Node.KeepAcrossScenes();
        _namedEvents = Host.FindService<INamedEventService>();
    }

    private void CheckFirebase()
    {
        if (_namedEvents == null)
        {
            // A missing service is reported as a finished check, or the waiting routine would
            // never end.
            OnDependenciesChecked(available: false);
            return;
        }

        try
        {
            _namedEvents.CheckDependencies(OnDependenciesChecked);
        }
        catch (Exception error)
        {
            Log.Warning($"The analytics could not be started: {error.Message}");
            OnDependenciesChecked(available: false);
        }
    }

    private void OnDependenciesChecked(bool available)
    {
        _firebaseInitSuccess = available;
        // Written after the result, so a thread that sees the check finished also sees how it
        // went. The call below needs it set, or it would only store the choice.
        _firebaseInitFinished = true;
        SetFirebaseAnalyticsCollectionEnabled(_firebaseAnalyticsCollectionEnabled);
    }

    private void InitTenjinAndGA()
    {
        GameAnalyticsManager.Instance.InitGameAnalytics();
        InitTenjin();
    }

    /// <summary>
    /// The component gets a child node of its own, under the node that is kept across scenes.
    /// </summary>
    private void InitTenjin() => new Node("Attribution", Node).Add<TenjinObjectScript>();

    private void InitFacebook() => Node.Add<ZorbFacebookHelper>();

    private void InitAccount()
    {
        Node.Add<ZorbGooglePlayHelper>();
        Node.Add<ZorbAppleHelper>();
    }
}
