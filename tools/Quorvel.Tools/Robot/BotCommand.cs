/*
 * Plays the game unattended and reports how it went. The action turns the options into a GameRun,
 * lets a Career play on it while writing its progress to the console, and prints the result as one
 * line of JSON after the diary.
 */
using System.CommandLine;

namespace Quorvel.Tools.Robot;

public sealed class BotCommand : IToolCommand
{
    private const int FramesPerPicture = 10;

    public Command Describe()
    {
        var days = new Option<int?>("--days") { Description = "The business days to play; by default until there is nothing left to build." };
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var dataFolder = new Option<string?>("--data-dir") { Description = "The saves to play on and to leave behind; by default a new game." };
        var window = new Option<bool>("--window") { Description = "Show the game while it plays." };
        var moves = new Option<bool>("--moves") { Description = "Print every move as well." };
        var command = new Command("bot", "Runs the store through taps and the joystick, and prints a line per day.") { days, seed, dataFolder, window, moves };
        command.SetAction(arguments =>
        {
            // Without --window DrawEvery is 0; with it, one frame in ten is asked for.
            using var game = new GameRun(new RunOptions
            {
                Seed = arguments.GetValue(seed),
                DataFolder = arguments.GetValue(dataFolder),
                DrawEvery = arguments.GetValue(window) ? FramesPerPicture : 0,
            });
            // Without --days a null goes through, and Career then plays until Budget calls the
            // store complete or its own limit of days is reached.
            var result = new Career(game, Console.Out) { PrintsMoves = arguments.GetValue(moves) }.Play(arguments.GetValue(days));
            Console.WriteLine(result.ToJson());
            // One stuck spot, snap or other error is enough for exit code 1.
            return result.IsClean ? 0 : 1;
        });
        return command;
    }
}
