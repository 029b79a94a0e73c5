namespace Quorvel.Tools.Robot;

/// <summary>One run of the robot: plays day after day, reports each, and counts what goes wrong without stopping for it.</summary>
public sealed class Career(GameRun game, TextWriter output)
{
    // A day that takes four times its opening hours, or a career of twice the longest we allow, is not going to end.
    private const float LongestDaySeconds = 1200f;
    private const int MostDays = 250;

    private int _errorsPrinted;

    public bool PrintsMoves { get; init; }

    public Diary Diary { get; } = new(game, output);

    /// <param name="days">The days to close, or none to play until the top level is reached and everything is bought.</param>
    public CareerResult Play(int? days)
    {
        game.ExpectError("");
        game.Stepped += PrintNewErrors;
        var jams = 0;
        try
        {
            game.UntilPlaying();
            PlayDays(days);
        }
        catch (PlayFailure failure)
        {
            jams++;
            output.WriteLine(string.Join('\n', ScreenListing.Lines().Prepend($"stuck: {failure.Message}")));
        }

        Diary.Summarise();
        var result = Result(jams);
        game.Host.Close();
        return result;
    }

    private void PlayDays(int? days)
    {
        var robot = new RobotPlayer(game);
        robot.Moving += PrintMove;
        Diary.Begin();
        for (var played = 0; days is null ? !Budget.IsStoreComplete : played < days; played++)
        {
            if (days is null && played == MostDays)
            {
                throw new PlayFailure($"The store is not complete after {MostDays} days; {TutorialPlayer.Whereabouts()}.");
            }

            var today = Saved.Store.day;
            robot.PlayUntil(() => Saved.Store.day > today, LongestDaySeconds);
        }
    }

    private CareerResult Result(int jams)
    {
        var store = Saved.Store;
        var stalls = game.Errors.Count(WalkWatch.IsStall);
        var snaps = game.Errors.Count(WalkWatch.IsSnap);
        return new CareerResult(
            store.day, store.level, store.money / 100m, store.totalGuest, jams + stalls, snaps, game.Errors.Count - stalls - snaps, CareerResult.HashOf(store));
    }

    private void PrintMove(string move)
    {
        if (PrintsMoves)
        {
            output.WriteLine(FormattableString.Invariant($"  {game.SecondsPlayed,6:0} s ${Budget.Cash / 100} at {PlayerController.Instance.Node.Position:0.0} {move}"));
        }
    }

    private void PrintNewErrors()
    {
        while (_errorsPrinted < game.Errors.Count)
        {
            output.WriteLine(FormattableString.Invariant($"error at {game.SecondsPlayed:0} s: {game.Errors[_errorsPrinted++]}"));
        }
    }
}
