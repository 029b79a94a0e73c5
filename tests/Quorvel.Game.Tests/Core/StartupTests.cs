namespace Quorvel.Game.Tests.Core;

public sealed class StartupTests
{
    [Fact]
    public void A_first_start_goes_through_the_four_procedures_with_a_bar_that_only_grows()
    {
        using var game = TestGame.Launch().Step();
        var procedures = new List<string>();
        var shown = new List<float>();
        GameEntry.Event.Subscribe<LoadingEventArgs>(loading => shown.Add(loading.Progress));

        game.Until(() =>
        {
            procedures.Add(GameEntry.Procedure.CurrentProcedure!.GetType().Name);
            return QuorvelGame.IsPlaying;
        });

        Assert.Equal(["ProcedureLaunch", "ProcedurePreload", "ProcedureChangeScene", "ProcedureEnterMainScene"], procedures.Distinct());
        Assert.Equal(shown.Order(), shown);
        Assert.Equal(1f, shown[^1]);
        Assert.Equal("Main", Stage.ActiveScene!.Name);
    }

    [Fact]
    public void A_reload_passes_through_the_transition_scene_and_drops_pending_tasks()
    {
        using var game = TestGame.Start();
        var player = PlayerController.Instance;
        Timer.Instance.DoTask(() => Assert.Fail("A task of the old store ran."), 1f);

        GameManager.Instance.ReloadGame();

        game.Until(() => Stage.ActiveScene?.Name == ProcedureChangeScene.ChangeSceneName);
        Assert.True(GameEntry.UI.HasUIForm(UIFormId.LaunchUI));
        game.UntilPlaying().Run(1f);
        Assert.NotSame(player, PlayerController.Instance);
    }

    [Theory]
    [InlineData("Assets/Quorvel/DataTables/Default/Goods.bytes")]
    [InlineData("Assets/Quorvel/Scenes/Main.scene")]
    public void A_missing_asset_is_shown_and_ends_the_game_with_an_error(string key)
    {
        using var game = TestGame.Launch(ContentSet.Shipped.Without(key)).ExpectError(key);

        game.Until(() => game.Host.ExitCode is not null);

        Assert.Equal(1, game.Host.ExitCode);
        Assert.Contains(key, Stage.Find("Failure/Panel/Message")!.Require<Label>().Text);
    }

    [Theory]
    [InlineData("UserData")]
    [InlineData("SuperMarketData_1")]
    public void An_unreadable_save_is_reported_and_kept_also_when_the_player_starts_over(string file)
    {
        const string Damage = "not a save";
        using var game = TestGame.Launch().ExpectError(file);
        var path = Path.Combine(game.DataFolder, file);
        File.WriteAllText(path, Damage);

        game.Until(() => Stage.Find("Failure") != null).Relaunch();
        Assert.Equal(Damage, File.ReadAllText(path));

        game.Until(() => Stage.Find("Failure") != null).Step().Tap("Buttons/StartOver").UntilPlaying().Restart();
        Assert.Contains(Directory.GetFiles(game.DataFolder), kept => File.ReadAllText(kept) == Damage);
    }
}
