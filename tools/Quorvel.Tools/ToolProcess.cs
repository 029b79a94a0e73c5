using System.Diagnostics;

namespace Quorvel.Tools;

/// <summary>Starts these tools again as a process of their own, for work that must begin with a fresh process or be killed.</summary>
public static class ToolProcess
{
    public static Process Start(params string[] arguments)
    {
        var tool = Environment.ProcessPath ?? "dotnet";
        var start = new ProcessStartInfo(tool) { RedirectStandardOutput = true, UseShellExecute = false };

        // Under the dotnet host the tools' own assembly comes first.
        if (Path.GetFileNameWithoutExtension(tool) == "dotnet")
        {
            start.ArgumentList.Add(typeof(ToolProcess).Assembly.Location);
        }

        foreach (var argument in arguments)
        {
            start.ArgumentList.Add(argument);
        }

        return Process.Start(start) ?? throw new InvalidOperationException($"The tools did not start for {string.Join(' ', arguments)}.");
    }
}
