/*
 * Plays through the screens behind the avatar, overview and map buttons: upgrades, skins, the
 * store's name, its score and the journey back to the store. Shopper.At opens a store of the given
 * level, and the checks here count from its 100 diamonds and 50,000 cents. Purchases are often
 * double tapped to show that they are charged once. Tests wait for a changed price, an opened form
 * or an idle game before reading results, because screens and saves change over several frames.
 */
using Quorvel.Game.Screens.Features.Overview;
using Quorvel.Game.Screens.Features.Profile;
using Quorvel.Game.Tests.Screens.Shopping;

namespace Quorvel.Game.Tests.Screens.Profile;

public sealed class ProfileScreenTests
{
    [Fact]
    public void The_avatar_upgrades_the_walk_and_renames_the_store_and_comes_back_afterwards()
    {
        using var game = Shopper.At(6);

        game.Tap("AvatarBtn").UntilOpen(UIFormId.PlayerUI);
        // The skin page is out of reach here; the wardrobe test unlocks two skins before it taps
        // this tab.
        Assert.False(GameRun.IsReachable(GameRun.Find("PlayerUI//SkinTab")));

        // The free step comes first and brings up the price of 6; paying it raises the price to 8.
        // That makes level 2 for 6 diamonds in all, with the cash untouched.
        game.Tap("PlayerUI//Speed//FreeButton").Until(() => game.TextOf("PlayerUI//Speed//DiamondButton/Text") == "6");
        game.Tap("PlayerUI//Speed//DiamondButton").Until(() => game.TextOf("PlayerUI//Speed//DiamondButton/Text") == "8");
        Assert.Equal((2, 94, 50_000), (UpgradeManager.Instance.GetStoredUpgradeLevel("Speed"), Saved.User.Diamond, Saved.Store.money));

        game.DoubleTap("PlayerUI//Rename").UntilOpen(UIFormId.RenameUI);
        // The profile closes while the name is edited and is expected back after Confirm.
        Assert.False(GameEntry.UI.HasUIForm(UIFormId.PlayerUI));
        // The field starts with the present name, so it is emptied before typing; otherwise the
        // new text would be mixed with the old.
        GameRun.Find("RenameUI//Name")!.GetInChildren<TextEntry>()!.Text = "";
        game.Tap("RenameUI//Name").Type("Corner Shop").Press(Key.Enter).Tap("RenameUI//Confirm").UntilOpen(UIFormId.PlayerUI);
        Assert.Equal("Corner Shop", game.TextOf("PlayerUI//StoreName/Part1"));

        game.Tap("PlayerUI//Close").UntilIdle();
        Assert.Equal("Corner Shop", Saved.Store.name);
    }

    [Fact]
    public void A_tap_in_the_wardrobe_moves_the_one_mark_and_a_second_takes_the_skin_off()
    {
        using var game = Shopper.At(6);
        SkinManager.Instance.UnlockSkin(3);
        SkinManager.Instance.UnlockSkin(4);

        game.Tap("AvatarBtn").Tap("PlayerUI//SkinTab").UntilShown("PlayerUI//Skin3");
        // The skin worn carries over from one step to the next: 4 replaces 3, and tapping 4 again
        // takes it off, which is saved as 0.
        foreach (var (tapped, worn) in (ReadOnlySpan<(int, int)>)[(3, 3), (4, 4), (4, 0)])
        {
            game.Tap($"PlayerUI//Skin{tapped}").Run(0.3f);
            // Collects each skin whose mark is showing, so a mark left behind on the former skin
            // fails the comparison.
            var marked = GameRun.Find("PlayerUI//SkinPage")!.GetAllInChildren<PlayerSkinItem>()
                .Where(skin => skin.Node.Find("Worn")!.IsActive).Select(skin => skin.Node.Name).ToArray();
            string[] expected = worn == 0 ? [] : [$"Skin{worn}"];
            Assert.Equal(worn, Saved.User.skin);
            Assert.Equal(expected, marked);
        }
    }

    [Fact]
    public void The_overview_buys_profit_and_counts_the_buildings_by_name()
    {
        using var game = Shopper.At(6);

        game.Tap("OverviewBtn").UntilOpen(UIFormId.OverviewUI);
        game.DoubleTap("OverviewUI//Profit//DiamondButton").Until(() => game.TextOf("OverviewUI//Profit//DiamondButton/Text") == "8");
        // One step for 6 diamonds leaves 94, although the button was tapped twice.
        Assert.Equal((1, 94), (UpgradeManager.Instance.GetStoredUpgradeLevel("Profit"), Saved.User.Diamond));

        game.Tap("OverviewUI//BuildingTab").UntilShown("OverviewUI//BuildingPage//Name");
        // The profit row sits on the page that was switched away from and must not take taps any
        // longer.
        Assert.False(GameRun.IsReachable(GameRun.Find("OverviewUI//Profit//DiamondButton")));

        game.Tap("OverviewUI//Close").UntilIdle();
    }

