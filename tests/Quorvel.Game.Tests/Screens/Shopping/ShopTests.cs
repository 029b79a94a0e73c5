/*
 * Buys, claims and previews what the shop offers, by the same taps a player would make. Each test
 * starts from the 100 diamonds and 50,000 cents of Shopper.At, so an expected total such as 250
 * diamonds is the starting amount plus what the purchase grants. Purchases run through the payment
 * dialog, which has to be confirmed before the HUD is free again. Buttons that grant something are
 * mostly tapped twice in a row, to show that a second tap adds nothing.
 */
using Quorvel.Game.Core.States;
using Quorvel.Game.Progression.Tutorial;
using Quorvel.Game.Services.Ads;
using Quorvel.Game.Services.Clock;
using Quorvel.Game.World.Buildings;

namespace Quorvel.Game.Tests.Screens.Shopping;

public sealed class ShopTests
{
    [Fact]
    public void A_pack_is_credited_once_and_the_shop_stays_until_its_counter_has_caught_up()
    {
        using var game = Shopper.At(5);

        game.Tap("ShopBtn").Reach("Item20002//Buy").DoubleTap("Item20002//Buy").UntilOpen(UIFormId.PaymentSuccessful);
        // The 100 bought diamonds are saved as soon as payment succeeds, while the shop's counter
        // still shows the old 100 behind the dialog.
        Assert.Equal((200, "100"), (Saved.User.Diamond, game.TextOf("ShopUI//Diamonds/Text")));

        game.DoubleTap("PaymentSuccessful//Confirm").UntilClosed(UIFormId.PaymentSuccessful);
        Assert.False(GameRun.Find("ShopUI//Close")!.Require<Button>().Interactable);

        // Close does not respond until the counter has reached 200, so the tap has to wait for the
        // text first.
        game.Until(() => game.TextOf("ShopUI//Header/Diamonds/Text") == "200").Run(1f).Tap("ShopUI//Close").UntilIdle();
        Assert.Equal((200, "200"), (Saved.User.Diamond, game.TextOf("DiamondGroup//Text")));
    }

    [Fact]
    public void The_free_reward_pays_once_a_day_and_each_video_pays_until_its_row_is_done()
    {
        using var game = Shopper.At(5);
        var daily = LevelManager.Instance.GetShopAdCash();

        // The position is kept because the later taps must land on the same spot whatever the row
        // shows after the claim. Three taps, one of them a second later, must pay the daily amount
        // once.
        var free = game.Tap("ShopBtn").Reach("Item20301//Button").SteadyPointOf("Item20301//Button");
        game.Tap(free).Tap(free).Run(1f).Tap(free);
        Assert.Equal(50_000 + daily, Saved.Store.money);

        foreach (var left in (string[])["3", "2", "1"])
        {
            Assert.Equal(left, game.TextOf("Item20303//Left/Text"));
            game.DoubleTap("Item20303//Video").UntilVideoWatched();
        }

        // Three videos add 15 to the starting 100, although each button was tapped twice.
        Assert.Equal(115, Saved.User.Diamond);
        Assert.NotNull(GameRun.Find("Item20303//Claimed"));

        // The shop stays open while the clock jumps a day, so its rows must renew themselves
        // without being reopened.
        game.Clock.Start += TimeSpan.FromDays(1);
        game.UntilShown("Item20301//Button");
        Assert.Equal("3", game.TextOf("Item20303//Left/Text"));
    }

    [Theory]
    [InlineData(GameItemType.Cash, "Item20102")]
    [InlineData(GameItemType.Diamond, "Item20303")]
    public void A_player_short_of_something_is_shown_where_to_get_it(GameItemType lacking, string row)
    {
        using var game = Shopper.At(5);

        UserDataManager.Instance.IsEnoughResource(1_000_000, lacking, showShopUI: true);
        game.UntilOpen(UIFormId.ShopUI).Run(1f);
        // Being reachable shows that the list opened scrolled to the row for the missing resource,
        // which leaves the gift at the top out of reach. Opened from the HUD afterwards, the list
        // must start at the gift again.
        Assert.True(GameRun.IsReachable(GameRun.Find(row)));
        Assert.False(GameRun.IsReachable(GameRun.Find("Gift//Art")));

        game.Tap("ShopUI//Close").UntilIdle().Tap("ShopBtn").Run(1f);
        Assert.True(GameRun.IsReachable(GameRun.Find("Gift//Buy")));
    }

