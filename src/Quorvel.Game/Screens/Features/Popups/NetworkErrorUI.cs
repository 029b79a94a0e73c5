/*
 * Offers a plain close or, when CommonTipParams brings a ConfirmCallback, a choice between trying
 * again and giving up. The retry action runs from OnClose, so retrying is just a Close with the
 * callback still in place, while OnClickCloseBtn empties that callback and runs the close action
 * instead.
 */
namespace Quorvel.Game.Screens.Features.Popups;

/// <summary>Says that the device is offline; with <see cref="CommonTipParams"/> it offers to try again.</summary>
public sealed class NetworkErrorUI : ScreenForm
{
    [FromContent] private Node _closeBtnObject = null!;
    [FromContent] private Node _okBtnObject = null!;
    [FromContent] private Node _retryBtnObject = null!;
    [FromContent] private Node _notRetryBtnObject = null!;
    [FromContent] private Label _notRetryBtnText = null!;

    private Action? _retryCallback;
    private Action? _closeCallback;

    public void OnClickRetry() => Close();

    public override void OnClickCloseBtn()
    {
        // A further tap during closing must neither run the close action twice nor drop a retry
        // already chosen.
        if (IsClosing)
        {
            return;
        }

        // Has to come before Close, or OnClose would run the retry as well.
        _retryCallback = null;
        Close();
        _closeCallback?.Invoke();
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        var tip = userData as CommonTipParams;
        (_retryCallback, _closeCallback) = (tip?.ConfirmCallback, tip?.CloseCallback);
        // A missing or empty CloseText falls back to the common close label.
        _notRetryBtnText.SetLocalizationText(tip is { CloseText.Length: > 0 } ? tip.CloseText : "#close");

        var canRetry = _retryCallback is not null;
        _closeBtnObject.SetActive(!canRetry);
        _okBtnObject.SetActive(!canRetry);
        _retryBtnObject.SetActive(canRetry);
        _notRetryBtnObject.SetActive(canRetry);
    }

    protected override void OnClose(bool isShutdown, object? userData)
    {
        base.OnClose(isShutdown, userData);
        _retryCallback?.Invoke();
    }
}
