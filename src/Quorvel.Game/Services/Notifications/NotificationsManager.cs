namespace Quorvel.Game.Services.Notifications;

/// <summary>Schedules the reminders.</summary>
public sealed class NotificationsManager : SceneSingleton<NotificationsManager>
{
    public void RegisterNotifications()
    {
        // TODO
    }
}
