/*
 * Fills in the reminders when the notifications component raises its event. RegisterNotifications
 * opens the channel and subscribes two handlers; each works out delays from the player's local
 * time and passes them to Remind, which picks the texts.
 */
namespace Quorvel.Game.Services.Notifications;

/// <summary>The reminders: one for the next evening, and a thinning series for a player who stays away.</summary>
public sealed class NotificationsManager : SceneSingleton<NotificationsManager>
{
    private const int EveningId = 10000;
    private const int FirstAbsenceId = 20001;
    private const int EveningMinute = 20 * 60;
    private const int AbsenceDays = 90;
    private const int LastFrequentDay = 6;
    private const int TipsPerKind = 3;

    private static readonly int[] AbsenceHours = [12, 16, 20];

    public void RegisterNotifications()
    {
        // Init throws on a second call, which also keeps the two handlers from being subscribed
        // twice.
        GameEntry.Notifications.Init("Quorvel!");
        GameEntry.Notifications.registerNotificationsAction += InformForEightPM;
        GameEntry.Notifications.registerNotificationsAction += InformForLongTimeOffline;
    }

    protected override void Init()
    {
        base.Init();
        Node.KeepAcrossScenes();
    }

    private static void InformForEightPM()
    {
        // At 19:30 this is 1200 - 1170 = 30 minutes, or 1800 seconds. At 20:00 it is 0, so a full
        // day is added and the reminder waits for tomorrow.
        var minutes = EveningMinute - (long)NotificationsComponent.LocalNow.TimeOfDay.TotalMinutes;
        Remind(EveningId, "eight", (minutes > 0 ? minutes : minutes + TimeSpan.MinutesPerDay) * TimeSpan.SecondsPerMinute);
    }

    // Every second day for a week, then every third, at noon, in the afternoon and in the evening by turns.
    private static void InformForLongTimeOffline()
    {
        var now = NotificationsComponent.LocalNow.DateTime;
        // Gives days 0, 2, 4, 6, 9, 12 and so on up to 87.
        var days = Enumerable.Range(0, AbsenceDays).Where(day => day % (day <= LastFrequentDay ? 2 : 3) == 0);
        foreach (var (turn, day) in days.Index())
        {
            // Day 0 means tomorrow at 12, day 2 is three days ahead at 16, day 4 five days ahead
            // at 20, and day 6 starts again at 12.
            var moment = now.Date.AddDays(day + 1).AddHours(AbsenceHours[turn % AbsenceHours.Length]);
            // Adding the day keeps the ids apart, from 20001 to 20088, and clear of the evening's
            // 10000.
            Remind(FirstAbsenceId + day, "offline", (long)(moment - now).TotalSeconds);
        }
    }

    private static void Remind(int id, string kind, long delaySeconds) => GameEntry.Notifications.AddNotification(
        id,
        Text($"#notification_title_{kind}"),
        Text($"#notification_info_{kind}_{Rng.Range(0, TipsPerKind) + 1}"),
        delaySeconds);

    private static string Text(string key) => LanguageManager.Instance.ArabicFix(LanguageManager.Instance.GetString(key));
}
