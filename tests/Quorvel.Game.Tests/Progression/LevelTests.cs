/*
 * Tests how experience turns into levels and what a new level opens: features, licences and
 * rewards of the pass. Start builds a bare store on short tables whose numbers the tests rely on,
 * so a change to a row changes the expected results. The tests give experience or set the saved
 * level directly, then read the saved data, the queued screens and the messages heard.
 */
using Quorvel.Game.Tests.Data;

namespace Quorvel.Game.Tests.Progression;

public sealed class LevelTests
{
    private static SuperMarketDataManager Stores => SuperMarketDataManager.Instance;

    [Fact]
    public void One_gain_can_pass_several_levels_and_opens_what_each_of_them_brings()
    {
        using var game = Start();
        var unlocks = BareStore.Heard(EventMessageType.UnlockSystem);
        Saved.Store.exp = 90;

        Assert.True(Stores.AddExp(200));

        // Level 1 takes 100 and level 2 takes 150, so 90 + 200 = 290 leaves 190 and then 40, which
        // is short of the 200 that level 3 asks for.
        Assert.Equal((3, 40), (Saved.Store.level, Saved.Store.exp));
        Assert.Equal(UIStateType.LevelUpUIState, UIStateManger.Instance.QueuedStates[0].UIStateType);
        // Features 2 and 4 open at levels 2 and 3, while 5 needs level 4. Both come in one
        // message, as the next line checks.
        Assert.Equal([2, 4], Saved.User.unlockSystem);
        Assert.Single(unlocks);
        Assert.Equal(3, Saved.Store.passLevel);
        // The order is that of the levels passed: licence 2 opens at level 2 and licence 1 at
        // level 3. Licences 4 and 5 belong to levels 1 and 4, which this gain does not reach anew.
        Assert.Equal([2, 1], Saved.Store.newLicenceList);
        Assert.Equal([3], Saved.Store.newSpecailLicenceList);
    }

    [Fact]
    public void Experience_stays_between_nothing_and_the_top_level()
    {
        using var game = Start();
        Saved.Store.exp = 20;
        // Only the 20 that are there can be taken, and that amount comes back, not the 50 asked
        // for.
        Assert.Equal(20, Stores.SubtractExp(50));

        Stores.AddExp(100000);

        Assert.False(Stores.AddExp(5));
        Assert.Equal((4, 0), (Saved.Store.level, Saved.Store.exp));
    }

    [Fact]
    public void A_blocked_level_up_opens_its_features_when_the_block_is_lifted()
    {
        using var game = Start();
        LevelManager.Instance.Block(true);
        // Exactly what level 1 asks for, so the level is gained while the block holds and its
        // features have to wait.
        Stores.AddExp(100);
        Assert.Empty(Saved.User.unlockSystem);

        LevelManager.Instance.Block(false);

        Assert.Equal([2], Saved.User.unlockSystem);
    }

    [Fact]
    public void A_restored_store_gets_its_features_at_once_except_the_pass()
    {
        using var game = Start();
        // Setting the level directly skips the level-up, so InitData alone has to catch up.
        // Feature 4, the pass, is also due at level 3 but must stay closed.
        Saved.Store.level = 3;

        UnlockSystemManager.Instance.InitData();

        Assert.Equal([2], Saved.User.unlockSystem);
        Assert.Equal(0, Saved.Store.passLevel);
    }

    [Fact]
    public void The_pass_offers_only_reached_levels_on_open_tracks()
    {
        using var game = Start();
        var pass = PassManager.Instance;
        Saved.Store.passLevel = 1;

        pass.GetReward(PassType.Free, 1);
        // Claiming the same level again must not add a second entry.
        pass.GetReward(PassType.Free, 1);
        Assert.Equal([1], Saved.Store.freePassGetLevel);
        Assert.False(pass.HasCanReceiveReward());

        // The purchase opens a second track, on which level 1 is still unclaimed, so a reward is
        // waiting again; the elite track stays shut.
        ShopManager.Instance.Buy(pass.MavenShopConfig!);
        Assert.True(pass.HasCanReceiveReward());
        Assert.False(pass.IsBuy(PassType.Elite));
    }

    private static TestGame Start()
    {
        // Two rows describe level 1. The sums in the tests hold only with row 101, which asks for
        // 100, not with row 201, which asks for 1.
        var game = BareStore.Start(
            BareStore.Config((10002, "4")),
            ("Level", "Id,Level,Exp,GuestNum,GuestRefreshInterval\n201,1,1,9,3\n101,1,100,9,3\n102,2,150,9,3\n103,3,200,9,3\n104,4,250,9,3"),
            ("UnlockSystem", "Id,Unlock\n2,1_2\n4,1_3\n5,1_4"),
            ("Licence", "Id,Goods,UnlockLevel,IsSpecial\n1,10102,3,0\n2,10201,2,0\n3,10103,2,1\n4,10104,1,0\n5,10105,4,0"));
        UnlockSystemManager.Instance.InitData();
        _ = LicenceManager.Instance;
        game.Step();
        return game;
    }
}
