/*
 * Covers what is read at the start and what is kept between runs: build settings, asset requests,
 * save files, database rows and stored settings. The tests work on real files, in temporary
 * folders or in the game's data folder, and use a restart to show what has really been written.
 * Where a failure is wanted, they cause it on disk or in the request and check both the report and
 * the state left behind.
 */
using Quorvel.Game.Core.Saving;

namespace Quorvel.Game.Tests.Core;

public sealed class LoadingAndSavingTests
{
    [Theory]
    [InlineData("""{"CloudSaveUrl": "example.org"}""", "CloudSaveUrl")]
    [InlineData("""{"SavePasword": "hunter2"}""", "SavePasword")]
    [InlineData("""{"DebugPrefix": 12}""", "DebugPrefix")]
    [InlineData("{\n\"SavePassword\": hunter2}", "line 2")]
    public void A_malformed_build_setting_is_reported_with_its_file_and_key_but_not_its_value(string overrides, string where)
    {
        var folder = Directory.CreateTempSubdirectory("quorvel-").FullName;
        File.WriteAllText(Path.Combine(folder, BuildSettings.FileName), overrides);

        // The exception is caught first, so the folder is gone before an assertion can end the
        // test.
        var error = Record.Exception(() => BuildSettings.Read(AppContext.BaseDirectory, folder));
        Directory.Delete(folder, recursive: true);

        Assert.Contains(folder, Assert.IsType<ContentException>(error).Message);
        Assert.Contains(where, error.Message);
        // A setting may hold a password, so the message names the place but must not quote the
        // value.
        Assert.DoesNotContain("hunter2", error.Message);
    }

    [Fact]
    public void Asset_requests_are_served_one_a_frame_and_a_name_that_is_no_key_is_refused_at_once()
    {
        using var game = TestGame.WithoutStore();
        var loader = Stage.FindFirst<AddressableResourceComponent>()!;
        // The queue has to be empty first; otherwise the single step below could serve an older
        // request instead of the first one made here.
        game.ExpectError("Missing").Until(() => loader.LoadWaitingAssetCount == 0);
        var answers = new List<string>();
        var callbacks = new LoadCallbacks<object>((_, _, _) => answers.Add("loaded"), (_, status, _, _) => answers.Add($"{status}"));

        loader.LoadAsset(AssetUtility.GetUIFormAsset("LaunchUI"), 0, callbacks, null);
        loader.LoadAsset(AssetUtility.GetUIFormAsset("Missing"), 0, callbacks, null);
        loader.LoadAsset("assets/small", 0, callbacks, null);
        game.Step();
        // The refusal stands first although it was asked for last, because it is given during the
        // call itself, while the valid names wait for a frame.
        Assert.Equal(["NotExist", "loaded"], answers);

        game.Step();
        Assert.Equal("AssetError", answers[^1]);
    }

    [Fact]
    public void A_refused_save_keeps_the_last_one_and_tells_the_player_and_closing_out_of_focus_still_saves()
    {
        using var game = TestGame.Start();
        var userFile = Path.Combine(game.DataFolder, UserDataManager.SaveFile);
        var lastSave = File.ReadAllBytes(userFile);

        // A folder where the new copy would be written makes the write fail, as a full disk does.
        Directory.CreateDirectory(userFile + ".tmp");
        // The changed amount gives the next save something new to write, and it shows at the end
        // which save was loaded.
        var diamonds = Saved.User.Diamond += 5;
        // Losing the focus triggers a save, which fails here because of the folder.
        game.Host.SetFocus(false);
        game.Step();

        Assert.True(GameEntry.UI.HasUIForm(UIFormId.TipsUI));
        // The byte comparison shows that the failed write did not touch the earlier file.
        Assert.Equal(lastSave, File.ReadAllBytes(userFile));
        // With the folder gone, the save on closing can succeed.
        Directory.Delete(userFile + ".tmp");

        // The window never got its focus back; closing it must save all the same.
        game.Restart();
        Assert.Equal(diamonds, Saved.User.Diamond);
    }

    [Fact]
    public void Database_rows_and_saved_settings_survive_a_restart()
    {
        using var game = TestGame.Start();
        Assert.False(GameEntry.PlayerData.TableExist<Memo>());
        GameEntry.PlayerData.CreateTable<Memo>();
        GameEntry.PlayerData.SaveToDatabase(new Memo { Text = "Order milk" });
        GameEntry.Setting.SetBool(Constant.Setting.GiveUpBox, true);

        game.Restart();

        Assert.True(GameEntry.PlayerData.TableExist<Memo>() && GameEntry.Setting.GetBool(Constant.Setting.GiveUpBox));
        // The memo is the first row of a new table, so its id is 1.
        Assert.Equal("Order milk", GameEntry.PlayerData.GetDataFromDatabase<Memo>(1).Text);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_database_is_reported_as_written_only_when_one_came_with_the_program(bool packaged)
    {
        var folder = Directory.CreateTempSubdirectory("quorvel-");
        var package = folder.CreateSubdirectory("package").FullName;
        // An empty file is enough, since only its name decides whether a database came with the
        // program.
        File.WriteAllBytes(Path.Combine(package, packaged ? SQLitePlayerData.DatabaseName : "Other"), []);
        var lines = new List<string>();
        void Note(LogLevel level, string line) => lines.Add(line);

        using (new Host(new HostOptions { DataFolder = folder.FullName, Content = ContentSet.Shipped }))
        {
            Log.Written += Note;
            new SQLitePlayerData(package).Dispose();
            // Log.Written is shared by the whole process, so the handler must come off again or it
            // would collect lines from other tests.
            Log.Written -= Note;
        }

        folder.Delete(recursive: true);
        Assert.Equal(packaged, lines.Contains("Database written"));
    }

    /// <summary>
    /// A minimal table row, so the test depends on none of the game's own tables.
    /// </summary>
    public sealed class Memo : TableBase
    {
        public string Text { get; set; } = "";
    }
}
