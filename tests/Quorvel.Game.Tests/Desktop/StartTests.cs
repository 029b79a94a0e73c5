using System.Diagnostics;
using System.Threading.Tasks;
using Quorvel.Desktop;

namespace Quorvel.Game.Tests.Desktop;

public sealed class StartTests : IDisposable
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("quorvel-");

    public void Dispose() => _folder.Delete(recursive: true);

    [Fact]
    public void A_second_start_on_one_data_folder_is_turned_away()
    {
        using DataFolderLock? running = DataFolderLock.TryTake(_folder.FullName);

        Assert.Contains("already running", Assert.Single(FailToStart()));
    }

    // The numbers are the system's own error codes on Linux: a folder that refuses writes is no running game.
    [Theory]
    [InlineData(11, true)]
    [InlineData(30, false)]
    [InlineData(28, false)]
    [InlineData(5, false)]
    public void Only_a_held_lock_counts_as_a_running_game(int linuxError, bool isHeld)
    {
        if (OperatingSystem.IsLinux())
        {
            Assert.Equal(isHeld, DataFolderLock.IsHeldByAnother(new IOException("refused", linuxError)));
        }
    }

    // The driver on the virtual screen can be told to offer no more than an old OpenGL, which the game cannot draw with.
    [WindowTheory]
    [InlineData("DISPLAY", null, "no display")]
    [InlineData("MESA_GL_VERSION_OVERRIDE", "2.1", "OpenGL 3.3")]
    public void Without_a_display_or_a_new_enough_driver_it_says_so_in_one_line(string variable, string? value, string reason) =>
        Assert.Contains(reason, Assert.Single(FailToStart(variable, value)));

    private string[] FailToStart(string variable = "DISPLAY", string? value = null)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(DataFolderLock).Assembly.Location, "--data-dir", _folder.FullName]) { RedirectStandardError = true };
        if (value is null)
        {
            start.Environment.Remove(variable);
        }
        else
        {
            start.Environment[variable] = value;
        }

        using Process game = Process.Start(start)!;
        Task<string> errors = game.StandardError.ReadToEndAsync();

        // A driver that ignores the override would let the game start and play on.
        if (!game.WaitForExit(TimeSpan.FromMinutes(1)))
        {
            game.Kill(entireProcessTree: true);
            Assert.Fail("The game started where it should have refused to.");
        }

        Assert.Equal(1, game.ExitCode);
        return errors.Result.Split('\n', StringSplitOptions.RemoveEmptyEntries);
    }
}
