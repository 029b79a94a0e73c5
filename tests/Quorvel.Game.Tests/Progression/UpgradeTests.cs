/*
 * Checks how upgrade rows turn into percentages and how levels, video counts and manager purchases
 * are kept. Tests feed small Upgrade tables to a bare store, act through UpgradeManager or
 * ShopManager, and read the levels and the saved buy list back.
 */
using Quorvel.Game.Tests.Data;

namespace Quorvel.Game.Tests.Progression;

public sealed class UpgradeTests
{
    private static UpgradeManager Upgrades => UpgradeManager.Instance;

    [Fact]
    public void Factors_become_percentages_and_a_bad_or_foreign_row_changes_nothing()
    {
        using var game = BareStore.Start(("Upgrade", """
            Id,Type,Level,Value
            201,Goods,2,9
            101,Goods,1,1.15
            111,GoodsPopularity,1,0.125
            112,GoodsPopularity,2,-1
            113,GoodsPopularity,3,much
            """));

        // Level 1 gives 1.15 as 115. Row 201 is passed over, so level 2 stays at 100 instead of
        // 900.
        Assert.Equal([100, 115, 100], Enumerable.Range(0, 3).Select(Upgrades.GetGoodsPriceMultiplierPercent));
        // 0.125 is 12.5 percent and rounds up to 13. A negative value, a word and the missing
        // level 4 all fall back to 100.
        Assert.Equal([100, 13, 100, 100, 100], Enumerable.Range(0, 5).Select(Upgrades.GetGoodsPopularityMultiplierPercent));
    }

    [Fact]
    public void A_new_level_starts_the_count_of_videos_again()
    {
        using var game = BareStore.Start();
        Upgrades.AddPlayerUpgradeAdTimes(UpgradeType.StockMan);
        Assert.Equal(1, Upgrades.GetPlayerUpgradeAdTimes(UpgradeType.StockMan));

        Upgrades.UpgradePlayer(UpgradeType.StockMan);

        Assert.Equal((1, 0), (Upgrades.GetPlayerUpgradeConfig(UpgradeType.StockMan)!.Level, Upgrades.GetPlayerUpgradeAdTimes(UpgradeType.StockMan)));
    }

    [Fact]
    public void The_HR_manager_lifts_staff_to_the_top_and_the_marketing_manager_only_adds_a_bonus()
    {
        using var game = BareStore.Start(("Upgrade", "Id,Type,Level,Value\n101,Goods,5,2\n111,StockMan,1,1.1\n112,StockMan,2,1.2"));
        // StockMan is listed beforehand to show that the HR manager adds only what is missing.
        Saved.Store.officialBuyList.Add("StockMan");

        ShopManager.Instance.Buy(Upgrades.HRManagerConfig!);
        ShopManager.Instance.Buy(Upgrades.MarketingManagerConfig!);
        ShopManager.Instance.Buy(Upgrades.MarketingManagerConfig!);

        // The second marketing purchase leaves a single Goods entry.
        Assert.Equal(["StockMan", "Receptionist", "Goods"], Saved.Store.officialBuyList);
        // StockMan reaches 2, the last level in the table, while Apple stays at 0 although a Goods
        // row exists.
        Assert.Equal((2, 0), (Upgrades.GetPlayerUpgradeLevel(UpgradeType.StockMan), Upgrades.GetPlayerUpgradeLevel(UpgradeType.Goods, "Apple")));
        Assert.Equal(50, Upgrades.GetMarketingManagerPriceBonusPercent());
    }
}
