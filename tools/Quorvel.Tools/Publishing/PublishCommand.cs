using System.CommandLine;
using System.Diagnostics;

namespace Quorvel.Tools.Publishing;

/// <summary>Makes a folder that holds the game with its own .NET runtime, to copy to a machine without the SDK.</summary>
public sealed class PublishCommand : IToolCommand
{
    // Only the first is played before every release; the others are built so that their players can try them.
    private static readonly string[] Platforms = ["linux-x64", "win-x64", "osx-arm64"];

    public Command Describe()
    {
        var platforms = new Option<string[]>("--runtime")
        {
            Description = $"The platforms to build for: {string.Join(", ", Platforms)}.",
            DefaultValueFactory = _ => [Platforms[0]],
            AllowMultipleArgumentsPerToken = true,
        };
        var all = new Option<bool>("--all") { Description = "Build for every platform the game knows." };
        var command = new Command("publish", "Makes self-contained folders of the game under artifacts/publish.") { platforms, all };
        command.SetAction(arguments =>
        {
            string root = RepositoryRoot();
            string[] chosen = arguments.GetValue(all) ? Platforms : arguments.GetRequiredValue(platforms);
            var failed = 0;
            foreach (string platform in chosen)
            {
                string folder = Path.Combine(root, "artifacts", "publish", platform);
                int exitCode = Publish(root, platform, folder);
                Console.WriteLine(exitCode == 0 ? $"{platform}: {folder}" : $"{platform}: the build failed");
                failed += exitCode == 0 ? 0 : 1;
            }

            return failed == 0 ? 0 : 1;
        });
        return command;
    }

    private static int Publish(string root, string platform, string folder)
    {
        var start = new ProcessStartInfo("dotnet") { UseShellExecute = false, WorkingDirectory = root };
        foreach (string argument in new[]
        {
            "publish", Path.Combine("src", "Quorvel.Desktop"), "--configuration", "Release", "--runtime", platform, "--self-contained",
            "--output", folder, "--verbosity", "quiet",

            // Compiled ahead of time, the game opens nearly a second sooner; the developers' own builds stay quick to make.
            "-p:PublishReadyToRun=true",
        })
        {
            start.ArgumentList.Add(argument);
        }

        using Process process = Process.Start(start) ?? throw new InvalidOperationException("dotnet did not start.");
        process.WaitForExit();
        return process.ExitCode;
    }

    private static string RepositoryRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Quorvel.slnx")))
            {
                return folder.FullName;
            }
        }

        throw new DirectoryNotFoundException("The tools run from outside the repository.");
    }
}
