using System.CommandLine;
using System.Globalization;
using System.Runtime.InteropServices;
using System.Threading;
using System.Threading.Tasks;

namespace Quorvel.Desktop;

internal static class Program
{
    private static int Main(string[] args)
    {
        var dataFolder = new Option<DirectoryInfo>("--data-dir")
        {
            Description = "Where saves, settings and the log are kept.",
            DefaultValueFactory = _ => UsualDataFolder(),
        };
        var seed = new Option<int?>("--seed") { Description = "Makes the game's luck the same on every start." };
        var command = new RootCommand("Quorvel: run your own supermarket.") { dataFolder, seed };
        command.SetAction(arguments => Start(arguments.GetRequiredValue(dataFolder).FullName, arguments.GetValue(seed) ?? Random.Shared.Next()));
        return command.Parse(args).Invoke(new InvocationConfiguration { ProcessTerminationTimeout = null });
    }

    private static DirectoryInfo UsualDataFolder() =>
        new(Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Quorvel"));

    private static int Start(string dataFolder, int seed)
    {
        try
        {
            using DataFolderLock? folderLock = DataFolderLock.TryTake(dataFolder);
            return folderLock is null ? Refuse($"Quorvel is already running on {dataFolder}.") : Play(dataFolder, seed);
        }
        catch (NoDisplayException problem)
        {
            return Refuse(problem.Message);
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            return Refuse($"Quorvel cannot use its files: {problem.Message}");
        }
    }

    private static int Play(string dataFolder, int seed)
    {
        using var log = new LogFile(Path.Combine(dataFolder, "quorvel.log"));
        Log.Info($"Starting with seed {seed}");
        // The sound device takes a while to answer and needs nothing of the window, so it is opened while the window opens,
        // once it is sure that a window can open: a game that cannot show says why in one line, without the sound system's
        // complaints. The library's log goes to the game's log from the start.
        if (GraphicsProbe.Problem() is { } problem)
        {
            throw new NoDisplayException(problem);
        }

        DriverLog.Listen();
        Task<AudioDevice?> opening = Task.Run(AudioDevice.TryOpen);
        using var window = new GameWindow(new WindowOptions { Paced = true });
        using var audio = opening.Result;
        object[] speakers = audio is null ? [] : [audio.Speaker];
        using var host = QuorvelGame.Start(new HostOptions
        {
            DataFolder = dataFolder,
            Seed = seed,
            Clock = new SystemClock(),
            Content = ContentSet.Shipped,
            Services = [.. StandInServices.Create(opensLinks: true), .. speakers, DeviceLanguage.Of(CultureInfo.CurrentUICulture)],
        });
        RunUntilClosed(window, host);
        return host.ExitCode ?? 0;
    }

    // Ctrl+C, a closed terminal and a shutdown end the game the way closing the window does, so that it saves.
    private static void RunUntilClosed(GameWindow window, Host host)
    {
        using var stop = new CancellationTokenSource();
        void AskToStop(PosixSignalContext signal)
        {
            signal.Cancel = !stop.IsCancellationRequested;
            stop.Cancel();
        }

        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, AskToStop);
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, AskToStop);
        using var hangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, AskToStop);
        try
        {
            window.Run(host, stop.Token);
        }
        finally
        {
            host.Close();
        }
    }

    private static int Refuse(string reason)
    {
        Console.Error.WriteLine(reason);
        return 1;
    }
}
