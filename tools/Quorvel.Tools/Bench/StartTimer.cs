using System.Diagnostics;

namespace Quorvel.Tools.Bench;

/// <summary>Opens the real window on a save, on the real clock, and tells how long it was from the process's start to the HUD.</summary>
internal static class StartTimer
{
    private const float LongestStartSeconds = 60f;

    public static double Measure(string dataFolder)
    {
        DateTime processStart = Process.GetCurrentProcess().StartTime.ToUniversalTime();
        using var window = new GameWindow(new WindowOptions { Height = Benchmark.WindowHeight, Multisampling = false });
        using Host host = QuorvelGame.Start(new HostOptions
        {
            DataFolder = dataFolder,
            Seed = 1,
            Clock = new Quorvel.Desktop.SystemClock(),
            Content = ContentSet.Shipped,
            Services = StandInServices.Create(),
        });
        var frame = Stopwatch.StartNew();
        var limit = Stopwatch.StartNew();
        while (!QuorvelGame.IsPlaying)
        {
            if (limit.Elapsed.TotalSeconds > LongestStartSeconds)
            {
                throw new TimeoutException($"The HUD did not open within {LongestStartSeconds} s.");
            }

            float seconds = (float)frame.Elapsed.TotalSeconds;
            frame.Restart();
            host.Step(seconds);
            window.Draw();
        }

        double ms = (DateTime.UtcNow - processStart).TotalMilliseconds;
        host.Close();
        return Math.Round(ms);
    }
}
