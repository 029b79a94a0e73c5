namespace Quorvel.Game.Tests;

/// <summary>The whole game, without a window, on a data folder of its own. Any error it logs fails the test.</summary>
public sealed class TestGame : GameRun
{
    private TestGame(RunOptions options)
        : base(options)
    {
    }

    /// <summary>A new game, run through start-up until the HUD is up, without the tutorial. The services win over the usual stand-ins.</summary>
    public static TestGame Start(ContentSet? content = null, int seed = 1, params object[] services) =>
        Launch(content, seed, services).Prepare(game => game.UntilPlaying().SkipWelcome());

    /// <summary>A game halted before it loads a store: tables, texts and the user record are there, and no screen is open.</summary>
    public static TestGame WithoutStore(ContentSet? content = null, params object[] services) => Launch(content, 1, services).Prepare(game =>
    {
        game.Until(() => GameEntry.Procedure?.CurrentProcedure is ProcedurePreload);
        GameEntry.Procedure.Enabled = false;
        game.Until(() => GameManager.Instance.IsNetworkFinished);
        GameEntry.UI.CloseAllLoadedUIForms();
    });

    /// <summary>A new game that has not run its first frame.</summary>
    public static TestGame Launch(ContentSet? content = null, int seed = 1, params object[] services) =>
        new(new RunOptions { Content = content, Seed = seed, Services = services });

    /// <summary>Runs set-up steps. A process runs one game at a time, so their failure must not take the other tests with it.</summary>
    public TestGame Prepare(Action<TestGame> steps)
    {
        try
        {
            steps(this);
            return this;
        }
        catch
        {
            Shut();
            throw;
        }
    }
}
