/*
 * Spends the store's cash on stock along two paths. One orders whole boxes through
 * GoodsManager.StockSingleItem, which charges for them and puts them among the free boxes; the
 * other pays for single items and sets them into shelf cells, first in grids that already carry a
 * goods, then in newly assigned ones. Costs and cash are whole cents, and remainMoney is the sum a
 * purchase must leave over. The purchases of one Replenish run are collected for its log, while
 * half-unpacked boxes carry over from run to run.
 */
namespace Quorvel.Game.World.Goods;

/// <summary>The debug panel's ways of filling the store: buying boxes, or single items straight onto the shelves.</summary>
internal sealed class DebugStocker
{
    private const float DropInterval = 0.1f;

    private readonly OrderedDictionary<GoodsData, int> _boughtItems = [];

    // Items left in the imaginary box each goods is being unpacked from; a used-up one earns the garbage can's reward.
    private readonly Dictionary<int, int> _boxDic = [];

    private static long Cash => Saved.Store.money;

    private static bool FloorIsFull => BoxManager.Instance.GetBoxCountOnFloor() >= BoxManager.Instance.GetBoxLimit();

    /// <summary>Buys one box of every priced goods of which less than a box is left.</summary>
    public void BuyWhatRunsLow(IEnumerable<GoodsData> onSale)
    {
        // The floor is checked again before each goods, so a purchase that fills it ends the
        // round.
        foreach (GoodsData goods in onSale.TakeWhile(_ => !FloorIsFull))
        {
            if (goods.PriceSet && GoodsManager.Instance.GetGoodsCount(goods) < goods.GetCount() && Cash >= BoxCost(goods))
            {
                GoodsManager.Instance.StockSingleItem(goods, BoxCost(goods), 0f);
            }
        }
    }

    /// <summary>Buys until there is a box of each goods for every grid labelled for it.</summary>
    public void BuyBoxes(IEnumerable<GoodsData> licensed, int remainMoney)
    {
        int bought = 0;
        foreach (GoodsData goods in licensed)
        {
            while (true)
            {
                // Too little money or a full floor ends the whole run, later goods included.
                if (Cash - BoxCost(goods) < remainMoney || FloorIsFull)
                {
                    return;
                }

                if (!LacksABox(goods))
                {
                    break;
                }

                // The first box falls at once, the second after 0.1 seconds, the third after 0.2,
                // so they drop one by one.
                GoodsManager.Instance.StockSingleItem(goods, BoxCost(goods), bought++ * DropInterval);
            }
        }
    }

    public void Replenish(int remainMoney, bool single, bool checkLabel)
    {
        _boughtItems.Clear();
        if (remainMoney >= Cash)
        {
            return;
        }

        OrderedDictionary<GoodsData, int> gridCounts = [];
        if (FillLabelledGrids(gridCounts, remainMoney, single))
        {
            FillNewGrids(gridCounts, remainMoney, single, checkLabel);
        }

        LogReplenish();
    }

    private static int BoxCost(GoodsData goods) => goods.Cost * goods.GetCount();

    private static bool LacksABox(GoodsData goods)
    {
        BuildingManager buildings = BuildingManager.Instance;
        int grids = buildings.GetGoodsGridCount(goods.Id) + buildings.GetWarehouseBuildingItemGridById(goods.Id);
        // With boxes of 12 and two grids there is room for 24: holding 12 still lacks a box, while
        // holding 13 leaves only 11 free and does not.
        return goods.GetCount() * grids - GoodsManager.Instance.GetGoodsCount(goods) >= goods.GetCount();
    }

    private static void Raise(OrderedDictionary<GoodsData, int> counts, GoodsData goods, int by = 1) =>
        counts[goods] = (counts.TryGetValue(goods, out int count) ? count : 0) + by;

    /// <returns>Whether to go on to grids that have no goods yet.</returns>
    private bool FillLabelledGrids(OrderedDictionary<GoodsData, int> gridCounts, int remainMoney, bool single)
    {
        foreach (BuildingItemGrid grid in BuildingManager.Instance.BuildingItemGridList.Where(grid => !grid.IsRack))
        {
            if (GoodsManager.Instance.GetData(grid.GetGoodsId()) is not { } goods)
            {
                continue;
            }

            Raise(gridCounts, goods);
            // The grid is filled before single is looked at; with single set, the run ends at the
            // first grid that took an item.
            if ((ReplenishSingleGoods(grid, goods, remainMoney) && single) || Cash <= remainMoney)
            {
                return false;
            }
        }

        return true;
    }

