/*
 * Draws goods by weight without putting them back, until the item budget or the candidates run
 * out. Draw is lazy: each enumeration makes new draws, so a caller that needs a stable list must
 * store it.
 */
namespace Quorvel.Game.Characters.Guests;

/// <summary>Draws what a guest has come for.</summary>
public static class ShoppingList
{
    /// <summary>The apple, which is all that the tutorial's guests want.</summary>
    public const int GuideGoodsId = 10101;

    /// <summary>Distinct goods, the popular ones more often, with fewer items in all than the level's limit.</summary>
    public static IEnumerable<GoodsInfo> Draw(bool guide)
    {
        GoodsManager catalogue = GoodsManager.Instance;
        // The upper bound is exclusive: a limit of 5 gives a budget of 1 to 4 items.
        int itemsLeft = Rng.Range(1, catalogue.GoodsTotalLimit);
        List<(GoodsData Goods, int Weight)> candidates =
        [
            .. catalogue.GetUnlockGoods(allowNotBuyLicence: Saved.Store.level >= ConfigManager.Instance.BuyUnlockLicenceGoodsLevel)
                .Where(goods => !guide || goods.Id == GuideGoodsId)
                .Select(static goods => (goods, WeightOf(goods))),
        ];
        int totalWeight = candidates.Sum(static candidate => candidate.Weight);
        while (totalWeight > 0 && itemsLeft > 0)
        {
            (GoodsData goods, int weight) = TakeOut(candidates, Rng.Range(0, totalWeight));
            int limit = goods.Goods.GuestBuyLimit > 0 ? goods.Goods.GuestBuyLimit : catalogue.SingleGoodsLimit;
            // The + 1 makes the smaller limit itself reachable: with 4 items left and a limit of
            // 3, count is 1 to 3.
            int count = Rng.Range(1, Math.Min(itemsLeft, limit) + 1);
            yield return new GoodsInfo(goods.Id, count, GoodsInfo.NoSkin);
            totalWeight -= weight;
            itemsLeft -= count;
        }
    }

    private static int WeightOf(GoodsData goods)
    {
        UpgradeManager upgrades = UpgradeManager.Instance;
        int level = upgrades.GetStoredUpgradeLevel(UpgradeManager.GetGoodsPopularityKey(goods.Id));
        return goods.GetBuyWeight() * upgrades.GetGoodsPopularityMultiplierPercent(level);
    }

    private static (GoodsData Goods, int Weight) TakeOut(List<(GoodsData Goods, int Weight)> candidates, int roll)
    {
        // The roll must be below the sum of the weights left. With weights 3, 0 and 2, a roll of 3
        // passes the first, becomes 0, skips the weightless second and takes the third.
        int index = 0;
        for (; candidates[index].Weight <= roll; index++)
        {
            roll -= candidates[index].Weight;
        }

        (GoodsData, int) drawn = candidates[index];
        candidates.RemoveAt(index);
        return drawn;
    }
}
