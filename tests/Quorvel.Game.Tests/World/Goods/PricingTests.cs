/*
 * Tests how a price is worked out and when goods are offered to guests, on the small test store.
 * Each test writes into the saved records or calls the managers directly, then reads the price
 * back through GoodsData or GoodsManager. xUnit builds a new instance for each case, so each case
 * starts its own game and disposes it.
 */
using static Quorvel.Game.Tests.World.SmallStore;

namespace Quorvel.Game.Tests.World.Goods;

public sealed class PricingTests : IDisposable
{
    private readonly TestGame _game = SmallStore.Start();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(10, 288)]
    [InlineData(-15, 223)]
    public void The_market_price_takes_in_both_stored_drifts_and_then_todays(int drift, int drifted)
    {
        // With a base of 200, the stored 40 and -9 give 200 * 1.31 = 262. Today's drift then works
        // on that result: 262 * 1.10 = 288.2 gives 288, and 262 * 0.85 = 222.7 gives 223.
        DRGoods row = Table.All<DRGoods>().First(goods => DataFieldUtil.GetPriceInt(goods.MarketPrice) == 200);
        Saved.Store.marketPriceDict[$"{row.Id}"] = 40;
        Saved.Store.lastMarketPriceDict[$"{row.Id}"] = -9;
        var goods = new GoodsData(row, null);
        Assert.Equal(262, goods.MarketPrice);

        goods.RefreshMarketPrice(drift);

        Assert.Equal(drifted, goods.MarketPrice);
        // The change is counted from the stored -9, so a drift of 10 reads as 19 and one of -15 as
        // -6.
        Assert.Equal(drift + 9, goods.GetCurrentDayMarketPriceChange());
    }

    [Fact]
    public void Marketing_raises_sale_prices_rounding_halves_up_but_not_the_highest_price()
    {
        GoodsData apple = GoodsOf(Apple);
        int highest = apple.GetMaxPrice();
        Saved.Store.officialBuyList.Add(nameof(UpgradeType.Goods));
        GoodsManager.Instance.RefreshPriceRatio();
        Assert.Equal(-2, GoodsManager.Instance.GetPrice(Apple));

        Price(Apple, 199);

        // 199 raised by half is 298.5, which becomes 299; taking the ratio off 299 gives 199.33,
        // so 199 comes back.
        Assert.Equal((299, 199), (apple.GetPrice(), apple.GetPriceIgnoreRatio(299)));
        Assert.Equal(highest, apple.GetMaxPrice());
        Assert.Equal(apple.MarketPrice, GoodsManager.Instance.GetMarketPrice(Apple));
    }

    [Fact]
    public void Guests_ask_for_cereal_only_once_it_has_a_saved_price()
    {
        LicenceManager.Instance.Buy(GoodsOf(Cereal).Licence!.Id);
        Assert.Equal([Apple], GoodsManager.Instance.GetUnlockGoods(false).Select(goods => goods.Id));

        Price(Cereal, 420);
        _game.SaveAndRestart();

        Assert.Equal([Apple, Cereal], GoodsManager.Instance.GetUnlockGoods(false).Select(goods => goods.Id));
        Assert.True(GoodsOf(Cereal) is { PriceSet: true, Price: 420 });
    }
}
