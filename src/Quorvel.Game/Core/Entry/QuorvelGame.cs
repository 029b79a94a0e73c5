namespace Quorvel.Game.Core.Entry;

/// <summary>The one way into the game, for the window, the tools and the tests alike.</summary>
public static class QuorvelGame
{
    /// <summary>Makes the host and loads the launch scene. Stepping the host then runs start-up and the game.</summary>
    public static Host Start(HostOptions options)
    {
        // The first icon and the first read of the records each pay for a library's set-up; they are done meanwhile.
        VectorLibrary.Prepare();
        RecordJson.Prepare(typeof(UserData), typeof(SuperMarketData), typeof(SavedGameData));
        var host = new Host(options);
        if (Stage.LoadSceneNow(AssetUtility.GetSceneAsset("Launch")).Error is not null)
        {
            Host.Quit(StartupFailure.ExitCode);
        }

        return host;
    }

    /// <summary>Whether start-up is over: the HUD is up and the launch screen gone.</summary>
    public static bool IsPlaying => GameManager.Existing is { InitEnd: true } && !GameEntry.UI.IsOpenOrLoading(UIFormId.LaunchUI);
}
