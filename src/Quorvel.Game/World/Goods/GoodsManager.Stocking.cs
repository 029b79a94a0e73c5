namespace Quorvel.Game.World.Goods;

// Stocking without carrying: the one-key button, and the debug panel's shortcuts.
public sealed partial class GoodsManager
{
    private readonly DebugStocker _debugStocker = new();

    /// <summary>Moves every free box onto the shelves and racks at once, then shows the boxes vanishing.</summary>
    public void StockGoods() => new StockingShow(OneKeyStocking.Run()).Play();

    /// <summary>Whether enough boxes have a shelf waiting for them to make one-key stocking worth offering.</summary>
    public bool CanStockGoods()
    {
        int shelvable = 0;
        foreach (Box box in BoxManager.Instance.FreeBoxList.Where(OneKeyStocking.IsCandidate))
        {
            if (BuildingManager.Instance.GetLessGoodsBuildingItemGridById(box.GoodsData, allowEmpty: true, checkStaff: false) != null
                && ++shelvable >= ConfigManager.Instance.MinStockLimit)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>Buys boxes for every labelled grid while <paramref name="remainMoney"/> cents are left over.</summary>
    public void Stock(int remainMoney) => _debugStocker.BuyBoxes(LicensedGoods(), remainMoney);

    /// <summary>Buys single items straight onto the shelves while <paramref name="remainMoney"/> cents are left over.</summary>
    public void Replenish(int remainMoney, bool single, bool checkLabel) => _debugStocker.Replenish(remainMoney, single, checkLabel);

    /// <summary>Buys a box that hangs over the delivery spot for <paramref name="delay"/> seconds before it falls.</summary>
    public void StockSingleItem(GoodsData goods, int price, float delay)
    {
        Box box = BoxManager.Instance.CreateBox(goods, GoodsInfo.NoSkin, Box.Full);
        BoxManager.Instance.AddFreeBox(box, first: true);
        UserDataManager.Instance.AddMoney(-price / 100f, true, false, false);
        SuperMarketDataManager.Instance.AddDaySupplyCost(price);
        box.Block(true);
        StartRoutine(UnblockLater(box, delay));
    }

    private static IEnumerator<Wait> UnblockLater(Box box, float delay)
    {
        yield return Wait.Seconds(delay);
        box.Block(false);
    }

    private void CheckAutoStock()
    {
        if (GMConfigManager.Instance.AutoStock)
        {
            _debugStocker.BuyWhatRunsLow(_unlockGoodsData);
        }
    }
}
