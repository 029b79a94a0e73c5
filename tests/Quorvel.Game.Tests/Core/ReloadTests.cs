/*
 * Checks what survives when the running store is replaced: by a cloud copy, by leaving through the
 * map and by a plain reload. The tests start a real game, since they depend on store data, guests
 * and scene changes together. Saved data is compared before and after the change, and then trade
 * or a level-up must work again, which shows that nothing of the old scene still blocks the new
 * one.
 */
using Quorvel.Game.Screens.Features.TownMap;

namespace Quorvel.Game.Tests.Core;

public sealed class ReloadTests
{
    [Fact]
    public void A_copy_taken_in_a_busy_store_arrives_whole_and_nothing_of_the_old_store_pops_up()
    {
        using var game = TestGame.Start();
        game.SetUpStore(level: 12).DeliverBoxes(3).OpenStore().Run(25f);
        // Guests write themselves into the store's data first, so the save and the bundle made
        // next include them.
        GuestManager.Instance.Save();
        SuperMarketDataManager.Instance.Save();
        var bundle = RecordJson.Serialize(NetworkCloudUserData.CreateCloudUserData()!);
        // Kept now, because Saved.Store refers to another store after the relaunch.
        var (built, boxes) = (Saved.Store.GetBuiltBuildingList(), Saved.Store.boxRestoreSaveDataList.Count);

        // The files are deleted between the two runs, so the next game starts without the old
        // progress and only the bundle still holds the busy store.
        game.Relaunch(() => Array.ForEach(Directory.GetFiles(game.DataFolder), File.Delete)).UntilPlaying().SkipWelcome();
        game.SetUpStore(level: 3).OpenStore().Run(10f).Open(UIFormId.SettingUI);
        // Leaves a level-up due, one dialog open and another queued at the moment of the switch.
        // None of them may appear in the restored store.
        SuperMarketDataManager.Instance.AddExp(LevelManager.Instance.GetMaxExp(1, 3));
        DialogManager.Instance.OpenUIForm(UIFormId.PriceChangeUI);
        DialogManager.Instance.OpenUIForm(UIFormId.LanguageChooseUI);
        game.UntilOpen(UIFormId.PriceChangeUI);

        // Closing a screen can end a lesson, and that saves.
        void SaveOnClose(object? serialId) => SuperMarketDataManager.Instance.Save();
        var copy = RecordJson.Deserialize<NetworkCloudUserData>(bundle)!;
        var quest = copy.superMarketData.questData;
        // Makes a screen closed during the switch save at the worst time, when the old store's
        // managers could still write into the new data.
        MessageSystemManager.Instance.AddListener(EventMessageType.OnUICloseEvent, SaveOnClose);
        UserNetworkManager.Instance.UseCloudSaveData(copy);
        MessageSystemManager.Instance.RemoveListener(EventMessageType.OnUICloseEvent, SaveOnClose);
        game.UntilPlaying();

        // The quest was taken from the copy before the switch, so a save by the old store in
        // between would show here as a different one.
        Assert.True(quest == Saved.Store.questData, "The old store's quest was saved into the copy.");
        Assert.Equal(built, Saved.Store.GetBuiltBuildingList());
        Assert.Equal(boxes, Saved.Store.boxRestoreSaveDataList.Count);
        game.Run(3f);
        // Three seconds give leftover pop-ups time to appear; only the HUD may be loaded.
        Assert.Equal(["MainForm"], GameEntry.UI.GetAllLoadedUIForms().Select(form => form.Logic.GetType().Name));
        var served = Saved.Store.totalGuest;
        game.Until(() => Saved.Store.totalGuest > served, 120f);
    }

    [Fact]
    public void Going_back_in_by_the_map_during_trade_keeps_the_goods_and_trade_goes_on()
    {
        using var game = TestGame.Start();
        game.SetUpStore(level: 12).DeliverBoxes(3).OpenStore().Run(40f).Open(UIFormId.SwitchHospitalForm);
        var before = (Saved.Store.money, Saved.Store.shelvesGoodsRestoreDataList.Count, Saved.Store.guestRestoreSaveDataList.Count);

        ((SwitchHospitalForm)GameEntry.UI.GetUIForm(UIFormId.SwitchHospitalForm)!).SwitchMap();
        // Waiting for the transition scene first makes sure that the readiness seen next belongs
        // to the new store, not the old one.
        game.Until(() => Stage.ActiveScene?.Name == ProcedureChangeScene.ChangeSceneName).Until(() => GameManager.Instance.IsReady);

        // Compared before play resumes, since guests would soon change the money and the goods.
        Assert.Equal(before, (Saved.Store.money, Saved.Store.shelvesGoodsRestoreDataList.Count, Saved.Store.guestRestoreSaveDataList.Count));
        var served = Saved.Store.totalGuest;
        game.UntilPlaying().Until(() => Saved.Store.totalGuest > served + 2, 120f);
    }

    [Fact]
    public void A_state_dropped_with_its_scene_no_longer_holds_level_ups_back()
    {
        using var game = TestGame.Start();
        UIStateManger.Instance.PushState(UIStateType.StockState);
        // The state has to be running, not just queued, when the scene goes.
        game.Until(() => UIStateManger.Instance.IsCurrentState(UIStateType.StockState));

        GameManager.Instance.ReloadGame();
        game.UntilPlaying();

        // Listening starts after the reload, so only checks caused by the experience added next
        // are counted.
        var checks = Data.BareStore.Heard(EventMessageType.TriggerUnlockSystem);
        SuperMarketDataManager.Instance.AddExp(LevelManager.Instance.GetMaxExp(1, 1));
        Assert.NotEmpty(checks);
    }
}
