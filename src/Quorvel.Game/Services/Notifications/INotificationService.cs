namespace Quorvel.Game.Services.Notifications;

public enum NotificationPermission
{
    RequestPending = 0,
    Granted = 1,
    Denied = 2,
}

public enum NotificationStatus
{
    Unknown,
    Scheduled,
    Delivered,
    Unavailable,
}

/// <summary>The group under which the device files the game's reminders. It has no badge, lights or vibration.</summary>
public sealed record NotificationChannel(string Id, string Name, string Description, int Importance);

/// <summary>A reminder that the device shows while the game is in the background.</summary>
public sealed record Reminder(int Id, string Title, string Text, DateTimeOffset FireTime, string ChannelId, string SmallIcon, string LargeIcon);

/// <summary>The host's local notifications.</summary>
public interface INotificationService
{
    void Init(NotificationChannel channel);

    void RequestPermission(Action<NotificationPermission> done);

    NotificationStatus Status(int id);

    void Schedule(Reminder reminder);

    void Update(Reminder reminder);

    void Cancel(int id);

    /// <summary>Also removes those that are already shown.</summary>
    void CancelAll();
}