    [Fact]
    public void Videos_count_toward_an_upgrade_until_it_is_bought()
    {
        using var game = Shopper.At(6);
        // Written straight into the save before the screen opens, because the rows show a count of
        // two videos at this level.
        Saved.Store.upgradeInfo["Speed"] = 3;

        game.Tap("OverviewBtn").UntilOpen(UIFormId.OverviewUI);
        Assert.Equal("0/2", game.TextOf("OverviewUI//Speed//VideoButton/Text"));
        // The double tap may start only one video, so the count goes to 1/2 and the level stays at
        // 3.
        game.DoubleTap("OverviewUI//Speed//VideoButton").UntilVideoWatched();
        Assert.Equal(("1/2", 3), (game.TextOf("OverviewUI//Speed//VideoButton/Text"), UpgradeManager.Instance.GetStoredUpgradeLevel("Speed")));
        game.Tap("OverviewUI//Speed//VideoButton").UntilVideoWatched();
        // The second video completes the price: the level rises to 4 and the count starts again
        // from 0.
        Assert.Equal(("0/2", 4), (game.TextOf("OverviewUI//Speed//VideoButton/Text"), UpgradeManager.Instance.GetStoredUpgradeLevel("Speed")));
        game.Tap("OverviewUI//Close").UntilIdle();
    }

    [Fact]
    public void Before_the_player_upgrades_open_their_rows_sell_nothing()
    {
        // One level lower than in the other tests, where the profit row can be bought; here its
        // price reads as dashes and a tap costs nothing.
        using var game = Shopper.At(5);

        game.Tap("OverviewBtn").UntilOpen(UIFormId.OverviewUI).Tap("OverviewUI//Profit//DiamondButton").Run(0.5f);
        Assert.Equal(("--", 0, 100), (game.TextOf("OverviewUI//Profit//DiamondButton/Text"), UpgradeManager.Instance.GetStoredUpgradeLevel("Profit"), Saved.User.Diamond));
    }

    [Fact]
    public void The_score_turns_green_from_four_fifths_and_earns_whole_stars()
    {
        using var game = Shopper.At(6);
        game.Tap("OverviewBtn").UntilOpen(UIFormId.OverviewUI);
        // The page is fetched so that scores can be set on it directly, without building a store
        // that earns them.
        var page = GameRun.Find("OverviewUI//StorePage")!.Require<OverviewHospitalUI>();

        (int Current, int Total, string Colour, int Stars)[] cases =
        [
            (80, 100, "green", 4), (36, 45, "green", 4), (79, 100, "red", 3), (35, 45, "red", 3), (81, 100, "green", 4),
            (59, 100, "red", 2), (0, 0, "red", 0), (3, 0, "green", 0),
        ];
        // A star stands for each full fifth: 79 of 100 is 3.95 fifths and shows 3. 36 of 45 is
        // exactly four fifths and must not fall short through rounding. A total of 0 gives no
        // stars, yet 3 of 0 is green while 0 of 0 is red.
        foreach (var (current, total, colour, stars) in cases)
        {
            page.ShowScore(current, total);
            // Reads each star's own switch, so the count does not depend on whether the page
            // around it is visible.
            var shown = GameRun.Find("OverviewUI//StorePage//Stars")!.Children.Count(star => star.IsActiveSelf);
            Assert.Equal(($"<color={colour}>{current}</color>", stars), (game.TextOf("OverviewUI//Score/Value"), shown));
        }
    }

    [Fact]
    public void The_map_shows_the_store_and_going_there_reloads_it_as_it_was_saved()
    {
        using var game = Shopper.At(6);
        // An amount unlike the starting 100, so the last check can tell that this change survived
        // the reload.
        UserDataManager.Instance.SetDiamond(77);

        // The mask has to be gone before the map is tapped.
        game.Tap("MapBtn").UntilOpen(UIFormId.MapForm).Until(() => GameRun.Find("MapForm//Mask") is null);
        Assert.Equal("6", game.TextOf("Store1//Info//Level"));
        Assert.False(GameRun.IsReachable(GameRun.Find("Store2//Info//Level")));

        game.Tap("Store1//Info").UntilOpen(UIFormId.SwitchHospitalForm);
        Assert.Equal("6", game.TextOf("SwitchHospitalForm//Level/Text"));
        // The map closes first, then the store loads and settles; reading the save any sooner
        // could see the values from before the reload.
        game.DoubleTap("SwitchHospitalForm//Go").Until(() => !GameEntry.UI.HasUIForm(UIFormId.MapForm)).UntilPlaying().UntilIdle();

        Assert.Equal((6, 77), (Saved.Store.level, Saved.User.Diamond));
    }
}
