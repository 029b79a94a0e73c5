/*
 * Turns command-line options into one seeded session of random play and reports how it went. The
 * command's action passes the parsed values to Run, which builds a game, lets the monkey play on
 * it and writes either a summary or the trail that led to the fault. The boolean it returns
 * becomes the exit code, 0 or 1.
 */
using System.CommandLine;
using System.Globalization;

namespace Quorvel.Tools.Monkey;

public sealed class MonkeyCommand : IToolCommand
{
    public Command Describe()
    {
        var minutes = new Option<double>("--minutes") { Description = "Minutes of play, not of the clock on the wall.", DefaultValueFactory = _ => 5 };
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        // Nullable so that an explicit 0, a new game, differs from no level given.
        var level = new Option<int?>("--level") { Description = "The store to start from, 0 for a new game; by default the seed picks one." };
        var dataFolder = new Option<string?>("--data-dir") { Description = "The saves to play on and to leave behind; by default a folder that goes." };
        var command = new Command("monkey", "Plays the real game by random taps, drags, walks, back keys, lost focus and restarts; fails on the first fault.")
        {
            minutes, seed, level, dataFolder,
        };
        command.SetAction(arguments => Run(
            arguments.GetValue(seed),
            arguments.GetValue(level),
            arguments.GetValue(minutes),
            arguments.GetValue(dataFolder),
            Console.Out) ? 0 : 1);
        return command;
    }

    /// <summary>One run of the monkey; what it was doing goes to the output if it fails.</summary>
    public static bool Run(int seed, int? level, double minutes, string? dataFolder, TextWriter output)
    {
        // The cast to uint keeps the index from going negative: seed 7 gives 7 % 5 = 2, level 8,
        // and seed -1 becomes 4294967295, index 0, level 0.
        var startLevel = level ?? Monkey.StartLevels[(int)((uint)seed % Monkey.StartLevels.Length)];
        using var game = new GameRun(new RunOptions { Seed = seed, DataFolder = dataFolder });
        var monkey = new Monkey(game, seed);
        try
        {
            monkey.Play(startLevel, minutes);
            output.WriteLine(string.Create(
                CultureInfo.InvariantCulture,
                $"seed {seed}, level {startLevel}: {minutes} min played, {monkey.Actions} actions, {monkey.Restarts} restarts, {monkey.QuietSpells} quiet spells, no fault"));
            return true;
        }
        catch (PlayFailure failure)
        {
            // Only a PlayFailure is reported here; other exceptions pass to the caller.
            output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"seed {seed}, level {startLevel}: FAILED after {game.SecondsPlayed / 60:0.0} min"));
            output.WriteLine(failure.Message);
            output.WriteLine("What it was doing, last at the bottom:");
            foreach (var line in monkey.Recent)
            {
                output.WriteLine(line);
            }

            // The game is disposed only on leaving the method, so it is still up while its screen
            // is listed.
            foreach (var line in ScreenListing.Lines())
            {
                output.WriteLine(line);
            }

            return false;
        }
    }
}
