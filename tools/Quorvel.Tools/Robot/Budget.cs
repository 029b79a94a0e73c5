namespace Quorvel.Tools.Robot;

/// <summary>What the robot can afford, and what it wants next. Sums are in cents.</summary>
public static class Budget
{
    // Upgrades are a luxury: one may take only this share of the cash that nothing else needs.
    private const int LuxuryDivisor = 4;

    public static int Cash => Saved.Store.money;

    public static IEnumerable<SpendMoneyPoint> OpenPads => SpendMoneyManager.Instance.Points.Where(pad => pad.Node.IsActive);

    public static bool IsStoreComplete =>
        Saved.Store.level >= SuperMarketDataManager.Instance.MaxLevel
        && !OpenPads.Any()
        && !LicenceManager.Instance.HasUnlockLicence(LicenceManager.Ordinary)
        && BuildingManager.Instance.Buildings.OfType<Shelves>().All(shelves => shelves.Built);

    /// <summary>The cash beyond tomorrow's wages and a few boxes of the dearest goods.</summary>
    private static int Spare
    {
        get
        {
            const int BoxesInReserve = 2;
            var wages = Saved.Store.staffRestoreDataDict.Values.Sum(staff => staff.Cost) * 100;
            return Cash - wages - (BoxesInReserve * Stockroom.Goods.Select(Stockroom.BoxPrice).DefaultIfEmpty().Max());
        }
    }

    private static IEnumerable<DRLicence> UsableLicences => Table.All<DRLicence>()
        .Where(licence => LicenceStates.Of(licence) == LicenceState.ForSale)
        .Where(licence => licence.IsSpecial != LicenceManager.Special || StaffManager.Instance.IsBusinessmanHire)
        .Where(licence => Stockroom.HasRoomFor(GoodsOf(licence)));

    public static SpendMoneyPoint? NextPad() =>
        OpenPads.MinBy(pad => pad.GetAdditionalMoneyNeeded()) is { } cheapest && cheapest.GetAdditionalMoneyNeeded() * 100 <= Spare ? cheapest : null;

    /// <summary>A licence is only worth having with the money for a first box of each of its goods.</summary>
    public static DRLicence? NextLicence() => UsableLicences.FirstOrDefault(licence =>
    {
        var price = DataFieldUtil.ConvertShopContentToDict(licence.Price, cashMagnification: true);
        return UserDataManager.Instance.IsEnoughDiamond(price.GetValueOrDefault(GameItemType.Diamond))
            && price.GetValueOrDefault(GameItemType.Cash) + GoodsOf(licence).Sum(Stockroom.BoxPrice) <= Spare;
    });

    /// <summary>The most that an upgrade may cost now: nothing while there is something to build or to license.</summary>
    public static int ForUpgrades() =>
        OpenPads.Any() || UsableLicences.Any(licence => licence.IsSpecial != LicenceManager.Special) ? 0 : Spare / LuxuryDivisor;

    private static List<GoodsData> GoodsOf(DRLicence licence) => [.. GoodsManager.Instance.ConfigDic.Values.Where(goods => goods.Licence == licence)];
}
