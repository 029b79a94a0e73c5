/*
 * Checks how the player record and the store record are written, read back and brought up to date.
 * Tests that go through the files change Saved.User or Saved.Store, force a save, then reload with
 * UserDataManager.Load and Restore(1) and compare. Others cover the quest state kept inside the
 * store record, a cloud copy and the ranges in the tuning table. BareStore supplies the game
 * unless a test needs the whole store.
 */
namespace Quorvel.Game.Tests.Data;

public sealed class SavingTests
{
    private static SuperMarketDataManager Stores => SuperMarketDataManager.Instance;

    [Fact]
    public void Both_records_come_back_from_their_encrypted_files_as_they_were_saved()
    {
        using var game = BareStore.Start();
        Saved.User.Diamond = 77;
        Saved.Store.name = "Corner Shop";
        Saved.Store.AddBuildingRestoreData(new BuildingRestoreData(1000101) { Level = 2 });
        Saved.Store.boxRestoreSaveDataList.Add(new BoxRestoreSaveData(10101) { pos = new Vector3(1.5f, 0, -2) });
        Saved.Store.guestRestoreSaveDataList.Add(new GuestRestoreSaveData(3) { goodsList = [new GoodsInfo(10101, 2, -1)] });
        Stores.RecordGoodsSale(10101, 200, 80);
        Stores.Save(force: true);
        // Kept as text, so the change of level on the next line can't alter what is compared
        // later.
        var saved = RecordJson.Serialize(Saved.Store);
        // These values go through a save without force, and the checks below want 77 and the old
        // level back, so that save must not replace the forced one.
        Saved.User.Diamond = Saved.Store.level = 5;
        Stores.Save();

        UserDataManager.Instance.Load();
        Stores.Restore(1);

        Assert.Equal(77, Saved.User.Diamond);
        Assert.Equal(saved, RecordJson.Serialize(Saved.Store));
        Assert.DoesNotContain("Corner Shop", File.ReadAllText(Directory.GetFiles(game.DataFolder, "SuperMarketData_1*").Order().First()));
    }

    [Fact]
    public void Closing_the_game_saves_what_was_earned()
    {
        using var game = TestGame.Start();
        Stores.AddDayIncome(123456789);
        UserDataManager.Instance.AddDiamond(5);

        game.Restart();

        // The sums hold because the game starts with no money and 25 diamonds. FirstEnterApp is
        // false because the restart finds a saved player.
        Assert.Equal((123456789, 30), (Saved.Store.money, Saved.User.Diamond));
        Assert.False(UserDataManager.Instance.FirstEnterApp);
    }

    [Fact]
    public void Older_unencrypted_copies_are_taken_over_and_removed_once_the_new_ones_exist()
    {
        using var game = BareStore.Start();
        var saves = GameEntry.PlayerData;
        // The current player record has to go first, so that Load turns to the older "user" copy.
        saves.DeleteFile("UserData");
        saves.Save("user", new UserData { CurrentHotelID = 1, Diamond = 9, NowVersion = "0.9.0", WatchInterstitial = 4 });
        saves.Save("SuperMarket", new SuperMarketData { id = 1, level = 7 }, "SuperMarket_1");

        UserDataManager.Instance.Load();
        Stores.Restore(1);

        // NowVersion of the old copy comes back as LastVersion, and WatchInterstitial as
        // noAdSaleInterstitialTimes.
        Assert.Equal((9, "0.9.0", "10011_0", 4), (Saved.User.Diamond, Saved.User.LastVersion, Saved.User.configGroup, Saved.User.noAdSaleInterstitialTimes));
        Assert.Equal((7, 1007), (Saved.Store.level, Saved.User.lastHospitalLevel));
        // Loading alone must leave the old copies in place. They may go only after the forced save
        // has written the new files, so that a copy is on disk throughout.
        Assert.True(saves.KeyExist("user") && saves.FileExists("SuperMarket_1"));

        Stores.Save(force: true);
        UserDataManager.Instance.Load();
        Stores.Restore(1);

        Assert.Equal((9, 7), (Saved.User.Diamond, Saved.Store.level));
        Assert.False(saves.KeyExist("user") || saves.FileExists("SuperMarket_1"));
    }

