namespace Quorvel.Game.Core.States;

/// <summary>Something that has the player's whole attention from its Enter to its Exit.</summary>
public abstract class UIStateBase
{
    private readonly List<(EventMessageType Id, Action<object?> Handler)> _listeners = [];
    private UIStateManger? _stateManger;

    public UIStateType UIStateType { get; private set; }

    public object? UserData { get; private set; }

    public bool IsRuning { get; internal set; }

    public bool IsPause { get; internal set; }

    public virtual void Enter() => Listen(EventMessageType.UIStateExit, UIStateExit);

    /// <summary>Ends the state and lets the queue go on. A second call does nothing, so it cannot end a later state of the same kind.</summary>
    public void Exit()
    {
        if (!IsRuning)
        {
            return;
        }

        Discard();
        _stateManger?.CloseUIFormState(UIStateType);
        OnExited();
    }

    internal void Attach(UIStateManger manger, UIStateType type, object? userData)
    {
        _stateManger = manger;
        UIStateType = type;
        UserData = userData;
    }

    /// <summary>Lets go of everything the state holds, without telling the queue.</summary>
    internal void Discard()
    {
        IsRuning = false;
        MessageSystemManager.Instance.RemoveListeners(_listeners);
        _listeners.Clear();
        Release();
    }

    /// <summary>Gives back what Enter took. Runs on Exit, and also when a scene change drops the state.</summary>
    protected virtual void Release()
    {
    }

    /// <summary>Runs after a regular Exit, when the queue is free again.</summary>
    protected virtual void OnExited()
    {
    }

    /// <summary>Listens on the bus for as long as the state runs.</summary>
    protected void Listen(EventMessageType id, Action<object?> handler)
    {
        _listeners.Add((id, handler));
        MessageSystemManager.Instance.AddListener(id, handler);
    }

    /// <summary>Ends the state when that screen reports that it has closed.</summary>
    protected void ExitWhenClosed(UIFormId form) => Listen(EventMessageType.OnUICloseByIdEvent, closed =>
    {
        if (closed is UIFormId id && id == form)
        {
            Exit();
        }
    });

    /// <summary>Queues the screen as a dialog and ends the state when it has closed.</summary>
    protected void ShowUntilClosed(UIFormId form, object? data = null, bool forceShow = false)
    {
        ExitWhenClosed(form);
        DialogManager.Instance.OpenUIForm(form, data, forceShow);
    }

    private void UIStateExit(object? payload)
    {
        if (payload is UIStateType type && type == UIStateType)
        {
            Exit();
        }
    }
}
