/*
 * Moves the save bundle to and from the cloud service and publishes the state of each direction.
 * An upload saves first, then sends, and repeats itself at once on failure. A download for the
 * signed-in account forbids that account's uploads, then hands its result to
 * OnCloudDataLoginComplete, which decides whether they are allowed again. A failed download starts
 * a countdown that OnUpdate runs down to a silent new attempt.
 */
using System.Net;

namespace Quorvel.Game.Services.Cloud;

/// <summary>The uploads and downloads.</summary>
public sealed partial class UserNetworkManager
{
    public const int UploadRetryCount = 3;
    public const int DownloadRetryInterval = 30;

    private const float TimeoutSeconds = 30f;
    private const float NoRetry = -1f;

    /// <summary>
    /// The number of the newest upload sent; an answer carrying a lower number is ignored.
    /// </summary>
    private int _latestUpload;

    public int RetryCount { get; private set; }

    /// <summary>Game seconds until a failed download is tried again; not above 0 when none is due.</summary>
    public float DownloadRetryCountDown { get; private set; } = NoRetry;

    public CloudSaveState UploadState
    {
        get;
        private set
        {
            // Stored before the message goes out, so a listener that reads the property sees the
            // new state.
            field = value;
            Send(EventMessageType.RefreshUploadCloudSaveState);
        }
    }

    public CloudSaveState DownloadState
    {
        get;
        private set
        {
            field = value;
            Send(EventMessageType.RefreshDownloadCloudSaveState);
        }
    }

    /// <summary>
    /// The Google id is tried first, so it supplies the key when both ids are filled in; null means
    /// that neither is.
    /// </summary>
    private static (AccountEnum Account, string Key)? SignedIn => Saved.User switch
    {
        { googleUserID: { Length: > 0 } id } => (AccountEnum.Google, NetworkConfig.GoogleKey(id)),
        { appleUserID: { Length: > 0 } id } => (AccountEnum.Apple, NetworkConfig.AppleKey(id)),
        _ => null,
    };

    private static bool IsOnline => Utils.CheckNetworkConnection(false);

    /// <summary>
    /// A player who is not logged in may upload at any time; AllowUploadData only holds back one
    /// who is.
    /// </summary>
    private bool MayUpload => AllowUploadData || !UserDataManager.Instance.IsLogin();

    /// <summary>Saves, then uploads. A refused upload does not call back.</summary>
    public void UploadUserData(Action<bool>? callback = null)
    {
        SuperMarketDataManager.Instance.Save();
        RetryCount = 0;
        SendUpload(callback);
    }

    /// <summary>Fetches the signed-in account's copy; <paramref name="auto"/> is false when a sign-in screen waits for it.</summary>
    public void GetCouldUserDataByAccountLoginEnum(bool auto)
    {
        // Nobody is signed in, so there is no account copy to fetch. The countdown is then already
        // at or below 0 when OnUpdate was the caller, and does not fire again.
        if (SignedIn is not var (account, key))
        {
            return;
        }

        void Complete(NetworkCloudUserData? data, AccountEnum waiting, bool success)
        {
            // An answer about an account that the player has left meanwhile says nothing about the present one.
            if (SignedIn?.Key == key)
            {
                OnCloudDataLoginComplete(data, waiting, success);
            }
            else if (waiting != AccountEnum.None)
            {
                SignInScreens.CloseProgress();
            }
        }

        // Until the answer is settled, an upload could overwrite a copy that nobody has compared
        // yet. The field is set directly, so no refresh message is sent here.
        _allowUploadData = false;
        // Drops a retry that is still counting down, as this attempt takes its place.
        DownloadRetryCountDown = NoRetry;
        if (IsOnline)
        {
            SendDownload(key, auto ? AccountEnum.None : account, Complete);
            return;
        }

        // Only a waiting sign-in screen is told of the failure; a silent attempt just schedules
        // the next one.
        if (!auto)
        {
            OnCloudDataLoginComplete(null, account, success: false);
        }

        FailDownload();
    }

