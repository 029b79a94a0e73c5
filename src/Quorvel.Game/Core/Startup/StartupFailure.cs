namespace Quorvel.Game.Core.Startup;

/// <summary>Tells the player why start-up cannot go on. The texts are plain English, as the language table may be the very thing that is missing.</summary>
internal static class StartupFailure
{
    public const int ExitCode = 1;
    private const float SecondsToRead = 10f;

    /// <summary>Shows which part of the game is broken, and ends the game once there was time to read it.</summary>
    public static void MissingAsset(string path, string reason)
    {
        Log.Error($"Start-up failed: {path} could not be loaded. {reason}");
        Timer.Instance.DoCoroutine(QuitLater());
        Tell($"A part of the game could not be loaded:\n{path}", startOver: null);
    }

    /// <summary>Reads a save and goes on. One that cannot be read stays as it is, unless the player chooses to put it aside.</summary>
    /// <param name="startOver">Brings the other record in line, since a store and its player's tutorial only work together.</param>
    public static void ReadSave(Action read, Action startOver, Action then)
    {
        try
        {
            read();
        }
        catch (SaveUnreadableException failure)
        {
            Log.Error(failure.Message);
            var name = Path.GetFileName(failure.FilePath);
            Tell($"Your save \"{name}\" cannot be read. If you start over, you get a new store, and the old files stay in the data folder under other names.", startOver: () =>
            {
                SaveStore.SetAside(failure.FilePath);
                startOver();
                ReadSave(read, startOver, then);
            });
            return;
        }

        then();
    }

    public static void Quit() => Host.Quit(ExitCode);

    private static void Tell(string message, Action? startOver)
    {
        var asset = AssetUtility.GetUIFormAsset(nameof(LaunchUI));
        if (GameEntry.UI.GetUIForm(asset)?.Logic is LaunchUI screen)
        {
            screen.ShowFailure(message, startOver);
        }
        else
        {
            Quit();
        }
    }

    private static IEnumerator<Wait> QuitLater()
    {
        yield return Wait.RealSeconds(SecondsToRead);
        Quit();
    }
}
