using System.Diagnostics;
using System.Globalization;
using System.Threading;
using System.Threading.Tasks;

namespace Quorvel.Tools.Bench;

/// <summary>
/// Starts the game's own program on a save, as <c>./run.sh</c> does, and tells how long it was from that process's start to the
/// HUD. The game writes one line to its log when the HUD first shows; the line's time stamp, not the moment it is read, ends the
/// timing.
/// </summary>
internal static class StartTimer
{
    private const string GameProgram = "Quorvel.Desktop";
    private const string LogName = "quorvel.log";
    private const string StampFormat = "yyyy-MM-dd HH:mm:ss.fff zzz";
    private static readonly TimeSpan LongestStart = TimeSpan.FromSeconds(60);
    private static readonly TimeSpan LongestQuit = TimeSpan.FromSeconds(20);
    private static readonly TimeSpan LookAgain = TimeSpan.FromMilliseconds(20);

    /// <param name="dataFolder">A folder of saves the game may keep: it saves there as it quits.</param>
    public static double Measure(string dataFolder)
    {
        string log = Path.Combine(dataFolder, LogName);
        foreach (string old in Directory.EnumerateFiles(dataFolder, "quorvel*.log"))
        {
            File.Delete(old);
        }

        var start = new ProcessStartInfo("dotnet") { UseShellExecute = false, RedirectStandardError = true };
        start.ArgumentList.Add(GameAssembly());
        start.ArgumentList.Add("--data-dir");
        start.ArgumentList.Add(dataFolder);
        using Process game = Process.Start(start) ?? throw new InvalidOperationException("The game did not start.");
        Task<string> complaints = game.StandardError.ReadToEndAsync();
        DateTimeOffset begun = game.StartTime;
        try
        {
            DateTimeOffset hud = WaitForHud(game, log, complaints);
            return Math.Round((hud - begun).TotalMilliseconds);
        }
        finally
        {
            Quit(game);
        }
    }

    // The game is built beside these tools, in the same configuration.
    private static string GameAssembly()
    {
        var tools = new DirectoryInfo(AppContext.BaseDirectory.TrimEnd(Path.DirectorySeparatorChar));
        string path = Path.Combine(tools.Parent!.Parent!.FullName, GameProgram, tools.Name, $"{GameProgram}.dll");
        return File.Exists(path) ? path : throw new FileNotFoundException($"The game is not built at {path}.");
    }

    private static DateTimeOffset WaitForHud(Process game, string log, Task<string> complaints)
    {
        var limit = Stopwatch.StartNew();
        while (limit.Elapsed < LongestStart)
        {
            if (FindHud(log) is { } stamp)
            {
                return stamp;
            }

            if (game.HasExited)
            {
                throw new InvalidOperationException($"The game ended with {game.ExitCode} before the HUD showed: {complaints.Result}");
            }

            Thread.Sleep(LookAgain);
        }

        throw new TimeoutException($"The HUD did not show within {LongestStart.TotalSeconds} s.");
    }

    private static DateTimeOffset? FindHud(string log)
    {
        if (!File.Exists(log))
        {
            return null;
        }

        // The game has the file open for writing.
        using var file = new FileStream(log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        using var reader = new StreamReader(file);
        while (reader.ReadLine() is { } line)
        {
            // A line begins with its time stamp, then the level in brackets.
            int stampEnd = line.IndexOf(" [", StringComparison.Ordinal);
            if (line.EndsWith(GameWindow.PlayBeginsLine, StringComparison.Ordinal) && stampEnd > 0)
            {
                return DateTimeOffset.ParseExact(line[..stampEnd], StampFormat, CultureInfo.InvariantCulture);
            }
        }

        return null;
    }

    // Asked to stop, the game saves and quits as it does when its window is closed.
    private static void Quit(Process game)
    {
        if (game.HasExited)
        {
            return;
        }

        using (Process? signal = Process.Start("kill", ["-TERM", game.Id.ToString(CultureInfo.InvariantCulture)]))
        {
            signal?.WaitForExit();
        }

        if (!game.WaitForExit(LongestQuit))
        {
            game.Kill();
            game.WaitForExit();
        }
    }
}
