/*
 * Starts a game, hands it to a TutorialPlayer and lets that play until the store reaches the
 * wanted level. Report listens to the player's Moving event and writes the log and pictures, while
 * Play drives the moves and turns the outcome into the exit code. Report has to be called first,
 * or the moves made before it would go unrecorded.
 */
using System.CommandLine;

namespace Quorvel.Tools.Playing;

public sealed class TutorialCommand : IToolCommand
{
    public Command Describe()
    {
        var level = new Option<int>("--level") { Description = "The level to reach.", DefaultValueFactory = _ => 3 };
        var limit = new Option<int>("--limit") { Description = "Seconds of play after which to give up.", DefaultValueFactory = _ => 1200 };
        var shots = new Option<string?>("--shots") { Description = "A folder for a picture of every move." };
        var restarts = new Option<bool>("--restarts") { Description = "Close and start the game after each step." };
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var dataFolder = new Option<string?>("--data-dir") { Description = "The saves to play on; by default a new game." };
        var command = new Command("tutorial", "Plays as a newcomer who follows the arrows, and prints each move.") { level, limit, shots, restarts, seed, dataFolder };
        command.SetAction(arguments =>
        {
            using var game = new GameRun(new RunOptions { Seed = arguments.GetValue(seed), DataFolder = arguments.GetValue(dataFolder) });
            var player = new TutorialPlayer(game.UntilPlaying()) { RestartsAfterEachStep = arguments.GetValue(restarts) };
            Report(game, player, arguments.GetValue(shots));
            return Play(game, player, arguments.GetValue(level), arguments.GetValue(limit), arguments.GetValue(shots));
        });
        return command;
    }

    private static void Report(GameRun game, TutorialPlayer player, string? shots)
    {
        // Both variables live on in the handler below, which shares them between moves.
        var (count, last) = (0, "");
        player.Moving += move =>
        {
            // Time and money stay out of the compared text, since they would make a repeated move
            // look new. Only neighbours are compared: the moves A, A, B, A give three lines.
            var line = $"{move}; {TutorialPlayer.Whereabouts()}";
            if (line == last)
            {
                return;
            }

            last = line;
            Console.WriteLine(FormattableString.Invariant($"{++count:000} {game.SecondsPlayed,4:0} s ${SuperMarketDataManager.Instance.GetMoneyInt()} {line}"));
            if (shots is not null)
            {
                game.Screenshot(Path.Combine(shots, $"{count:000}.png"));
            }
        };
    }

    private static int Play(GameRun game, TutorialPlayer player, int level, int limitSeconds, string? shots)
    {
        try
        {
            // The level is tested before each move, so saves that already have it end at once with
            // 0. The limit counts seconds played from this call.
            player.PlayUntil(() => Saved.Store.level >= level, limitSeconds);
            game.Host.Close();
            return 0;
        }
        catch (PlayFailure failure)
        {
            Console.Error.WriteLine(string.Join('\n', ScreenListing.Lines().Prepend(failure.Message)));
            if (shots is not null)
            {
                // Taken while the game is still alive; the caller disposes it after this method
                // returns.
                game.Screenshot(Path.Combine(shots, "failure.png"));
            }

            return 1;
        }
    }
}
