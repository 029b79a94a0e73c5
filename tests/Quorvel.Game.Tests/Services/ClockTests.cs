/*
 * Checks the game's clock helpers and its reminders against a device clock that the tests set. The
 * server's time comes from a loopback service whose reply each step scripts, and ComeBack drops
 * and regains focus so that the game asks for it again. Day limits and countdown texts need no
 * service, so they run on a game without a store.
 */
using Quorvel.Game.Services.Clock;
using Quorvel.Tools.Cloud;

namespace Quorvel.Game.Tests.Services;

public sealed class ClockTests
{
    private static readonly TimeZoneInfo NineHoursEast = TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(9), "East", "East");

    private static DateTime Now => DateTime.UnixEpoch.AddSeconds(TimeUtils.GetTimeNow());

    [Fact]
    public void The_servers_time_is_carried_forward_through_failures_and_rubbish_gives_way_to_the_device()
    {
        var serverTime = new DateTime(2030, 5, 6, 10, 20, 30, DateTimeKind.Utc);
        // The reply has a leading space, a trailing newline and dots in the time, and must still
        // be read as 10:20:30.
        using var service = new LoopbackService(Path.GetTempPath()) { Fault = new LoopbackService.Reply(200, " 2030-05-06 10.20.30\n") };
        using var game = ServiceGame.Start(service.Address);
        ComeBack(game);
        Assert.Equal(serverTime, Now);

        service.Fault = new LoopbackService.Reply(500, "");
        service.Requests.Clear();
        ComeBack(game.Run(10f));
        // Ten seconds of play are added to the last good answer, and the four requests show that a
        // refused call is repeated before it is given up.
        Assert.Equal((serverTime.AddSeconds(10), 4), (Now, service.Requests.Count));

        service.Fault = new LoopbackService.Reply(200, "teatime");
        ComeBack(game);
        Assert.Equal(game.Clock.UtcNow, Now, TimeSpan.FromSeconds(1));
    }

    [Fact]
    public void Days_are_the_players_own_and_countdowns_use_their_two_largest_units()
    {
        using var game = TestGame.WithoutStore();
        game.Clock.Zone = NineHoursEast;
        // 15:01 UTC is 00:01 on 3 March nine hours east, so the player's day began at 15:00 UTC on
        // the 2nd.
        game.Clock.Start = new DateTime(2026, 3, 2, 15, 1, 0, DateTimeKind.Utc);

        var midnight = TimeUtils.GetCurrentDayZeroTimeUTC();

        Assert.Equal(new DateTime(2026, 3, 2, 15, 0, 0), DateTime.UnixEpoch.AddSeconds(midnight));
        Assert.Equal((false, true), (TimeUtils.IsSameDay(midnight, midnight - 1), TimeUtils.IsSameDay(midnight, midnight + 86399)));
        Assert.Equal(["00:05", "01:05", "10:05"], new long[] { 5, 65, 605 }.Select(seconds => TimeUtils.TimeSecondsFormatMS(seconds, true)));
        Assert.Equal(["1d 1h", "2h 01m", "01m 05s", "59s"], new long[] { 90000, 7260, 65, 59 }.Select(TimeUtils.TimeSecondsFormatHMS));
    }

    [Fact]
    public void Leaving_the_game_schedules_the_reminders_and_coming_back_takes_them_away()
    {
        using var game = TestGame.WithoutStore();
        game.Step(2).Clock.Zone = NineHoursEast;
        // This is 20:00:10 for the player, so that evening's 20:00 has passed and the first
        // reminder falls on 3 March.
        game.Clock.Start = new DateTime(2026, 3, 2, 11, 0, 10, DateTimeKind.Utc);
        var reminders = Host.Service<NotificationStandIn>().Reminders;

        game.Host.SetFocus(false);
        var times = reminders.Select(reminder => $"{reminder.Id} {reminder.FireTime.AddSeconds(1):MM-dd HH'h'mm}").ToList();

        Assert.Equal(["10000 03-03 20h00", "20001 03-03 12h00", "20003 03-05 16h00", "20005 03-07 20h00", "20007 03-09 12h00", "20010 03-12 16h00"], times[..6]);
        // In these ids the part above 20000 counts days from 2 March: 20088 fires 88 days on, on
        // 29 May.
        Assert.Equal((32, "20088 05-29 12h00"), (times.Count, times[^1]));
        Assert.DoesNotContain(reminders, reminder => (reminder.Title + reminder.Text).Contains('#'));

        game.Host.SetFocus(true);
        Assert.Empty(reminders);
    }

    private static void ComeBack(GameRun game)
    {
        game.Host.SetFocus(false);
        game.Host.SetFocus(true);
        game.UntilAnswered();
    }
}
