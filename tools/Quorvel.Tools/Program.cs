/*
 * Gathers the IToolCommand types into one root command, sorted by type name, and returns the
 * invoked command's exit code.
 */
using System.CommandLine;

namespace Quorvel.Tools;

internal static class Program
{
    private static int Main(string[] args)
    {
        var root = new RootCommand("Quorvel's developer tools");
        foreach (var type in GameTypes.Deriving<IToolCommand>().OrderBy(type => type.Name, StringComparer.Ordinal))
        {
            // Each command type needs a parameterless constructor to be created here.
            root.Subcommands.Add(((IToolCommand)Activator.CreateInstance(type)!).Describe());
        }

        return root.Parse(args).Invoke();
    }
}
