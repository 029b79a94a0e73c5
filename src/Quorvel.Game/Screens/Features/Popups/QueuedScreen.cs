namespace Quorvel.Game.Screens.Features.Popups;

/// <summary>A screen that a UI state waits for, and that therefore says when it has closed.</summary>
public abstract class QueuedScreen(UIFormId id) : ScreenForm
{
    protected override void OnClose(bool isShutdown, object? userData)
    {
        base.OnClose(isShutdown, userData);
        MessageSystemManager.Instance.SendMessage(EventMessageType.OnUICloseByIdEvent, id);
    }
}
