/*
 * Plays the moments when the store hands something out or holds something back: a level-up, the
 * prompt before an ad break, the daily box gift and the box limit. Each test opens a store through
 * Shopper.At, which leaves 50,000 cents and 100 diamonds, acts by tapping controls, and compares
 * saved data with what the screen shows.
 */
using Quorvel.Game.Core.States;
using Quorvel.Game.Services.Ads;
using Quorvel.Game.World.Boxes;

namespace Quorvel.Game.Tests.Screens.Shopping;

public sealed class RewardScreenTests
{
    [Theory]
    [InlineData(2, "Collect", 1)]
    [InlineData(4, "NoThanks", 1)]
    [InlineData(4, "Double", 2)]
    public void A_level_reward_is_safe_on_opening_and_paid_exactly_once(int from, string button, int factor)
    {
        using var game = Shopper.At(from);
        // The config gives cash in dollars while the wallet counts cents, so a reward of 20 adds
        // 2,000 to the 50,000.
        var reward = DataFieldUtil.ConvertShopContentToDict(LevelManager.Instance.GetConfig(1, from + 1)!.Reward);
        (int, int) WalletWith(int times) => (50_000 + (reward[GameItemType.Cash] * 100 * times), 100 + (reward[GameItemType.Diamond] * times));

        SuperMarketDataManager.Instance.AddExp(LevelManager.Instance.GetMaxExp(1, from));
        game.UntilShown(button);
        Assert.Equal(WalletWith(1), Shopper.Wallet);

        // One share was paid before any tap, so factor 2 means that Double adds a single further
        // share, even when tapped twice.
        game.DoubleTap(button).Until(() => GameRun.Find(button) is null).Run(3f);
        Assert.Equal(WalletWith(factor), Shopper.Wallet);
        Assert.Equal(SuperMarketDataManager.Instance.GetMoneyStr(), game.TextOf("MoneyGroup//Text"));
        Assert.False(UIStateManger.Instance.HasState(UIStateType.LevelUpUIState));
    }

    [Fact]
    public void The_ad_prompt_lets_taps_through_gives_way_to_a_screen_and_then_plays_the_break()
    {
        using var game = Shopper.At(8);
        var ad = Host.Service<AdStandIn>()!.Interstitial;

        game.Until(() => GameEntry.UI.HasUIForm(UIFormId.AdTipUI), 200f).Run(0.4f);
        Assert.False(UISystem.Current.CoversWorldAt(GameRun.ScreenPointOf(GameRun.Find("AdTipUI/Window")!)));
        game.Tap("ShopBtn").UntilClosed(UIFormId.AdTipUI).Run(5f);
        Assert.True(GameAdManager.Instance.WaitShowInterstitial && !ad.IsOnScreen);

        var before = Shopper.Wallet;
        // These waits are the check itself: closing the shop must bring back the prompt, then the
        // held ad, then more money than before.
        game.Tap("ShopUI//Close").UntilOpen(UIFormId.AdTipUI).Until(() => ad.IsOnScreen).Until(() => Saved.Store.money > before.Cents);
    }

    [Fact]
    public void The_box_gift_is_saved_only_when_taken_and_comes_once_a_day()
    {
        using var game = Shopper.At(8, stocked: true);
        game.Clock.Start += TimeSpan.FromDays(1);

        // The first gift is left untaken, and the restart must offer it again with no box on the
        // floor.
        game.Restart().UntilOpen(UIFormId.BoxGiftUI).Run(1f).Restart().UntilOpen(UIFormId.BoxGiftUI);
        Assert.Equal(0, BoxManager.Instance.GetBoxCountOnFloor());

        game.DoubleTap("BoxGiftUI//Collect").UntilIdle();
        Assert.Equal(3, BoxManager.Instance.FreeBoxList.Count(box => BoxManager.Instance.InDeliverySpot(box.Node.Position) && !box.IsMoving()));

        game.Restart().Run(3f).UntilIdle();
        Assert.Equal(3, BoxManager.Instance.GetBoxCountOnFloor());
    }

    [Fact]
    public void The_box_limit_grows_for_diamonds_or_videos_up_to_its_maximum()
    {
        using var game = Shopper.At(8);
        const string Diamonds = "BoxLimitExpansionUI//DiamondButton";
        const string Video = "BoxLimitExpansionUI//Video";

        game.Tap("GoodsBtn").Tap("GoodsUI//ExtraBtn").DoubleTap(Diamonds);
        Assert.Equal(("0/15", 95), (game.TextOf("Limit/Text"), Saved.User.Diamond));

        game.Tap(Video).UntilVideoWatched().Tap(Video).UntilVideoWatched();
        Assert.Equal(("0/18", "1/2"), (game.TextOf("Limit/Text"), game.TextOf("Watched/Text")));

        UserDataManager.Instance.SetDiamond(1);
        game.Tap(Diamonds).Tap("ShopUI//Close").UntilClosed(UIFormId.ShopUI);
        Assert.Equal((18, 1), (BoxManager.Instance.GetBoxLimit(), Saved.User.Diamond));

        // Writing the extra directly saves buying every step: one more video brings the limit to
        // 30, and the next tap gets a tip instead of a video.
        Saved.Store.extraBoxLimit = 17;
        game.Tap(Video).UntilVideoWatched().Tap(Video).UntilOpen(UIFormId.TipsUI);
        Assert.Equal(30, BoxManager.Instance.GetBoxLimit());

        game.Tap("BoxLimitExpansionUI//Close").Tap("GoodsUI//Close").UntilIdle();
    }
}
