/*
 * Opens the goods, price, stock and upgrade screens with data that gives them something to show.
 * The helpers write to the save or the managers first and open the screen afterwards, so that it
 * is built from the changed values. Those that return the game let Shots() chain further taps.
 */
using Quorvel.Game.Screens.Main.Upgrading;

namespace Quorvel.Tools.Shots;

/// <summary>The goods, price, upgrade and statistics screens.</summary>
public sealed class CatalogShots : IShotList
{
    private const int UnlicensedGoodsId = 10105;

    private static GoodsData Apples => GoodsManager.Instance.GetData(GoodsData.AppleId)!;

    public IEnumerable<Shot> Shots() =>
    [
        new("GoodsUI", game => OpenGoods(game).Tap("Goods10201//Buy")) { SettleSeconds = 0.3f },
        new("GoodsUI-licences", game => OpenLicences(game).Tap("GoodsUI//GoodsIcon")),
        new("GoodsUI-located", game => game.Open(UIFormId.GoodsUI, UnlicensedGoodsId)),
        new("PriceUI", game => game.Open(UIFormId.PriceUI, Apples).Tap("PriceUI//More")),
        Shot.Of(UIFormId.StockUI),
        Shot.Of(UIFormId.PriceChangeUI),
        new("GoodsUpgradeUI", OpenUpgrades),
        new("GoodsUpgradeUI-sales", OpenSales),
        Shot.Of(UIFormId.StaffUpgradeUI),
        new("StaffUpgradeUI-manager", OpenWithManager),
    ];

    private static GameRun OpenGoods(GameRun game)
    {
        Apples.RefreshMarketPrice(8);
        return game.Open(UIFormId.GoodsUI);
    }

    private static GameRun OpenLicences(GameRun game)
    {
        Saved.Store.level += 2;
        StaffManager.Instance.IsBusinessmanHire = true;
        return game.Open(UIFormId.GoodsUI).Tap("LicenceTab");
    }

    private static void OpenUpgrades(GameRun game)
    {
        // The levels are keyed by the type in the goods' config, not by the goods' id.
        Saved.Store.upgradeInfo[GoodsManager.Instance.GetConfig(GoodsData.CerealId)!.Type] = 7;
        game.Open(UIFormId.GoodsUpgradeUI);
    }

    private static void OpenSales(GameRun game)
    {
        foreach (var (index, goods) in GoodsManager.Instance.UnlockGoodsData.Index())
        {
            // The first goods sells 20, the second 19 and so on, so the rows differ. At a price of
            // 300 and a cost of 200, the first adds 6,000 of sales and 2,000 of profit. A 21st
            // goods would get a count of 0.
            var count = 20 - index;
            SuperMarketData.AddGoodsSaleTo(Saved.Store.todaySalesStatistics, goods.Id, goods.MarketPrice * count, (goods.MarketPrice - goods.Cost) * count, count);
        }

        game.Open(UIFormId.GoodsUpgradeUI, GoodsUpgradeOpenContext.FromSummary);
    }

    private static void OpenWithManager(GameRun game)
    {
        UpgradeManager.Instance.BuyHRManager();
        game.Open(UIFormId.StaffUpgradeUI);
    }
}