    /// <summary>Fetches the copy under any key, for the debug panel. An empty key means this device's own.</summary>
    public void DownloadUserData(string? key, Action<NetworkCloudUserData?, AccountEnum, bool>? callback)
    {
        if (IsOnline)
        {
            SendDownload(string.IsNullOrEmpty(key) ? Saved.User.Uid : key, AccountEnum.None, callback);
        }
        else
        {
            FailDownload();
        }
    }

    protected override void OnUpdate()
    {
        // The outer test keeps the idle value of -1 from firing; the inner one fires once, in the
        // frame where the countdown crosses 0.
        if (DownloadRetryCountDown > 0f)
        {
            DownloadRetryCountDown -= Time.Delta;
            if (DownloadRetryCountDown <= 0f)
            {
                GetCouldUserDataByAccountLoginEnum(auto: true);
            }
        }
    }

    // A service that is overloaded or broken has not said that there is no copy.
    private static bool MeansNoCopy(WebReply reply) => reply.Outcome == WebOutcome.ErrorStatus
        && (HttpStatusCode)reply.Status is < HttpStatusCode.InternalServerError and not (HttpStatusCode.RequestTimeout or HttpStatusCode.TooManyRequests);

    // Checked for every re-send as well: the player may have signed in since the first.
    private void SendUpload(Action<bool>? callback)
    {
        // A re-send refused here ends the chain as Fail without calling back, even though the
        // first attempt was sent.
        if (!MayUpload || !IsOnline || NetworkCloudUserData.CreateCloudUserData() is not { } bundle)
        {
            UploadState = CloudSaveState.Fail;
            return;
        }

        var upload = ++_latestUpload;
        UploadState = CloudSaveState.Progress;
        // The key is worked out for each send: the account's when signed in, otherwise the
        // device's own Uid.
        var call = new WebCall(NetworkConfig.UploadUrl(SignedIn?.Key ?? Saved.User.Uid), TimeoutSeconds)
        {
            Body = Utils.CompressJsonToGzip(bundle),
            Headers = { ["Content-Encoding"] = "gzip", ["Content-Type"] = "application/json" },
        };

        GameEntry.WebRequest.Send(call, reply =>
        {
            // Once a newer upload has started, the older one's answer changes no state, starts no
            // retry and does not reach its callback.
            if (upload == _latestUpload)
            {
                OnUploadAnswered(reply.Succeeded, callback);
            }
        });
    }

    private void OnUploadAnswered(bool success, Action<bool>? callback)
    {
        // RetryCount goes from 0 to 3, so an upload is sent four times at most before its callback
        // hears of failure.
        if (!success && RetryCount < UploadRetryCount)
        {
            RetryCount++;
            SendUpload(callback);
            return;
        }

        if (!success)
        {
            RetryCount = 0;
        }

        UploadState = success ? CloudSaveState.Success : CloudSaveState.Fail;
        callback?.Invoke(success);
    }

    private void SendDownload(string key, AccountEnum account, Action<NetworkCloudUserData?, AccountEnum, bool>? callback)
    {
        DownloadState = CloudSaveState.Progress;
        var call = new WebCall(NetworkConfig.DownloadUrl(key), TimeoutSeconds) { Headers = { ["Accept-Encoding"] = "gzip" } };
        GameEntry.WebRequest.Send(call, reply =>
        {
            // A successful reply that TryParse rejects is not taken as a copy. An accepted answer
            // may hold only a status, in which case data is null and the callback treats it as no
            // copy.
            if (reply.Succeeded && NetworkCloudUserRequestData.TryParse(reply.Text) is { } answer)
            {
                DownloadState = CloudSaveState.Success;
                callback?.Invoke(answer.data, account, true);
            }
            else if (MeansNoCopy(reply))
            {
                // An error status of 404 leads here, so the callback may allow uploads; 408, 429
                // and 503 go to the last branch, where the copy stays unknown.
                callback?.Invoke(null, account, true);
                DownloadState = CloudSaveState.Empty;
            }
            else
            {
                callback?.Invoke(null, account, false);
                FailDownload();
            }
        });
    }

    private void FailDownload()
    {
        // The retry goes through the signed-in account's silent download, whatever key failed.
        // Each new failure sets the countdown again, so attempts go on while the player stays
        // signed in.
        DownloadRetryCountDown = DownloadRetryInterval;
        DownloadState = CloudSaveState.Fail;
    }
}
