/*
 * Follows the game from launch to play, including the ways a start can go wrong: missing assets,
 * damaged saves, a silent ad service and odd table groups. Tests that watch startup use Launch and
 * step it themselves, while those that need a running store use Start. Failures are read from the
 * exit code and from the failure panel on the stage. Save files are damaged or inspected directly
 * in the game's data folder.
 */
using System.Reflection;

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

        // The condition is evaluated as the game steps, so it also serves to record the current
        // procedure. Distinct keeps the order of first appearance.
        game.Until(() =>
        {
            procedures.Add(GameEntry.Procedure.CurrentProcedure!.GetType().Name);
            return QuorvelGame.IsPlaying;
        });

        Assert.Equal(["ProcedureLaunch", "ProcedurePreload", "ProcedureChangeScene", "ProcedureEnterMainScene"], procedures.Distinct());
        // Equal to its sorted self means that the progress never went down.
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
        // The task was due after one second, so running that long after the reload would catch it
        // if it had survived.
        game.UntilPlaying().Run(1f);
        Assert.NotSame(player, PlayerController.Instance);
    }

    [Fact]
    public void The_loading_screen_frees_the_kept_screens_three_frames_after_it_is_uncovered()
    {
        using var game = TestGame.WithoutStore();
        var ui = GameEntry.UI;
        ui.OpenLaunchUI();
        game.UntilOpen(UIFormId.LaunchUI).Step(5);
        // Closed screens stay loaded for reuse. These are the ones the loading screen is expected
        // to free.
        var kept = Stage.FindAll<ScreenForm>(includeInactive: true).Where(screen => !screen.Available).ToList();
        Assert.NotEmpty(kept);

        // Covering pauses and hides the loading screen, so its countdown must not run: five frames
        // later the kept screens still exist.
        var cover = ui.OpenUIForm(AssetUtility.GetUIFormAsset("ChangeSceneUI"), Constant.UIGroup.Default, pauseCovered: true);
        game.Until(() => ui.HasUIForm(cover)).Step(5);
        var covering = ui.GetUIForm(cover)!.Logic;
        Assert.False(ui.GetUIForm(UIFormId.LaunchUI)!.Node.IsActiveSelf);
        Assert.All(kept, screen => Assert.True(screen != null));

        ui.CloseUIForm(cover);
        game.Step(2);
        // After two frames nothing may be freed yet; the third frees the kept screens and the
        // cover itself. The list still holds its references, so comparing with null here tells
        // whether a screen has been destroyed.
        Assert.True(covering != null && kept.TrueForAll(screen => screen != null));

        game.Step();
        Assert.True(covering == null && kept.TrueForAll(screen => screen == null));
        Assert.True(ui.HasUIForm(UIFormId.LaunchUI));
    }

    [Theory]
    [InlineData("Assets/Quorvel/DataTables/Default/Goods.bytes")]
    [InlineData("Assets/Quorvel/Scenes/Main.scene")]
    public void A_missing_asset_is_shown_and_ends_the_game_with_an_error(string key)
    {
        using var game = TestGame.Launch(ContentSet.Shipped.Without(key)).ExpectError(key);

        game.Until(() => game.Host.ExitCode is not null);

        Assert.Equal(1, game.Host.ExitCode);
        // The player has to see which asset is missing, so the message must contain its key.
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
        // Written after the launch but before the game has read its saves.
        File.WriteAllText(path, Damage);

        game.Until(() => Stage.Find("Failure") != null).Relaunch();
        // Reporting the damage and starting again must leave the file untouched.
        Assert.Equal(Damage, File.ReadAllText(path));

        game.Until(() => Stage.Find("Failure") != null).Step().Tap("Buttons/StartOver").UntilPlaying().Restart();
        // Starting over may move the damaged file to another name, so its content is looked for in
        // the whole folder.
        Assert.Contains(Directory.GetFiles(game.DataFolder), kept => File.ReadAllText(kept) == Damage);
    }

    [Theory]
    [InlineData("UserData")]
    [InlineData("SuperMarketData_1")]
    public void Starting_over_never_pairs_a_grown_store_with_a_new_tutorial_or_the_reverse(string lostFile)
    {
        using var game = TestGame.Start();
        game.SetUpStore(level: 3, stocked: false).ExpectError(lostFile);
        // The pattern also takes in files whose names only begin with this one, so no readable
        // sibling is left to restore from.
        game.Relaunch(() => Array.ForEach(Directory.GetFiles(game.DataFolder, lostFile + "*"), file => File.WriteAllText(file, "not a save")));

        game.UntilShown("Buttons/StartOver").Tap("Buttons/StartOver").UntilPlaying();

        // Whichever file was lost, both the store and the tutorial have to begin anew. The store's
        // file is set aside as damaged even when only the user data was unreadable.
        Assert.Equal(1, Saved.Store.level);
        Assert.Empty(Saved.User.FinishGuider);
        Assert.NotEmpty(Directory.GetFiles(game.DataFolder, "SuperMarketData_1.damaged*"));
    }

    [Fact]
    public void An_ad_service_that_never_answers_does_not_keep_the_player_out()
    {
        // DispatchProxy derives a class from SilentAds at run time, so SilentAds must stay
        // unsealed and keep a parameterless constructor.
        using var game = TestGame.Launch(services: DispatchProxy.Create<IAdService, SilentAds>());

        game.UntilPlaying();

        // Still waiting for the service, which shows that play began without its answer.
        Assert.True(AppLovinMaxManager.Instance.NeedWait);
    }

    /// <summary>
    /// The second name leads to the same folder as a path, but it is not the folder's name, so the
    /// variant's row must not be loaded.
    /// </summary>
    [Theory]
    [InlineData("Group2", "Variant")]
    [InlineData("Default/../Group2", null)]
    public void A_table_variant_is_used_only_when_the_group_names_its_folder_exactly(string group, string? expected)
    {
        using var game = TestGame.Start(ContentSet.Shipped.With(("tables/Group2/GameItem.tsv", "Id\tName\tDescription\n1\tVariant\tVariant")));
        Saved.User.configGroup = group;

        // The group is read while the tables load, so it takes effect only after a restart.
        game.Restart();

        Assert.Equal(expected, Table.Get<DRGameItem>(1)?.Name);
    }

    /// <summary>The usual stand-in, except that it never finishes starting.</summary>
    public class SilentAds : DispatchProxy
    {
        private readonly AdStandIn _ads = new();

        protected override object? Invoke(MethodInfo? targetMethod, object?[]? args) =>
            targetMethod!.Name == nameof(IAdService.Initialize) ? null : targetMethod.Invoke(_ads, args);
    }
}
