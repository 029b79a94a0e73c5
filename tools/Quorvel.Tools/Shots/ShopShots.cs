/*
 * Pictures the shop, its sales, the season pass and the reward screens. Screens are opened with
 * reward data or reached by tapping through the shop, and the sale and pass helpers write their
 * state into the save before they open anything.
 */
namespace Quorvel.Tools.Shots;

/// <summary>The shop, its offers, the season pass and the screens that hand out rewards.</summary>
public sealed class ShopShots : IShotList
{
    private const int GiftPackId = 20211;
    /// <summary>
    /// 13 hours, 53 minutes and 20 seconds, long enough for a sale not to run out before its
    /// picture.
    /// </summary>
    private const int SaleSeconds = 50_000;

    /// <summary>
    /// This list is built before the game starts, so tables, managers and the save may be read only
    /// inside the lambdas. For LevelUpRewardUI the assignment both sets the level to 2 and passes 2
    /// to the screen.
    /// </summary>
    public IEnumerable<Shot> Shots() =>
    [
        Shot.Of(UIFormId.PaymentSuccessful, () => new PaymentRewardData(Table.Get<DRShopConfig>(GiftPackId)!)),
        new("PaymentSuccessful-balloon", game => game.Open(UIFormId.PaymentSuccessful, new PaymentRewardData(BalloonSaleManager.Instance.Config!))),
        new("PaymentSuccessful-cash", game => game.Open(UIFormId.ShopUI).Tap("Item20102//Buy")),
        Shot.Of(UIFormId.LevelUpLicenceUI, () => Saved.Store.level),
        new("LevelUpRewardUI", game => game.Open(UIFormId.LevelUpRewardUI, Saved.Store.level = 2)),
        new("AdTipUI", AnnounceBreak),
        Shot.Of(UIFormId.ShopUI),
        new("ShopUI-rewards", game => game.Open(UIFormId.ShopUI, GameItemType.Diamond).Tap("Item20301//Button")) { SettleSeconds = 0.6f },
        Shot.Of(UIFormId.AdvancedGiftUI),
        new("PreviewUI", game => game.Open(UIFormId.AdvancedGiftUI).Tap("AdvancedGiftUI//Preview")) { SettleSeconds = 1.5f },
        new("BalloonSaleUI", OfferBalloon),
        new("NoADSaleUI", StartNoAdsSale),
        Shot.Of(UIFormId.BoxGiftUI),
        Shot.Of(UIFormId.BoxLimitExpansionUI),
        Shot.Of(UIFormId.PassUI),
        new("PassUI-first", ClaimFromTop),
        Shot.Of(UIFormId.PassMavenBuyUI),
        new("PreviewUI-building", game => game.Open(UIFormId.PassMavenBuyUI).Tap("PassMavenBuyUI//Preview")) { SettleSeconds = 2.5f },
        Shot.Of(UIFormId.PassEliteBuyUI),
    ];

    private static void OfferBalloon(GameRun game)
    {
        Saved.User.balloonExpireTime = TimeUtils.GetTimeNow() + SaleSeconds;
        game.Open(UIFormId.BalloonSaleUI);
    }

    private static void StartNoAdsSale(GameRun game)
    {
        Saved.User.WatchInterstitial = 100;
        Saved.User.noAdSaleExpireTime = TimeUtils.GetTimeNow() + SaleSeconds;
        ShopManager.Instance.CheckNoAdSale();
        game.Open(UIFormId.NoADSaleUI);
    }

    private static void ClaimFromTop(GameRun game)
    {
        Saved.Store.buyPassMaven = true;
        // Find is evaluated only after the second's run, when the pass has had time to build its
        // items.
        game.Open(UIFormId.PassUI).Run(1f).ScrollTo(GameRun.Find("PassItem_1")!).Tap("PassItem_2//Free");
    }

    private static void AnnounceBreak(GameRun game)
    {
        GameAdManager.Instance.RefreshConfigByLevel();
        // Set after the refresh, so that the refresh cannot replace it.
        GameAdManager.Instance.WaitShowInterstitialRemainSecond = 5;
        game.Open(UIFormId.AdTipUI);
    }
}
