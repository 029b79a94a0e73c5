namespace Quorvel.Tools.Robot;

/// <summary>A button to press in a row of some screen's list, and the way there from the HUD.</summary>
/// <param name="Entry">The HUD's button that opens the screen.</param>
/// <param name="Tab">The tab to choose first, if any.</param>
public sealed record Purchase(string Entry, string Screen, string? Tab, string Row, string Button)
{
    // The market must have moved on by this much before a price is worth setting again.
    private const float PriceSlack = 1.05f;

    /// <summary>Everything the robot would buy right now, the most pressing first.</summary>
    public static IEnumerable<Purchase> Wanted()
    {
        foreach (var goods in Stockroom.Orders())
        {
            yield return InGoodsList(goods, "Buy");
        }

        if (Budget.NextLicence() is { } licence)
        {
            yield return new("GoodsBtn", nameof(GoodsUI), licence.IsSpecial == LicenceManager.Special ? "SpecialTab" : "LicenceTab", $"Licence{licence.Id}", "Buy");
        }

        // Prices and upgrades can wait for the quiet before opening.
        if (SuperMarketManager.Instance.IsStarted)
        {
            yield break;
        }

        foreach (var goods in Stockroom.Goods.Where(goods => goods.PriceSet && goods.Price * PriceSlack < goods.MarketPrice))
        {
            yield return InGoodsList(goods, "Edit");
        }

        var limit = Budget.ForUpgrades();
        foreach (var (upgrade, _) in Upgrades().Where(offer => offer.Cents <= limit))
        {
            yield return upgrade;
        }
    }

    private static Purchase InGoodsList(GoodsData goods, string button) => new("GoodsBtn", nameof(GoodsUI), TabOf(goods), $"Goods{goods.Id}", button);

    private static string TabOf(GoodsData goods) =>
        (GameEntry.UI.GetUIForm(UIFormId.GoodsUI) as GoodsUI)?.goodsTabs.Skip(1).FirstOrDefault(tab => tab.type.Contains(goods.GoodsGroupType))?.Node.Name ?? "AllTab";

    private static IEnumerable<(Purchase Upgrade, int? Cents)> Upgrades()
    {
        if (IsBuilt(BuildingType.HROfficial))
        {
            foreach (var kind in new[] { StaffType.StockMan, StaffType.Receptionist }.Where(StaffManager.Instance.IsStaffHire))
            {
                yield return (new("HrBtn", nameof(StaffUpgradeUI), null, $"{kind}", "MoneyButton"), CashFigure($"{kind}", $"{kind}") * 100);
            }
        }

        if (IsBuilt(BuildingType.MarketingOfficial))
        {
            foreach (var goods in Stockroom.Goods.Where(goods => goods.PriceSet).OrderBy(goods => UpgradeManager.Instance.GetStoredUpgradeLevel(goods.Goods.Type)))
            {
                var boxes = CashFigure(nameof(UpgradeType.Goods), goods.Goods.Type);
                yield return (new("MarketingBtn", nameof(GoodsUpgradeUI), null, $"Goods{goods.Id}", "MoneyButton"), boxes * goods.MarketPrice * goods.GetCount());
            }
        }
    }

    private static bool IsBuilt(BuildingType type) => BuildingManager.Instance.Buildings.Any(building => building.BuildingType == type && building.Built);

    /// <summary>The cash figure of a ladder's next level; none at its top.</summary>
    private static int? CashFigure(string ladder, string key) =>
        UpgradeManager.Instance.GetPlayerUpgradeConfig(UpgradeManager.Instance.GetStoredUpgradeLevel(key) + 1, ladder) is { } next
            ? DataFieldUtil.ConvertShopContentToDict(next.Cost)[GameItemType.Cash]
            : null;
}
