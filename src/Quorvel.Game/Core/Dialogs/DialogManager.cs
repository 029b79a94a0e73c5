namespace Quorvel.Game.Core.Dialogs;

/// <summary>Opens queued dialogs one after the other, each once the one before has closed.</summary>
public sealed partial class DialogManager : SceneSingleton<DialogManager>
{
    private static readonly string[] NeedHideUI = ["GoodsUI"];

    private readonly List<Entry> _uIFormQueue = [];
    private readonly Dictionary<int, Entry> _opened = [];
    private int? _currentUISerialId;
    private int? _oriUISerialId;
    private List<Form>? _hideUI;
    private Routine? _recovering;

    /// <summary>Queues a dialog. A forced one goes first and opens over the current dialog.</summary>
    public void OpenUIForm(UIFormId form, object? userData = null, bool forceShow = false)
    {
        _uIFormQueue.Insert(forceShow ? 0 : _uIFormQueue.Count, new Entry(form, userData));
        if (forceShow)
        {
            StopWaitingForCurrent();
        }
    }

    /// <summary>Queues a payment screen whose <see cref="PendingDialog"/> may be withdrawn until it is open.</summary>
    public void QueuePaymentForm(UIFormId form, object? userData, Action? onCancelled)
    {
        if (userData is PendingDialog request)
        {
            if (request.Cancelled)
            {
                onCancelled?.Invoke();
                return;
            }

            request.OnCancelled = onCancelled;
        }

        OpenUIForm(form, userData);
    }

    /// <summary>Whether a dialog still waits for its turn.</summary>
    public bool HasQueuedForms => _uIFormQueue.Count > 0;

    public void RemoveUIForm(UIFormId form) => _uIFormQueue.RemoveAll(entry => entry.Form == form);

    /// <summary>Hides the goods screen, so that the next dialog need not wait for it.</summary>
    public void HideAllLoadedUIForms()
    {
        StopRoutine(ref _recovering);
        RecoverAllLoadedUIForms(0f);
        _hideUI = [.. GameEntry.UI.HideAllLoadedUIForms(NeedHideUI)];
        if (HasUIFormsNeedRecover())
        {
            StopWaitingForCurrent();
        }
    }

    public void RecoverAllLoadedUIForms(float delay = 0f)
    {
        if (HasUIFormsNeedRecover())
        {
            StopRoutine(ref _recovering);
            _recovering = StartRoutine(Recover(delay));
        }
    }

    public bool HasUIFormsNeedRecover() => _hideUI is { Count: > 0 };

    protected override void Init()
    {
        MessageSystemManager.Instance.AddListener(EventMessageType.OnUICloseEvent, OnFormClosed);
        GameEntry.Event.Subscribe<FormOpenFailed>(OnFormFailed);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        MessageSystemManager.Instance.RemoveListener(EventMessageType.OnUICloseEvent, OnFormClosed);
        GameEntry.Event.Unsubscribe<FormOpenFailed>(OnFormFailed);
    }

    protected override void OnUpdate()
    {
        if (_currentUISerialId is not null || _uIFormQueue.Count == 0)
        {
            return;
        }

        var entry = _uIFormQueue[0];
        _uIFormQueue.RemoveAt(0);
        if (entry.UserData is not PendingDialog request)
        {
            Open(entry, entry.UserData);
        }
        else if (!request.Cancelled)
        {
            request.SerialId = Open(entry, request.UserData);
            if (request.SerialId is null)
            {
                request.TryCancel();
            }
        }
    }

    private int? Open(Entry entry, object? userData)
    {
        if (GameEntry.UI.OpenUIForm(entry.Form, userData) is not { } serialId)
        {
            return null;
        }

        // A reused screen opens inside the call, and may have closed again already.
        if (GameEntry.UI.IsLoadingUIForm(serialId) || GameEntry.UI.HasUIForm(serialId))
        {
            _currentUISerialId = serialId;
            _opened[serialId] = entry;
        }

        return serialId;
    }

    private void StopWaitingForCurrent()
    {
        _oriUISerialId = _currentUISerialId ?? _oriUISerialId;
        _currentUISerialId = null;
    }

    private void OnFormClosed(object? payload)
    {
        var serialId = (int)payload!;
        _opened.Remove(serialId);
        if (_currentUISerialId == serialId)
        {
            _currentUISerialId = _oriUISerialId;
            _oriUISerialId = null;
        }
        else if (_oriUISerialId == serialId)
        {
            _oriUISerialId = null;
        }
    }

    // A screen that never opened sends no close messages, and both queues would wait for them for ever.
    private void OnFormFailed(FormOpenFailed failure)
    {
        if (!_opened.TryGetValue(failure.SerialId, out var entry))
        {
            return;
        }

        OnFormClosed(failure.SerialId);
        (entry.UserData as PendingDialog)?.TryCancel();
        MessageSystemManager.Instance.SendMessage(EventMessageType.OnUICloseByIdEvent, entry.Form);
    }

    private IEnumerator<Wait> Recover(float delay)
    {
        if (delay > 0f)
        {
            yield return Wait.Seconds(delay);
        }

        if (_hideUI is not null)
        {
            GameEntry.UI.RecoverAllLoadedUIForms(_hideUI);
        }

        _hideUI = null;
        _recovering = null;
    }

    private readonly record struct Entry(UIFormId Form, object? UserData);
}
