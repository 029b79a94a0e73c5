using System.CommandLine;
using System.Diagnostics;
using System.Globalization;

namespace Quorvel.Tools.Monkey;

/// <summary>
/// Pulls the plug on the game again and again: starts it as a process of its own on one data folder, where it saves
/// as fast as it can, kills it outright after a random while, and checks that the next start loads the last save or the one before.
/// </summary>
public sealed class KillsCommand : IToolCommand
{
    private const string Loaded = "loaded";
    private const string Saving = "saving";
    private const string SavedWord = "saved";
    private const double LeastDelaySeconds = 0.5;
    private const double MostDelaySeconds = 6;

    public Command Describe()
    {
        var times = new Option<int>("--times") { Description = "How many times the game is killed.", DefaultValueFactory = _ => 20 };
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var dataFolder = new Option<string?>("--data-dir") { Description = "The data folder that all the starts share; by default a folder that goes." };
        var child = new Option<string?>("--saving-game") { Hidden = true };
        var command = new Command("kills", "Kills the game process at random moments, many while it saves, and checks that every next start loads.")
        {
            times, seed, dataFolder, child,
        };
        command.SetAction(arguments => arguments.GetValue(child) is { } folder
            ? SaveUntilKilled(folder)
            : KillRepeatedly(arguments.GetValue(times), arguments.GetValue(seed), arguments.GetValue(dataFolder)));
        return command;
    }

    /// <summary>What a start found: the mark in the user record and the mark in the store's.</summary>
    private readonly record struct Marks(int User, int Store);

    // The child: loads, says what it found, then writes ever higher marks into both records and saves them.
    private static int SaveUntilKilled(string folder)
    {
        using var game = new GameRun(new RunOptions { DataFolder = folder });
        try
        {
            game.UntilPlaying();
            var mark = Math.Max(Saved.User.Diamond, Saved.Store.money);
            Console.WriteLine(Invariant($"{Loaded} {Saved.User.Diamond} {Saved.Store.money} {Directory.EnumerateFiles(folder, "*.damaged*").Count()}"));
            while (true)
            {
                mark++;
                Saved.User.Diamond = mark;
                Saved.Store.money = mark;
                Console.WriteLine(Invariant($"{Saving} {mark}"));
                SuperMarketDataManager.Instance.Save(force: true);
                Console.WriteLine(Invariant($"{SavedWord} {mark}"));
                game.Step();
            }
        }
        catch (PlayFailure failure)
        {
            Console.WriteLine(failure.Message);
            return 1;
        }
    }

    private static int KillRepeatedly(int times, int seed, string? dataFolder)
    {
        var folder = dataFolder is null ? Directory.CreateTempSubdirectory("quorvel-kills-").FullName : Directory.CreateDirectory(dataFolder).FullName;
        var random = new Random(seed);
        var (lastSaved, whileSaving, atPrevious, faults) = ((int?)null, 0, 0, 0);
        for (var kill = 0; kill <= times; kill++)
        {
            using var game = StartChild(folder);
            var lines = new List<string>();
            game.OutputDataReceived += (_, line) =>
            {
                lock (lines)
                {
                    if (line.Data is { } text)
                    {
                        lines.Add(text);
                    }
                }
            };
            game.BeginOutputReadLine();

            // The last start only shows that the last kill left a save that loads.
            var delay = kill == times ? MostDelaySeconds : LeastDelaySeconds + (random.NextDouble() * (MostDelaySeconds - LeastDelaySeconds));
            var exited = game.WaitForExit(TimeSpan.FromSeconds(delay));
            if (!exited)
            {
                game.Kill();
            }

            game.WaitForExit();
            string[] seen;
            lock (lines)
            {
                seen = [.. lines];
            }

            var fault = Check(seen, exited, lastSaved, out var marks);
            if (fault is not null)
            {
                faults++;
                Console.WriteLine(Invariant($"start {kill + 1}: {fault}"));
                Console.WriteLine(string.Join('\n', seen.TakeLast(5)));
            }
            else if (marks is { } found && lastSaved is { } last && Math.Min(found.User, found.Store) < last)
            {
                atPrevious++;
            }

            lastSaved = seen.Where(line => line.StartsWith(SavedWord, StringComparison.Ordinal)).Select(MarkOf).Append(lastSaved ?? 0).Max();
            if (seen.LastOrDefault(line => line.StartsWith(Saving, StringComparison.Ordinal) || line.StartsWith(SavedWord, StringComparison.Ordinal)) is { } lastWord
                && lastWord.StartsWith(Saving, StringComparison.Ordinal) && !exited && kill < times)
            {
                whileSaving++;
            }

            if (fault is not null && fault.StartsWith("did not load", StringComparison.Ordinal))
            {
                break;
            }
        }

        Console.WriteLine(Invariant($"{times} kills, {whileSaving} of them while saving, {atPrevious} starts at the save before the last, {faults} faults"));
        if (dataFolder is null && faults == 0)
        {
            Directory.Delete(folder, recursive: true);
        }

        return faults == 0 ? 0 : 1;
    }

    /// <summary>A fault of one start, or nothing. The killed save may have been written whole or not at all.</summary>
    private static string? Check(string[] seen, bool exited, int? lastSaved, out Marks? marks)
    {
        marks = null;
        if (exited)
        {
            return $"the game ended by itself: {string.Join(" / ", seen.TakeLast(2))}";
        }

        if (seen.FirstOrDefault(line => line.StartsWith(Loaded, StringComparison.Ordinal)) is not { } loaded)
        {
            // Killed while it was still starting; the next start has to cope with that too.
            return seen.Any(line => line.Contains("error", StringComparison.OrdinalIgnoreCase)) ? $"did not load: {string.Join(" / ", seen)}" : null;
        }

        var words = loaded.Split(' ');
        var found = new Marks(int.Parse(words[1], CultureInfo.InvariantCulture), int.Parse(words[2], CultureInfo.InvariantCulture));
        marks = found;
        if (words[3] != "0")
        {
            return "a save was found damaged and was put aside";
        }

        if (lastSaved is not { } last)
        {
            return null;
        }

        bool IsLastOrNext(int mark) => mark >= last - 1 && mark <= last + 1;
        return IsLastOrNext(found.User) && IsLastOrNext(found.Store) ? null : $"loaded marks {found.User} and {found.Store}, but the last save was {last}";
    }

    private static int MarkOf(string line) => int.Parse(line.Split(' ')[1], CultureInfo.InvariantCulture);

    private static string Invariant(FormattableString text) => text.ToString(CultureInfo.InvariantCulture);

    /// <summary>Starts this tool again as a process of its own, which only plays the saving game.</summary>
    private static Process StartChild(string folder) => ToolProcess.Start("kills", "--saving-game", folder);
}
