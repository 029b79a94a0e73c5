/*
 * Takes the business day from its start point through closing to the next morning, with restarts
 * in between. The clock counts seconds from midnight and runs from 8:00 to 21:00.
 */
namespace Quorvel.Game.Tests.World.Day;

/// <summary>The start point, the clock and the night.</summary>
public sealed class BusinessDayTests
{
    private const int Hour = 3600;

    private static SuperMarketManager Day => SuperMarketManager.Instance;

    /// <summary>
    /// The night sprite is at most 200/255 opaque, so dividing by that makes full night 1.
    /// </summary>
    private static float Darkness => Stage.Find("World/Supermarket/Night")!.Require<SpriteView>().Alpha / (200f / 255f);

    [Fact]
    public void The_start_point_opens_the_store_only_for_a_player_who_stands_on_it()
    {
        using var game = TestGame.Start();
        var button = Day.StartServePoint!.Node;
        button.SetActive(true);

        game.WalkTo(button.Position + new Vector3(0f, 0f, -2.5f)).Run(3f);
        Assert.False(Day.IsStarted, "it fired from afar after the player had run across");

        game.WalkTo(button.Position).Run(1f).WalkTo(button.Position + new Vector3(0f, 0f, 2f)).Run(2f);
        Assert.False(Day.IsStarted);

        // A stand of one second was too short, so opening within 0.8 s shows that the earlier time
        // still counts.
        game.WalkTo(button.Position).Until(() => Day.IsStarted, 0.8f);
        Assert.False(button.IsActive);
    }

    [Fact]
    public void A_day_runs_out_is_finished_and_turns_over_also_across_restarts()
    {
        using var game = TestGame.Start();
        game.OpenStore().Run(Day.DayRealTime / 2f);
        // Half of the 13 hours after 8:00 is 14:30, give or take a minute.
        Assert.InRange(Day.GetDayTime(), (14.5 * Hour) - 60, (14.5 * Hour) + 60);
        // Ending the day before closing time must have no effect.
        Day.DayEnd();
        Assert.True(Day.DayIsGoing());

        game.Restart().Until(() => Day.IsStop, (Day.DayRealTime / 2f) + 1f);
        game.Restart();
        Assert.True(Day is { IsStarted: true, IsStop: true });

        Day.DayEnd();
        game.Restart();
        Assert.Equal((2, 8 * Hour, false, 0f), (Day.GetCurrentDay(), Day.GetDayTime(), Day.IsStarted, Darkness));
    }

    [Theory]
    [InlineData(16, 0f)]
    [InlineData(18.3, 1f / 3f)]
    [InlineData(21, 1f)]
    public void A_reload_takes_the_dusk_up_where_it_was(double hour, float darkness)
    {
        // The saved time is what remains until 21:00: at 18.3 it is 2.7 hours, or 9720 s.
        using var game = TestGame.Start();
        (Saved.Store.dayStart, Saved.Store.dayRemainTime) = (true, (int)((21 - hour) * Hour));

        Day.Recover();

        Assert.Equal(darkness, Darkness, 0.01f);
    }
}
