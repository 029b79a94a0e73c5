namespace Quorvel.Game.Services.Notifications;

/// <summary>Local notifications.</summary>
public sealed class NotificationsComponent : FrameworkComponent
{
    public bool IsOpen { get; set; }
}
