/*
 * Tests the prizes that appear at a point on the forecourt: cash, a ride or diamonds. The player
 * walks into the zone around the point to make a prize turn up, then steps onto it to open its
 * screen, where a video pays it out. One test leaves out the screens and calls the manager's claim
 * methods itself, to check how often a round can be claimed and paid.
 */
namespace Quorvel.Game.Tests.Progression;

public sealed class PickupTests
{
    private static readonly Vector3 Door = new(4f, 0f, 0.5f);

    private static MoneySuitcaseManager Suitcases => MoneySuitcaseManager.Instance;

    private static PropPoint Point => GameRun.Find("ForecourtPrize")!.Require<PropPoint>();

    [Fact]
    public void From_its_level_on_a_suitcase_turns_up_and_a_video_pays_it()
    {
        using var game = TestGame.Start();
        EnterZone(game);
        Assert.False(Point.IsVisible());

        Unlock();
        EnterZone(game);
        // Worked out before the video, since the payment changes the money. The reward is in whole
        // units and the saved money in hundredths.
        int expected = Saved.Store.money + (Suitcases.ActiveCashRound!.Reward * 100);
        StepOn(game).UntilOpen(UIFormId.MoneySuitcaseCashUI).Tap("MoneySuitcaseCashUI//VideoBtn");

        game.UntilClosed(UIFormId.MoneySuitcaseCashUI).Until(() => Saved.Store.money == expected);
        Assert.False(Point.IsVisible());
    }

    [Fact]
    public void A_round_is_claimed_once_at_a_time_pays_once_and_runs_out()
    {
        using var game = TestGame.Start();
        Unlock();
        Point.CreateMoneySuitcase(MoneySuitcaseType.Cash);
        CashRound round = Suitcases.ActiveCashRound!;
        List<int> paid = [];
        // One cash round is already active, so another point may not open a second.
        Assert.False(GameRun.Find("BenchPrize")!.Require<PropPoint>().CreateMoneySuitcase(MoneySuitcaseType.Cash));

        Assert.True(Suitcases.TryBeginCashClaim(round, paid.Add, out var skipped));
        Assert.False(Suitcases.TryBeginCashClaim(round, paid.Add, out _));
        skipped(false);
        // The claim ended with the false above, so a late true through the same callback pays
        // nothing. The round itself stays open and can be claimed again.
        skipped(true);
        Assert.Empty(paid);

        Assert.True(Suitcases.TryBeginCashClaim(round, paid.Add, out var watched));
        // The suitcase vanishes while the claim is still open, and the claim must pay all the
        // same, though only once.
        game.Until(() => !Point.IsVisible(), limitSeconds: 61f);
        watched(true);
        watched(true);
        Assert.Equal([round.Reward], paid);
        Assert.False(Suitcases.TryBeginCashClaim(round, paid.Add, out _));
    }

    [Fact]
    public void Rides_and_diamonds_take_their_turn_also_after_a_restart()
    {
        using var game = TestGame.Start();
        game.SetUpStore(level: 6, stocked: false, staffed: false).WalkTo(Door);
        Saved.User.removeAdPurchased = true;
        game.Until(() => Suitcases.IsDiamondDue, limitSeconds: 301f);

        EnterZone(game);
        Assert.True(Point.IsVehicleVisible());
        // The ride is not taken; it has to leave by itself before the next visit to the zone can
        // bring the diamonds.
        game.Until(() => !Point.IsVisible(), limitSeconds: 61f);

        int expected = Saved.User.Diamond + Suitcases.RewardDiamond;
        StepOn(EnterZone(game)).UntilOpen(UIFormId.MoneySuitcaseDiamondUI).Tap("MoneySuitcaseDiamondUI//VideoBtn");
        game.UntilClosed(UIFormId.MoneySuitcaseDiamondUI).Until(() => Saved.User.Diamond == expected);

        // After the ride and the diamonds, the turn passes to cash.
        EnterZone(game);
        Assert.True(Point.IsMoneySuitcaseVisible(MoneySuitcaseType.Cash));
    }

    private static void Unlock()
    {
        Saved.Store.level = Suitcases.UnlockLevel;
        // Writing the level into the saved data tells nobody, so the manager has to be called by
        // hand.
        Suitcases.LevelUp();
    }

    /// <summary>
    /// Going back to the door first means that the zone is entered anew on each call. The stop is
    /// about 1.9 metres from the point, near enough to bring a prize but not to step on it.
    /// </summary>
    private static GameRun EnterZone(GameRun game) => game.WalkTo(Door).WalkTo(Point.Node.Position + new Vector3(-1f, 0f, 1.6f));

    private static GameRun StepOn(GameRun game) => game.WalkTo(Point.Node.Position, within: 0.4f);
}
