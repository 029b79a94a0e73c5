/*
 * Measures one grown store in a fixed order and returns the figures. Run sets up the store in a
 * temporary folder, times saves and a fresh process start while it is closed, then opens it and
 * times steps with the usual crowd and with a larger one. Frames and memory come last, since they
 * go on from the state the earlier parts leave. TopUp keeps the crowd up between timed steps,
 * using the door mark that Run stores in _marks once the store is open.
 */
using System.Diagnostics;
using System.Text.Json;
using Quorvel.Tools.Robot;

namespace Quorvel.Tools.Bench;

/// <summary>One run of the benchmark, from a new game to the figures.</summary>
internal sealed class Benchmark(TextWriter output, int seed, int crowd, int days)
{
    public const int WindowHeight = 960;

    private const int TopLevel = 30;
    private const int StepsTimed = 3600;
    private const int FramesTimed = 240;
    private const int FramesPerView = 30;
    private const int SavesTimed = 25;
    /// <summary>
    /// The second crowd is this many times the first: 40 guests become 160.
    /// </summary>
    private const int CrowdGrowth = 4;
    private const float WarmUpSeconds = 20f;
    private const float CameraSettleSeconds = 2f;
    private const float SearchRadius = 3f;
    private const float LongestDaySeconds = 1200f;
    private const double BytesPerMegabyte = 1024 * 1024;

    // The guests leave as they finish shopping; this often the crowd is brought back up, outside the timed steps.
    private const int StepsBetweenTopUps = 30;

    /// <summary>
    /// A stand-by until Run has opened the store and can read the marks from the world; while there
    /// is no door, TopUp does nothing.
    /// </summary>
    private GuestMarks _marks = new(null);

