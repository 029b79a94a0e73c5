/*
 * Checks what the shop sells, grants and remembers, on a bare store whose tables a test can
 * replace with a few rows of its own. Purchases and rewards go through ShopManager, and their
 * effects are read from the saved data or from the gift and sale managers. Time passes by moving
 * the game clock.
 */
using Quorvel.Game.Tests.Data;

namespace Quorvel.Game.Tests.Progression;

public sealed class ShopRulesTests
{
    private const int DailyCash = 20301;

    private static ShopManager Shop => ShopManager.Instance;

    [Fact]
    public void The_catalogue_follows_the_players_test_group()
    {
        using var game = BareStore.Start();
        Assert.Equal(["noads", "noads_sale"], Shop.UserAdProductId);

        UserDataManager.Instance.InitLowPriceNoAdsConfig("1");

        Assert.Equal(["noads_low", "noads_low_sale"], Shop.UserAdProductId);
        Assert.Null(Shop.GetConfigById("noads"));
    }

    [Fact]
    public void Daily_items_return_at_midnight_and_other_grants_are_remembered()
    {
        using var game = BareStore.Start();
        Shop.AddAdItemTimes(20303);
        Shop.GetAdReward(DailyCash, 500);
        Shop.TryAddBuyInfo("cash_1", consumable: true);
        game.Step();
        Assert.False(Shop.HasCanGetAdItem(GameItemType.Cash));

        game.Clock.Start += TimeSpan.FromDays(1);
        // The clock is only moved above; this step lets the game act on the new date.
        game.Step();

        Assert.True(Shop.HasCanGetAdItem(GameItemType.Cash));
        // The count of videos is back at 0 and the daily cash reads -1, while the consumable pack
        // keeps its one purchase.
        Assert.Equal((0, -1, 1), (Shop.GetAdItemTimes(20303), Shop.GetBuyTimes(DailyCash), Shop.GetBuyTimes("cash_1")));
    }

    [Fact]
    public void A_cash_pack_grows_with_the_level_and_its_price_figure()
    {
        // The Level table has a row for level 1 only, so the figure at level 2 is reached without
        // one.
        using var game = BareStore.Start(
            ("Level", "Id,Level,CashSuitcaseReward\n101,1,3"),
            ("ShopConfig", "Id,ProductId,Content,Price\n1,cash,10003_0_10,4.99"));
        var pack = Shop.GetConfigById("cash")!;
        Assert.Equal(8, Shop.GetCashReward(pack));

        Saved.Store.level = 2;

        Assert.Equal(25, Shop.GetCashReward(pack));
    }

    [Fact]
    public void Removing_ads_is_granted_once_and_changes_the_gift_pack_to_its_variant()
    {
        using var game = BareStore.Start();
        // Listening starts before the first purchase, so that a repeated message would show up in
        // the list.
        var purchases = BareStore.Heard(EventMessageType.PurchaseSuccess);
        Assert.Equal("advancedpack", AdvancedGiftManager.Instance.ProductId);

        Shop.Buy(Shop.GetConfigById("noads")!);
        Shop.Buy(Shop.GetConfigById("noads")!);

        Assert.Equal(["noads"], purchases);
        Assert.True(Saved.User.removeAdPurchased);
        Assert.Equal("advancedpack_adfree", AdvancedGiftManager.Instance.ProductId);
    }

    [Fact]
    public void The_balloon_sale_runs_once_in_a_players_life()
    {
        using var game = BareStore.Start(BareStore.Config((10141, "2"), (10142, "3")));
        var sale = BalloonSaleManager.Instance;
        // A trigger before level 2 shows nothing and does not use up the only run.
        sale.Trigger();
        Assert.False(sale.IsShow());

        Saved.Store.level = 2;
        sale.Trigger();
        game.Clock.Start += TimeSpan.FromDays(2);
        Assert.True(sale.IsShow());

        game.Clock.Start += TimeSpan.FromDays(2);
        // Four days after its start the sale is over, and another trigger does not bring it back.
        sale.Trigger();
        Assert.False(sale.IsShow());
    }
}
