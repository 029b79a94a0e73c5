/*
 * Sends a web request and reports through a callback whether the reply, once trimmed, reads
 * "connected". Retry is also the confirm action of the error screen, so the player can go round
 * from probe to result to screen until a probe succeeds. Update must be called each frame for the
 * countdown to run.
 */
namespace Quorvel.Game.Core.Entry;

/// <summary>Finds out whether the maker's server can be reached, and lets the player retry when it cannot.</summary>
internal sealed class NetworkProbe
{
    private const float ResultSeconds = 15f;
    private const float TimeoutSeconds = 7f;
    private const int RetryCount = 3;

    private float _countdown = -1f;
    private int _retryTimes;
    private CommonTipParams? _tipData;

    public bool IsFinished { get; set; }

    private CommonTipParams TipData => _tipData ??= new CommonTipParams
    {
        ConfirmCallback = Retry,
        CloseCallback = GameManager.Instance.QuitGame,
        CloseText = "#quit",
    };

    public void Update()
    {
        if (_countdown > 0f)
        {
            _countdown -= Time.Delta;
            IsFinished |= _countdown <= 0f;
        }
    }

    public void Start(Action<bool> callback) => GameEntry.WebRequest.Send(new WebCall(BuildSettings.Current.ProbeUrl, TimeoutSeconds), reply =>
    {
        var reachable = reply.Succeeded && reply.Text.Trim() == "connected";
        // One call sends at most four requests: the first and three repeats. The count is cleared
        // only in Retry, so a later Start has just the repeats left over.
        if (!reachable && _retryTimes < RetryCount)
        {
            _retryTimes++;
            Start(callback);
        }
        else
        {
            callback(reachable);
        }
    });

    // Only a result closes the waiting screen, so opening it must always be followed by a probe.
    public void Retry()
    {
        var waiting = GameEntry.UI.OpenUIForm(UIFormId.LoadingUI, TipData);
        IsFinished = true;
        _retryTimes = 0;
        Start(reachable => OnResult(reachable, waiting));
    }

    private void OnResult(bool reachable, int? waitingSerialId)
    {
        // The waiting screen may still be loading when the reply comes; its serial id ends that
        // load, and the call after this block closes the screen by form id.
        if (waitingSerialId is { } serialId && GameEntry.UI.IsLoadingUIForm(serialId))
        {
            GameEntry.UI.CloseUIForm(serialId);
        }

        GameEntry.UI.CloseUIForm(UIFormId.LoadingUI);
        IsFinished = reachable;
        if (reachable)
        {
            _countdown = ResultSeconds;
        }
        else
        {
            GameEntry.UI.OpenUIForm(UIFormId.NetworkErrorUI, TipData);
        }
    }
}