    public BenchFigures Run()
    {
        // Each run has its own folder, removed even on failure. The game is declared inside the
        // try, so it is disposed before its folder is deleted.
        string folder = Directory.CreateTempSubdirectory("quorvel-bench-").FullName;
        try
        {
            using var game = new GameRun(new RunOptions { Seed = seed, DataFolder = Path.Combine(folder, "store"), WindowHeight = WindowHeight });
            game.ExpectError("");
            game.UntilPlaying();
            Say($"setting up a level-{TopLevel} store");
            game.SetUpStore(TopLevel);

            // Saves are timed first, which also leaves up-to-date files for TimeStart to copy.
            double saveMs = TimeSaves();
            double startMs = TimeStart(game, folder);

            game.OpenStore();
            _marks = new GuestMarks(Stage.Find("World")?.Children.ElementAtOrDefault(0));
            KeepCrowd(game, crowd, WarmUpSeconds);
            StepTimes usual = TimeSteps(game, crowd, StepsTimed);
            Say($"{Crowd()} guests: median {usual.MedianMs:0.000} ms, 99th percentile {usual.P99Ms:0.000} ms, {usual.AllocatedBytes:0} bytes a step");

            KeepCrowd(game, crowd * CrowdGrowth, WarmUpSeconds);
            // Half as many steps as before, because each one has a larger crowd to move.
            StepTimes crowded = TimeSteps(game, crowd * CrowdGrowth, StepsTimed / 2);
            Say($"{Crowd()} guests: median {crowded.MedianMs:0.000} ms");

            (double frameMs, int drawCalls) = TimeFrames(game);
            double rssMb = ResidentMegabytes();
            double rssGrowthMb = MemoryGrowth(game, rssMb);

            // The growth figure divides the crowded median by the usual one. With four times the
            // guests, 0.5 ms going to 2 ms gives 4, which means that the cost rises in line with
            // the crowd.
            return new BenchFigures(
                usual.MedianMs, usual.P99Ms, crowded.MedianMs / usual.MedianMs, usual.AllocatedBytes, frameMs, drawCalls, startMs, saveMs, rssMb, rssGrowthMb,
                game.Errors.Count);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private void Say(string line) => output.WriteLine(FormattableString.Invariant($"bench: {line}"));

    private double TimeSaves()
    {
        var times = new List<double>();
        for (var i = 0; i < SavesTimed; i++)
        {
            long begun = Stopwatch.GetTimestamp();
            // Forced, so that every round does the whole save even though nothing has changed
            // since the last.
            SuperMarketDataManager.Instance.Save(force: true);
            times.Add(Stopwatch.GetElapsedTime(begun).TotalMilliseconds);
        }

        double ms = Median(times);
        Say($"one save of both records: {ms:0.00} ms");
        return ms;
    }

    // A copy of the saves, so that the new process and this one never share a file.
    private double TimeStart(GameRun game, string folder)
    {
        string copy = Path.Combine(folder, "start");
        foreach (string file in Directory.EnumerateFiles(game.DataFolder, "*", SearchOption.AllDirectories))
        {
            // Keeps each file's path relative to the data folder, so that subfolders come out the
            // same in the copy.
            string target = Path.Combine(copy, Path.GetRelativePath(game.DataFolder, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }

        double ms = StartTimer.Measure(copy);
        Say($"process start to HUD: {ms:0} ms");
        return ms;
    }

    /// <summary>
    /// Runs the game untimed for so many seconds of game time, topping up on the first step and
    /// then every 30th. This lets new guests spread out before anything is measured.
    /// </summary>
    private void KeepCrowd(GameRun game, int guests, float seconds)
    {
        int steps = (int)(seconds / Host.FrameSeconds);
        for (var i = 0; i < steps; i++)
        {
            if (i % StepsBetweenTopUps == 0)
            {
                TopUp(guests);
            }

            game.Step();
        }
    }

    private static string Crowd() =>
        $"{GuestManager.Instance.Guests.Count} ({GuestManager.Instance.Guests.Count(static guest => guest.InSuperMarket)} inside)";

    /// <summary>
    /// Only adds guests. With 37 present and 40 wanted it spawns three; with more than wanted it
    /// leaves them to go by themselves. Counting in a local variable bounds the loop by the number
    /// missing at the start.
    /// </summary>
    private void TopUp(int guests)
    {
        if (_marks.Door is not { } door)
        {
            return;
        }

        for (int count = GuestManager.Instance.Guests.Count; count < guests; count++)
        {
            GuestManager.Instance.SpawnGuest(door, init: true, useGuestEntryRoute: true);
        }
    }

    private StepTimes TimeSteps(GameRun game, int guests, int steps)
    {
        // Room for all the times is reserved up front, so that the growing list does not show up
        // as memory allocated by the steps.
        var times = new List<double>(steps);
        long allocated = 0;
        for (var i = 0; i < steps; i++)
        {
            // Topping up comes before both readings, so the cost of spawning is in neither the
            // time nor the bytes.
            if (i % StepsBetweenTopUps == 0)
            {
                TopUp(guests);
            }

            // Counts this thread's allocations only; what a step allocates on other threads is not
            // in the figure.
            long bytes = GC.GetAllocatedBytesForCurrentThread();
            long begun = Stopwatch.GetTimestamp();
            game.Host.Step();
            times.Add(Stopwatch.GetElapsedTime(begun).TotalMilliseconds);
            allocated += GC.GetAllocatedBytesForCurrentThread() - bytes;
        }

        times.Sort();
        // The percentile is read by position and so needs the sorted list. For 3600 steps the
        // index is 0.99 * 3599, cut to 3563.
        return new StepTimes(Median(times), times[(int)(0.99 * (times.Count - 1))], (double)allocated / steps);
    }

    // The busiest view is the one that asks most of the graphics card: the player is set down by each checkout's queue in
    // turn, and the heaviest view is kept.
    private (double Ms, int DrawCalls) TimeFrames(GameRun game)
    {
        GameWindow window = game.Window;
        Node player = PlayerController.Instance.Node;
        // Where the player stands now is the fallback, used if no checkout has a reachable queue.
        Vector3 busiest = player.Position;
        var mostTriangles = 0;
        foreach (Building checkout in BuildingManager.Instance.Buildings.Where(static building => building is Reception && building.Built))
        {
            // A checkout is passed over if it has no queue point, or no walkable spot within the
            // search radius of it.
            if (checkout.DestinationTransform is not { } queue || !NavMesh.TryNearest(queue.Position, SearchRadius, out Vector3 spot))
            {
                continue;
            }

            player.Position = spot;
            // Gives the camera time to catch up with the moved player, or the count would belong
            // to a view in between.
            game.Run(CameraSettleSeconds);
            // The scene changes from frame to frame, so a view is judged by the heaviest of 30
            // frames.
            int triangles = Enumerable.Range(0, FramesPerView).Max(_ => DrawFrame(game).Triangles);
            if (triangles > mostTriangles)
            {
                (mostTriangles, busiest) = (triangles, spot);
            }
        }

        // The search ended at the last checkout, so the player goes back to the heaviest one and
        // the camera settles again before timing.
        player.Position = busiest;
        game.Run(CameraSettleSeconds);
        var times = new List<double>(FramesTimed);
        var drawCalls = new List<double>(FramesTimed);
        for (var i = 0; i < FramesTimed; i++)
        {
            if (i % StepsBetweenTopUps == 0)
            {
                TopUp(crowd);
            }

            // The time covers both the game step and the drawing, as DrawFrame does both.
            long begun = Stopwatch.GetTimestamp();
            FrameCost cost = DrawFrame(game);
            times.Add(Stopwatch.GetElapsedTime(begun).TotalMilliseconds);
            drawCalls.Add(cost.DrawCalls);
        }

        double ms = Median(times);
        int calls = (int)Median(drawCalls);
        Say($"whole frame at {window.ScreenArea.Width:0} x {window.ScreenArea.Height:0}: {ms:0.0} ms, {calls} draw calls, {mostTriangles} triangles");
        return (ms, calls);
    }

    /// <summary>
    /// The cost is read after drawing, so that it belongs to the frame just drawn.
    /// </summary>
    private static FrameCost DrawFrame(GameRun game)
    {
        game.Host.Step();
        game.Window.Draw();
        return game.Window.Cost;
    }

    /// <summary>
    /// Plays whole days with the robot and returns how far resident memory has moved from the
    /// reading passed in. The result can be negative if the process has given memory back.
    /// </summary>
    private double MemoryGrowth(GameRun game, double rssMb)
    {
        Say($"memory with the window open: {rssMb:0} MB; now playing {days} days");
        var robot = new RobotPlayer(game);
        for (var played = 0; played < days; played++)
        {
            int today = Saved.Store.day;
            // The day counts as played when the saved day number goes up; the time limit keeps a
            // stuck day from running on for ever.
            robot.PlayUntil(() => Saved.Store.day > today, LongestDaySeconds);
            // The runtime keeps more of its heap than it has in use, and lets go of it as it pleases; what the objects that
            // are still reachable take up is what grows if something is kept that should not be.
            Say($"day {today} closed, {ResidentMegabytes():0} MB, of which {GC.GetTotalMemory(forceFullCollection: true) / BytesPerMegabyte:0.0} MB live objects");
        }

        double growth = ResidentMegabytes() - rssMb;
        Say($"memory growth over {days} days: {growth:0.0} MB");
        return growth;
    }

    /// <summary>
    /// Collects twice: the first pass queues objects with finalizers, the wait lets those run, and
    /// the second frees what they let go. The working set covers the whole process, not just the
    /// managed heap.
    /// </summary>
    private static double ResidentMegabytes()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        using var process = Process.GetCurrentProcess();
        return process.WorkingSet64 / BytesPerMegabyte;
    }

    /// <summary>
    /// Sorts a copy, so the caller's list keeps its order. An even count gives the upper of the two
    /// middle values: 1, 2, 3, 4 gives 3. An empty list gives 0.
    /// </summary>
    private static double Median(List<double> values)
    {
        List<double> sorted = [.. values.Order()];
        return sorted.Count == 0 ? 0 : sorted[sorted.Count / 2];
    }

    private readonly record struct StepTimes(double MedianMs, double P99Ms, double AllocatedBytes);
}

/// <summary>What the benchmark measured, rounded for reading.</summary>
internal sealed record BenchFigures(
    double StepMs, double StepP99Ms, double Growth, double AllocBytes, double FrameMs, int DrawCalls, double StartMs, double SaveMs, double RssMb,
    double RssGrowthMb, int Errors)
{
    /// <summary>
    /// The property names become the JSON keys, so renaming one changes what readers of the line
    /// see. Rounding happens only here, and Math.Round takes exact halves to the even neighbour:
    /// 2.5 becomes 2.
    /// </summary>
    public string ToJson() => JsonSerializer.Serialize(new
    {
        stepMs = Math.Round(StepMs, 3),
        stepP99Ms = Math.Round(StepP99Ms, 3),
        growth = Math.Round(Growth, 2),
        allocBytes = Math.Round(AllocBytes),
        frameMs = Math.Round(FrameMs, 1),
        drawCalls = DrawCalls,
        startMs = Math.Round(StartMs),
        saveMs = Math.Round(SaveMs, 2),
        rssMb = Math.Round(RssMb),
        rssGrowthMb = Math.Round(RssGrowthMb, 1),
        errors = Errors,
    });
}
