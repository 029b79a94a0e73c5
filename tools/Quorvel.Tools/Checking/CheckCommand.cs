/*
 * Checks the shipped content, prints each error and a closing count, and turns the result into the
 * exit code: 0 when nothing was found, 1 otherwise.
 */
using System.CommandLine;

namespace Quorvel.Tools.Checking;

public sealed class CheckCommand : IToolCommand
{
    public Command Describe()
    {
        var command = new Command("check", "Lists every mistake in the content, with its file and line.");
        command.SetAction(_ =>
        {
            var errors = ContentCheck.Run(ContentSet.Shipped);
            errors.ForEach(Console.WriteLine);
            Console.WriteLine($"Checked {ContentSet.Shipped.Sources.Count()} assets: {errors.Count} errors.");
            return errors.Count == 0 ? 0 : 1;
        });
        return command;
    }
}
