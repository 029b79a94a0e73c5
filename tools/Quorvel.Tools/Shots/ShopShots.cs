namespace Quorvel.Tools.Shots;

/// <summary>The shop, its offers, the season pass and the screens that hand out rewards.</summary>
public sealed class ShopShots : IShotList
{
    private const int GiftPackId = 20211;

    public IEnumerable<Shot> Shots() =>
    [
        Shot.Of(UIFormId.PaymentSuccessful, () => new PaymentRewardData(Table.Get<DRShopConfig>(GiftPackId)!)),
        Shot.Of(UIFormId.LevelUpLicenceUI, () => Saved.Store.level),
        new("LevelUpRewardUI", game => game.Open(UIFormId.LevelUpRewardUI, Saved.Store.level = 2)),
        new("AdTipUI", AnnounceBreak),
    ];

    private static void AnnounceBreak(GameRun game)
    {
        GameAdManager.Instance.RefreshConfigByLevel();
        GameAdManager.Instance.WaitShowInterstitialRemainSecond = 5;
        game.Open(UIFormId.AdTipUI);
    }
}
