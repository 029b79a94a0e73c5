using System.CommandLine;
using System.Diagnostics;
using System.Globalization;

namespace Quorvel.Tools.Bench;

/// <summary>
/// Times a grown store: a level-30 store, stocked and staffed, full of guests. It prints what it measures as it goes and,
/// last, one line of JSON. The figures are for people; no test reads them.
/// </summary>
public sealed class BenchCommand : IToolCommand
{
    public Command Describe()
    {
        var seed = new Option<int>("--seed") { DefaultValueFactory = _ => 1 };
        var guests = new Option<int>("--guests") { Description = "The crowd in the store while steps are timed.", DefaultValueFactory = _ => 40 };
        var days = new Option<int>("--days") { Description = "The days played to see the memory grow.", DefaultValueFactory = _ => 10 };
        var startOnly = new Option<string?>("--time-start") { Hidden = true };
        var command = new Command("bench", "Times steps, frames, start-up, saving and memory in a grown store; the last line is JSON.")
        {
            seed, guests, days, startOnly,
        };
        command.SetAction(arguments =>
        {
            if (arguments.GetValue(startOnly) is { } folder)
            {
                Console.WriteLine(StartTimer.Measure(folder).ToString(CultureInfo.InvariantCulture));
                return 0;
            }

            var figures = new Benchmark(Console.Out, arguments.GetValue(seed), arguments.GetValue(guests), arguments.GetValue(days)).Run();
            Console.WriteLine(figures.ToJson());
            return 0;
        });
        return command;
    }

    /// <summary>Starts this tool again as a fresh process that only opens the game on a save and reports how long that took.</summary>
    internal static double TimeStartInNewProcess(string dataFolder)
    {
        using Process process = ToolProcess.Start("bench", "--time-start", dataFolder);
        string output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        string last = output.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries).LastOrDefault() ?? "";
        return process.ExitCode == 0 && double.TryParse(last, CultureInfo.InvariantCulture, out double ms)
            ? ms
            : throw new InvalidOperationException($"The start-up timer failed: {output}");
    }
}
