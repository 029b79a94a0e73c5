/*
 * Passes the game's reminders to the host's notification service, if there is one. Init must run
 * once, and the permission answer must be Granted, before anything is scheduled. On losing focus
 * the component clears old reminders and raises an event, whose handlers call AddNotification; on
 * regaining focus it clears them all.
 */
namespace Quorvel.Game.Services.Notifications;

/// <summary>Schedules the reminders whenever the game loses focus, and takes them all back when it regains it.</summary>
public sealed class NotificationsComponent : FrameworkComponent
{
    private const int HighImportance = 4;

    private string _notificationChannelId = "";
    /// <summary>
    /// Starts as RequestPending, the zero value, so AddNotification does nothing until the player's
    /// answer arrives, and nothing at all without a service.
    /// </summary>
    private NotificationPermission _notificationsPermissionStatus;

    /// <summary>What to schedule when the game goes to the background.</summary>
    public event Action? registerNotificationsAction;

    /// <summary>Set by start-up once there are texts to remind with.</summary>
    public bool IsOpen { get; set; }

    public bool Initialized { get; private set; }

    internal static DateTimeOffset LocalNow => TimeZoneInfo.ConvertTime(new DateTimeOffset(Host.Clock.UtcNow.Ticks, TimeSpan.Zero), Host.Clock.Zone);

    private static INotificationService? Service => Host.FindService<INotificationService>();

    public void Init(string channelId)
    {
        // A second call would replace the channel and ask for permission again, so it throws
        // instead.
        if (Initialized)
        {
            throw new InvalidOperationException("Notifications already initialized.");
        }

        Initialized = true;
        _notificationChannelId = channelId;
        Service?.Init(new NotificationChannel(channelId, channelId, "Generic notifications", HighImportance));
        Service?.RequestPermission(status => _notificationsPermissionStatus = status);
    }

    public void AddNotification(int id, string title, string message, long delaySeconds)
    {
        if (_notificationsPermissionStatus != NotificationPermission.Granted || Service is not { } service)
        {
            return;
        }

        // The delay counts from the moment of this call, and the fire time carries the player's
        // own UTC offset.
        var reminder = new Reminder(id, title, message, LocalNow.AddSeconds(delaySeconds), _notificationChannelId, "icon_1", "icon_0");
        // An id stands for one reminder: a waiting one is updated in place, a delivered one is
        // removed before it is scheduled anew. Unavailable matches no case, so nothing is
        // scheduled.
        switch (service.Status(id))
        {
            case NotificationStatus.Unknown:
                service.Schedule(reminder);
                break;
            case NotificationStatus.Scheduled:
                service.Update(reminder);
                break;
            case NotificationStatus.Delivered:
                service.Cancel(id);
                service.Schedule(reminder);
                break;
        }
    }

    public void RegisterNotifications()
    {
        if (IsOpen)
        {
            // Handlers add the full set afresh, so leftovers from an earlier round must go first.
            ClearAllNotification();
            registerNotificationsAction?.Invoke();
        }
    }

    public void ClearAllNotification() => Service?.CancelAll();

    protected override void OnAppFocus(bool hasFocus)
    {
        if (hasFocus)
        {
            ClearAllNotification();
        }
        else
        {
            RegisterNotifications();
        }
    }
}