    [Fact]
    public void The_gift_vehicle_can_be_previewed_tried_and_bought()
    {
        using var game = Shopper.At(10);
        var rides = VehicleManager.Instance;

        // Escape must not leave the preview: two frames later the vehicle is still the current one
        // and the shop is still away.
        game.Tap("ShopBtn").Tap("Gift//Preview").UntilOpen(UIFormId.PreviewUI).Press(Key.Escape).Step(2);
        Assert.True(rides.IsCurrentAdvancedGiftVehicle());
        Assert.Null(GameRun.Find("ShopUI"));
        game.Tap("PreviewUI//Close").UntilShown("ShopUI");
        Assert.False(rides.IsCurrentAdvancedGiftVehicle());

        game.Tap("Gift//Trial").UntilVideoWatched().UntilIdle();
        Assert.True(rides.CountDownTime > 0f);
        game.Tap("ShopBtn").UntilShown("Gift//Buy");
        Assert.Null(GameRun.Find("Gift//Trial"));

        game.Tap("ShopUI//Close").Tap("GiftBtn").DoubleTap("AdvancedGiftUI//Buy").Tap("PaymentSuccessful//Confirm").UntilIdle();
        Assert.Equal((250, false), (Saved.User.Diamond, GameAdManager.Instance.IsShowAd()));
        // Buying during the trial must end its countdown and keep the vehicle.
        Assert.True(rides.IsCurrentAdvancedGiftVehicle() && rides.CountDownTime <= 0f);

        game.Tap("ShopBtn").UntilShown("Item20101");
        // The result is null only if both lookups are, so one assertion covers the gift and the
        // no-ads offer.
        Assert.Null(GameRun.Find("ShopUI//Gift") ?? GameRun.Find("ShopUI//NoAds"));
    }

    [Fact]
    public void The_no_ads_offer_follows_the_sale_in_the_shop_and_on_its_own_screen()
    {
        using var game = Shopper.At(10);
        Saved.User.WatchInterstitial = 100;
        ShopManager.Instance.CheckNoAdSale();
        game.Tap("NoAdsBtn");
        Assert.Equal("$5.99", game.TextOf("NoADSaleUI//Buy/Text"));

        Saved.User.noAdSaleExpireTime = TimeUtils.GetTimeNow() + 3600;
        ShopManager.Instance.CheckNoAdSale();
        // The screen was not reopened, so the new price shows that CheckNoAdSale refreshes an open
        // offer once the expiry time is set.
        Assert.Equal("$2.99", game.TextOf("NoADSaleUI//Buy/Text"));
        game.Tap("NoADSaleUI//Close").Tap("ShopBtn");
        Assert.Equal("$2.99", game.TextOf("ShopUI//NoAds//Buy/Text"));

        game.Tap("ShopUI//Close").Tap("NoAdsSaleBtn").DoubleTap("NoADSaleUI//Buy").Tap("PaymentSuccessful//Confirm").UntilIdle();
        Assert.Equal((160, false), (Saved.User.Diamond, GameAdManager.Instance.IsShowAd()));
    }

    [Fact]
    public void The_balloon_offer_returns_after_its_preview_and_builds_the_balloon()
    {
        using var game = Shopper.At(13);

        game.Tap("BalloonBtn").Tap("BalloonSaleUI//Preview").Tap("PreviewUI//Close").DoubleTap("BalloonSaleUI//Buy");
        game.Tap("PaymentSuccessful//Confirm").UntilIdle();

        Assert.True(BuildingManager.Instance.GetBuildingById(1000041)!.Built);
        Assert.Equal((150, false), (Saved.User.Diamond, BalloonSaleManager.Instance.IsShow()));
    }

    [Theory]
    [InlineData(GuideIds.Shop, Feature.ShopAdItems, "ShopBtn", "Item20301//Button", "ShopUI//List")]
    [InlineData(GuideIds.Pass, Feature.SeasonPass, "PassBtn", "PassItem_1//Free", "PassUI//List")]
    public void A_guide_holds_the_list_still_until_its_reward_is_claimed(int guide, int feature, string entry, string reward, string list)
    {
        using var game = Shopper.At(8);
        // The finished mark has to go before InitGuide, and the pushed state then starts the guide
        // for this feature.
        Saved.User.FinishGuider.Remove(guide);
        NewUserGuideManager.Instance.InitGuide();
        UIStateManger.Instance.PushState(UIStateType.CheckGuideState, $"3&{feature}");

        game.UntilOpen(UIFormId.DialogueForm);
        // Tapping until the dialogue closes keeps the test independent of how many lines it has.
        while (GameEntry.UI.HasUIForm(UIFormId.DialogueForm))
        {
            game.Tap(UISystem.ScreenBox.Centre).Run(0.5f);
        }

        game.Tap(entry).UntilShown(reward).Run(1f);
        var scroll = GameRun.Find(list)!.Require<ScrollView>();
        Assert.False(scroll.Enabled);

        game.Tap(reward).Until(() => NewUserGuideManager.Instance.IsGuideFinished(guide) && scroll.Enabled);
    }
}
