using System.Diagnostics;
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

    [WindowFact]
    public void Without_a_display_it_says_so_in_one_line() => Assert.Contains("no display", Assert.Single(FailToStart()));

    private string[] FailToStart()
    {
        var start = new ProcessStartInfo("dotnet", [typeof(DataFolderLock).Assembly.Location, "--data-dir", _folder.FullName]) { RedirectStandardError = true };
        start.Environment.Remove("DISPLAY");
        using Process game = Process.Start(start)!;
        string errors = game.StandardError.ReadToEnd();
        game.WaitForExit();
        Assert.Equal(1, game.ExitCode);
        return errors.Split('\n', StringSplitOptions.RemoveEmptyEntries);
    }
}
