using System.CommandLine;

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
        var command = new Command("bench", "Times steps, frames, start-up, saving and memory in a grown store; the last line is JSON.")
        {
            seed, guests, days,
        };
        command.SetAction(arguments =>
        {
            var figures = new Benchmark(Console.Out, arguments.GetValue(seed), arguments.GetValue(guests), arguments.GetValue(days)).Run();
            Console.WriteLine(figures.ToJson());
            return 0;
        });
        return command;
    }
}
