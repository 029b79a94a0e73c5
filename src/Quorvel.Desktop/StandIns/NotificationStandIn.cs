/*
 * Keeps reminders in a list that mirrors a file with one JSON object per line. The list is read
 * from the file on first use; after that Schedule appends a line, Cancel rewrites the file and
 * CancelAll deletes it, so list and file must change together.
 */
using System.Text.Json;
using Quorvel.Game.Services.Notifications;

namespace Quorvel.Desktop.StandIns;

/// <summary>Keeps the reminders in a file of the data folder and shows none. Set to fail, it denies permission.</summary>
public sealed class NotificationStandIn : StandIn, INotificationService
{
    public const string FileName = "reminders.jsonl";

    public List<Reminder> Reminders => field ??= Read();

    private static string FilePath => Path.Combine(Host.DataFolder, FileName);

    public void Init(NotificationChannel channel) => Note($"Init {channel.Id}");

    public void RequestPermission(Action<NotificationPermission> done) =>
        Later(() => done(Fails ? NotificationPermission.Denied : NotificationPermission.Granted));

    /// <summary>
    /// The first arm makes Fails win over whatever was found. Delivery is worked out from the
    /// clock: a reminder for 12:00 is Scheduled at 11:59 and Delivered from 12:00 on.
    /// </summary>
    public NotificationStatus Status(int id) => Reminders.Find(reminder => reminder.Id == id) switch
    {
        _ when Fails => NotificationStatus.Unavailable,
        null => NotificationStatus.Unknown,
        var reminder => reminder.FireTime.UtcDateTime <= Host.Clock.UtcNow ? NotificationStatus.Delivered : NotificationStatus.Scheduled,
    };

    public void Schedule(Reminder reminder)
    {
        Note($"Schedule {reminder.Id}");
        // Must come before the append: a first read after it would load this reminder from the
        // file, and Add would list it twice.
        Reminders.Add(reminder);
        File.AppendAllLines(FilePath, [JsonSerializer.Serialize(reminder)]);
    }

    public void Update(Reminder reminder)
    {
        Cancel(reminder.Id);
        Schedule(reminder);
    }

    public void Cancel(int id)
    {
        Note($"Cancel {id}");
        Reminders.RemoveAll(reminder => reminder.Id == id);
        File.WriteAllLines(FilePath, Reminders.Select(reminder => JsonSerializer.Serialize(reminder)));
    }

    public void CancelAll()
    {
        Note("CancelAll");
        Reminders.Clear();
        File.Delete(FilePath);
    }

    private static List<Reminder> Read()
    {
        try
        {
            return File.Exists(FilePath) ? [.. File.ReadLines(FilePath).Select(line => JsonSerializer.Deserialize<Reminder>(line)).OfType<Reminder>()] : [];
        }
        catch (JsonException)
        {
            // They are all scheduled afresh at the next loss of focus.
            return [];
        }
    }
}