    /// <summary>
    /// With a step of 4, two upgrades give 2 × 4 = 8 extra boxes; a step of 0 gives neither boxes
    /// nor upgrades.
    /// </summary>
    [Theory]
    [InlineData("4", 8, 2)]
    [InlineData("0", 0, 0)]
    public void A_store_from_before_the_box_limit_is_given_room_once(string step, int extraBoxes, int upgrades)
    {
        using var game = BareStore.Start(BareStore.Config((10135, step), (10136, "5"), (10137, "6")));
        // A false flag marks the record as an old one. It is saved that way so that Restore meets
        // it, and Restore must set it so that the room is given only once.
        Saved.Store.boxLimitFixed = false;
        Stores.Save(force: true);

        Stores.Restore(1);

        Assert.Equal((extraBoxes, upgrades), (Saved.Store.extraBoxLimit, UpgradeManager.Instance.GetPlayerUpgradeLevel(UpgradeType.DeliverySpot)));
        Assert.True(Saved.Store.boxLimitFixed);
    }

    [Fact]
    public void The_quest_state_travels_inside_the_store_record_whatever_the_slot()
    {
        using var game = BareStore.Start();
        var storer = StorySaves.Storer!;
        Assert.False(storer.HasDataInSlot(1));

        storer.StoreSavedGameData(1, new SavedGameData { ActiveFlags = { ["Tür"] = true } });
        Stores.SaveData(force: true);
        // The deletion comes after the save, so it clears only the state in memory and Restore has
        // to bring it back from the store record.
        storer.DeleteSavedGameData(1);
        Stores.Restore(1);

        // Slot 9 returns what was stored in slot 1, so the slot number makes no difference. The ü
        // shows that letters beyond ASCII survive the file.
        Assert.True(storer.RetrieveSavedGameData(9).ActiveFlags["Tür"]);
    }

    [Fact]
    public void Storing_the_quest_state_step_by_step_is_done_in_its_first_step()
    {
        using var game = BareStore.Start();
        var storer = StorySaves.Storer!;
        // Creating the steps must store nothing yet; the work waits for the first MoveNext.
        var steps = storer.StoreSavedGameDataAsync(4, new SavedGameData { ActiveFlags = { ["Gate"] = true } });
        Assert.False(storer.HasDataInSlot(1));

        // False means that no step is left: the first call does all the work without pausing.
        Assert.False(steps.MoveNext());

        Assert.Equal(1f, storer.Progress);
        Assert.True(storer.RetrieveSavedGameData(2).ActiveFlags["Gate"]);
    }

    [Fact]
    public void A_cloud_copy_replaces_the_player_but_not_the_user_id()
    {
        using var game = BareStore.Start();
        Saved.User.uid = "mine";
        var copy = new NetworkCloudUserData { userData = new UserData { uid = "theirs", Diamond = 3, googleUserID = "g" } };

        UserDataManager.Instance.UseCloudSaveData(copy, isTest: true);

        // Diamonds come from the copy while the uid stays, and the googleUserID it brings does not
        // count as a login here.
        Assert.Equal(("mine", 3, false), (Saved.User.Uid, Saved.User.Diamond, UserDataManager.Instance.IsLogin()));
    }

    [Fact]
    public void Ranges_in_the_tuning_table_are_read_as_pairs()
    {
        // A semicolon parts the pairs and a bar parts the two ends. A lone number n becomes the
        // pair n and n + 1, so 5 gives 5 and 6, and 3 gives 3 and 4.
        using var game = BareStore.Start(BareStore.Config((10052, "5"), (10053, "10|20;-15|-5;3")));
        var config = ConfigManager.Instance;

        Assert.Equal((5, 6), (config.PriceChangeMinGoods, config.PriceChangeMaxGoods));
        Assert.Equal([[10, 20], [-15, -5], [3, 4]], config.PriceChangeRatio);
        // An id without a row throws, and the message must name that id.
        Assert.Contains("99", Assert.Throws<FormatException>(() => config.GetIntValueById(99)).Message);
    }
}
