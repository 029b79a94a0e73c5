/*
 * Runs a local HTTP service for cloud saves and server time until the command is cancelled.
 * Describe passes the option values to ServeAsync, which starts a LoopbackService, prints the
 * settings that point a game at it, and then only waits, since requests are answered on the
 * service's own background task.
 */
using System.CommandLine;
using System.Net;
using System.Threading;
using System.Threading.Tasks;

namespace Quorvel.Tools.Cloud;

/// <summary>./dev.sh cloud: serves the cloud save and the server clock to games on this machine.</summary>
public sealed class CloudCommand : IToolCommand
{
    private const int UsualPort = 8470;

    public Command Describe()
    {
        var port = new Option<int>("--port") { Description = "The port on 127.0.0.1.", DefaultValueFactory = _ => UsualPort };
        var folder = new Option<DirectoryInfo>("--folder")
        {
            Description = "Where the uploaded saves are kept.",
            DefaultValueFactory = _ => new DirectoryInfo(Path.Combine("artifacts", "cloud")),
        };
        var command = new Command("cloud", "Serves the cloud save and the server clock on this machine, until Ctrl+C.") { port, folder };
        command.SetAction((arguments, stop) => ServeAsync(arguments.GetRequiredValue(folder).FullName, arguments.GetValue(port), stop));
        return command;
    }

    private static async Task<int> ServeAsync(string folder, int port, CancellationToken stop)
    {
        try
        {
            // The constructor already listens, so a refused port ends in the catch before any
            // settings are printed. Port 0 picks a free one, so only the service knows the real
            // address.
            using var service = new LoopbackService(folder, port);
            Console.WriteLine($"Keeping saves in {folder}. Put this in {BuildSettings.FileName} in the game's data folder:");
            Console.WriteLine($$"""{ "CloudSaveUrl": "{{service.Address}}", "ServerTimeUrl": "{{service.Address}}", "ProbeUrl": "{{service.Address}}{{LoopbackService.ProbePath}}" }""");
            // Suppressing the exception turns cancellation into a normal return: the service is
            // disposed and the exit code is 0.
            await Task.Delay(Timeout.Infinite, stop).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
            return 0;
        }
        catch (HttpListenerException error)
        {
            Console.Error.WriteLine($"Cannot listen on port {port}: {error.Message}");
            return 1;
        }
    }
}