    private void FillNewGrids(OrderedDictionary<GoodsData, int> gridCounts, int remainMoney, bool single, bool checkLabel)
    {
        BuildingManager buildings = BuildingManager.Instance;
        foreach (GoodsData goods in GoodsManager.Instance.ConfigDic.Values.Where(goods => goods.LicenceOwned))
        {
            // Adding 0 lists licensed goods that have no grid yet, without changing the counts
            // already taken.
            Raise(gridCounts, goods, by: 0);
        }

        while (gridCounts.Count > 0)
        {
            // The goods with the fewest grids goes first; on a tie, the one listed earlier.
            GoodsData goods = gridCounts.MinBy(pair => pair.Value).Key;
            if (Cash - BoxCost(goods) < remainMoney)
            {
                // Goods whose box costs as much or more are out of reach too. ToList finishes the
                // query before anything is removed from the dictionary it reads.
                gridCounts.Keys.Where(other => BoxCost(other) >= BoxCost(goods)).ToList().ForEach(other => gridCounts.Remove(other));
                continue;
            }

            BuildingItemGrid? grid = buildings.GetEmptyBuildingItemGrid(goods, allowEmptyLabel: !checkLabel, checkStaff: false)
                ?? buildings.GetEmptyBuildingItemGrid(goods.GoodsGroupType, checkLabel ? goods.Id : -1);
            if (grid == null)
            {
                // Dropping goods that find no grid lets the loop end.
                gridCounts.Remove(goods);
                continue;
            }

            grid.InitGoodsData(goods);
            ReplenishSingleGoods(grid, goods, remainMoney);
            Raise(gridCounts, goods);
            if (single)
            {
                return;
            }
        }
    }

    private bool ReplenishSingleGoods(BuildingItemGrid grid, GoodsData goods, int remainMoney)
    {
        bool placed = false;
        while (!grid.InUse && grid.GetFirstEmptyCell() is { } cell && Cash - goods.Cost >= remainMoney)
        {
            if (!goods.PriceSet)
            {
                // Goods not yet priced take today's market price, before upgrades.
                goods.ResetPrice(goods.MarketPrice);
                goods.PriceSet = true;
            }

            // AddMoney is given currency units, the supply cost cents: an item of 250 cents is
            // booked as -2.5 and 250.
            UserDataManager.Instance.AddMoney(-goods.Cost / 100f, true, false, true);
            SuperMarketDataManager.Instance.AddDaySupplyCost(goods.Cost);

            GoodsItem item = GoodsManager.Instance.GetGoodsItem(goods.Goods.Type, addStock: false);
            item.SetSkin(GoodsInfo.NoSkin);
            grid.PlaySinglePutAni(item, cell, 0f, isPlayer: false);
            cell.SetGoodsItem(item);
            Raise(_boughtItems, goods);
            UnpackOne(goods);
            placed = true;
        }

        return placed;
    }

    private void UnpackOne(GoodsData goods)
    {
        // A box of 12 starts at 12, so the first item leaves 11; the twelfth leaves 0, which
        // resets the count to 12 and pays the reward if a garbage can is built.
        int left = _boxDic.GetValueOrDefault(goods.Id, goods.GetCount()) - 1;
        _boxDic[goods.Id] = left > 0 ? left : goods.GetCount();
        if (left <= 0 && BuildingManager.Instance.GetBuiltRoomByType(BuildingType.GarbageCan) is GarbageCan can)
        {
            can.AddReward(false);
        }
    }

    private void LogReplenish()
    {
        foreach ((GoodsData goods, int count) in _boughtItems)
        {
            string name = LanguageManager.Instance.GetString(goods.Goods.Name);
            string spent = DataFormatUtil.MoneyFormat(count * goods.Cost / 100f, GameItemType.Cash, "$");
            Log.Info($"补货[{name}]:{count}个,花费{spent}");
        }
    }
}
