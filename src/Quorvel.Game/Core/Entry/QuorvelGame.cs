using System.Threading.Tasks;

namespace Quorvel.Game.Core.Entry;

/// <summary>The one way into the game, for the window, the tools and the tests alike.</summary>
public static class QuorvelGame
{
    /// <summary>Makes the host and loads the launch scene. Stepping the host then runs start-up and the game.</summary>
    public static Host Start(HostOptions options)
    {
        // The first icon and the first read of the records each pay for a library's set-up, and the records' key is slow to
        // derive on purpose; they are done meanwhile.
        VectorLibrary.Prepare();
        RecordJson.Prepare(typeof(UserData), typeof(SuperMarketData), typeof(SavedGameData));
        PrepareSaveKey(options.DataFolder);
        var host = new Host(options);
        if (Stage.LoadSceneNow(AssetUtility.GetSceneAsset("Launch")).Error is not null)
        {
            Host.Quit(StartupFailure.ExitCode);
        }

        return host;
    }

    // The settings are read apart from the game's own copy of them, which start-up reads in its turn; a fault in them is
    // left for start-up to meet and report.
    private static void PrepareSaveKey(string dataFolder) => Task.Run(() =>
    {
        try
        {
            SaveStore.PrepareKey(BuildSettings.Read(AppContext.BaseDirectory, dataFolder).SavePassword);
        }
        catch (Exception problem) when (problem is ContentException or IOException or UnauthorizedAccessException)
        {
        }
    });

    /// <summary>Whether start-up is over: the HUD is up and the launch screen gone.</summary>
    public static bool IsPlaying => GameManager.Existing is { InitEnd: true } && !GameEntry.UI.IsOpenOrLoading(UIFormId.LaunchUI);
}
