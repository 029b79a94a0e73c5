/*
 * Turns the command line into a RunOptions and a list of lines, then lets a PlayScript act them
 * out on a GameRun. The exit code is 0 when the script reaches its end and 1 when a PlayFailure
 * stops it; other exceptions pass through.
 */
using System.CommandLine;

namespace Quorvel.Tools.Playing;

public sealed class PlayCommand : IToolCommand
{
    // The software renderer cannot keep up with 60 pictures for every second played.
    private const int FramesPerPicture = 10;

    public Command Describe()
    {
        var script = new Argument<string>("script") { Description = "The script's file, or - to read it from standard input." };
        var window = new Option<bool>("--window") { Description = "Show the game while it plays." };
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var dataFolder = new Option<string?>("--data-dir") { Description = "The saves to play on; by default a new game." };
        var command = new Command("play", "Plays the real game from a text script.") { script, window, seed, dataFolder };
        command.SetAction(arguments => Play(arguments.GetRequiredValue(script), new RunOptions
        {
            Seed = arguments.GetValue(seed),
            DataFolder = arguments.GetValue(dataFolder),
            DrawEvery = arguments.GetValue(window) ? FramesPerPicture : 0,
        }));
        return command;
    }

    private static int Play(string file, RunOptions options)
    {
        // Reading comes before the game starts, so an unreadable file costs no start-up. Line
        // endings are unified first, because a carriage return would otherwise stick to the last
        // word of a line.
        var lines = (file == "-" ? Console.In.ReadToEnd() : File.ReadAllText(file)).ReplaceLineEndings("\n").Split('\n');
        using var game = new GameRun(options);
        try
        {
            new PlayScript(game.UntilPlaying(), Console.Out).Play(file, lines);
            game.Host.Close();
            return 0;
        }
        catch (PlayFailure failure)
        {
            // The listing reads the live stage, so it must be made here, before the using disposes
            // the game.
            Console.Error.WriteLine(string.Join('\n', ScreenListing.Lines().Prepend(failure.Message)));
            return 1;
        }
    }
}
