/*
 * Keeps a store's state in public fields and dictionaries, with small methods that look entries up
 * by id. FixData converts legacy boxes and guests and brings the sales statistics up to date.
 * During the day AddGoodsSale books into today's statistics; ClearByDay then copies them to
 * yesterday, adds them to the history and empties them. Both first call
 * EnsureSalesStatisticsInitialized, because the history must hold completed days only before
 * anything is booked or closed.
 */
using System.Globalization;

namespace Quorvel.Game.Data.Records;

/// <summary>The saved state of one store; money is in cents. Field names are the save and cloud format.</summary>
public sealed class SuperMarketData
{
    /// <summary>
    /// The version from which historySalesStatistics leaves out the current day. A record at 0 or
    /// below is corrected once and then stamped with this number.
    /// </summary>
    public const int CompletedDaySalesStatisticsVersion = 1;

    public int id;
    public int money;
    public int level;
    public int exp;

    /// <summary>What is left of the extra-experience bonus; the checkout spends it.</summary>
    public int extraExpAddTimes;

    public bool opened;
    public bool openStart;
    public bool moneySuitcaseEnabled;
    public bool diamondSuitcaseEnabled;

    /// <summary>The quest state, in Base64.</summary>
    public string? questData;

    public string? currentConversationTitle;
    public string? currentFinishedTask;
    public int area;
    public string? name;

    // What stands in the store
    public OrderedDictionary<int, BuildingRestoreData> buildingRestoreDataDict = [];
    public OrderedDictionary<int, BuildingItemRestoreData> buildingItemRestoreDataDict = [];
    public bool hasHiredReceptionist;
    public OrderedDictionary<int, StaffRestoreData> staffRestoreDataDict = [];
    /// <summary>
    /// Keyed by the grid's own Id, unlike the text-keyed dictionaries below that use a table id
    /// written out by Key.
    /// </summary>
    public OrderedDictionary<string, BuildingGridRestoreData> buildingGridRestoreDataDict = [];
    public OrderedDictionary<string, int> spendMoneyPoints = [];
    public OrderedDictionary<string, int> totalMoneyDict = [];
    public OrderedDictionary<string, int> moneyPoints = [];
    public OrderedDictionary<string, int> unlockedRoomDict = [];
    public int CurrentTaskMaxMoney;
    public int CurrentShopMoney;
    public long offlineTime;
    public int totalGuest;
    public OrderedDictionary<string, int> roomGuestCount = [];

    /// <summary>Business days closed so far.</summary>
    public int day;

    public int guideGuestRemainCount;
    public List<ShelvesGoodsRestoreData> shelvesGoodsRestoreDataList = [];
    /// <summary>
    /// Legacy list, emptied by FixData once its boxes are in boxRestoreSaveDataList; the two guest
    /// lists below work the same way.
    /// </summary>
    public List<BoxRestoreData> boxRestoreDataList = [];
    public List<BoxRestoreSaveData> boxRestoreSaveDataList = [];
    public List<GuestRestoreData> guestRestoreDataList = [];
    public List<GuestRestoreSaveData> guestRestoreSaveDataList = [];
    public OrderedDictionary<string, int> adUpgradeRemainTime = [];
    public bool needRename;

    // The business day
    public int dayGusetTotal;
    public int dayGusetCar;
    public int dayGusetDissatisfied;
    public int dayGusetSatisfied;
    public int dayIncome;
    public int daySupplyCost;
    public int dayStaffCost;
    public int dayOtherCost;
    public int dayRemainTime;
    public bool dayStart;
    /// <summary>
    /// Keyed by goods id, like the two after it. A sale enters here first and reaches the history
    /// when ClearByDay runs.
    /// </summary>
    public OrderedDictionary<int, GoodsSalesStatistics> todaySalesStatistics = [];
    public OrderedDictionary<int, GoodsSalesStatistics> yesterdaySalesStatistics = [];
    public OrderedDictionary<int, GoodsSalesStatistics> historySalesStatistics = [];
    public int salesStatisticsVersion;

    // Progress
    public List<int> finishGuider = [];
    public int localRanking = -1;
    public int globalRanking = -1;
    public int rankLevel = -1;
    public List<int> showedLetterList = [];
    public List<int> showingLetterList = [];
    public List<int> licenceList = [];
    public bool newLicence;
    public List<int> newLicenceList = [];
    public bool newSpecailLicence;
    public List<int> newSpecailLicenceList = [];
    public OrderedDictionary<string, int> upgradeInfo = [];
    public OrderedDictionary<string, int> upgradeAdTimes = [];
    public List<string> officialBuyList = [];
    public bool expFixed;

    // Prices by goods id; the market's drift is in percent
    public OrderedDictionary<string, int> goodsPriceDict = [];
    public OrderedDictionary<string, int> marketPriceDict = [];
    /// <summary>
    /// The drift as it stood when the last day closed; ClearByDay fills it from marketPriceDict.
    /// </summary>
    public OrderedDictionary<string, int> lastMarketPriceDict = [];
    public OrderedDictionary<string, int> goodsPriceGradeDict = [];

    // Season pass
    public bool buyPassMaven;
    public bool buyPassElite;
    public List<int> freePassGetLevel = [];
    public List<int> mavenPassGetLevel = [];
    public List<int> elitePassGetLevel = [];
    public int passLevel;
    public int passExp;

    // Delivery
    public int extraBoxLimit;
    public bool boxLimitFixed;

    /// <summary>
    /// Replaces the stored amount and does not add to it; the getter gives 0 for an id never set.
    /// The two pairs below behave alike.
    /// </summary>
    public void SetTotalMoneyByTableId(int tableId, int money) => totalMoneyDict[Key(tableId)] = money;

    public int GetTotalMoneyByTableId(int tableId) => totalMoneyDict.GetValueOrDefault(Key(tableId));

    public void SetSpendPointByTableId(int tableId, int money) => spendMoneyPoints[Key(tableId)] = money;

    public int GetSpendPointByTableId(int tableId) => spendMoneyPoints.GetValueOrDefault(Key(tableId));

    public void SetMoneyPointWithId(int tableId, int value) => moneyPoints[Key(tableId)] = value;

    public int GetMoneyPointWithId(int tableId) => moneyPoints.GetValueOrDefault(Key(tableId));

    /// <summary>
    /// The key comes from the record itself, so a second record with the same id replaces the
    /// first. Changing BuildingId afterwards would leave the entry under its old key.
    /// </summary>
    public void AddBuildingRestoreData(BuildingRestoreData data) => buildingRestoreDataDict[data.BuildingId] = data;

    public void RemoveBuildingRestoreData(int buildingId) => buildingRestoreDataDict.Remove(buildingId);

    public BuildingRestoreData? GetBuildingRestoreDataById(int id) => buildingRestoreDataDict.GetValueOrDefault(id);

    /// <summary>
    /// Returns a new list, so a caller may remove buildings while walking through it.
    /// </summary>
    public List<int> GetBuiltBuildingList() => [.. buildingRestoreDataDict.Keys];

    public void AddBuildingGridRestoreData(BuildingGridRestoreData? data)
    {
        if (data != null)
        {
            buildingGridRestoreDataDict[data.Id] = data;
        }
    }

    public void RemoveBuildingGridRestoreData(string id) => buildingGridRestoreDataDict.Remove(id);

    public BuildingGridRestoreData? GetBuildingGridRestoreData(string id) => buildingGridRestoreDataDict.GetValueOrDefault(id);

    public void AddStaffRestoreData(StaffRestoreData data) => staffRestoreDataDict[data.TableId] = data;

    public void RemoveStaffRestoreData(int staffId) => staffRestoreDataDict.Remove(staffId);

    public StaffRestoreData? GetStaffRestoreDataById(int tableId) => staffRestoreDataDict.GetValueOrDefault(tableId);

    public bool HasStaff(int tableId) => staffRestoreDataDict.ContainsKey(tableId);

    public void AddBuildingItemRestoreData(BuildingItemRestoreData data) => buildingItemRestoreDataDict[data.TableId] = data;

    public BuildingItemRestoreData? GetBuildingItemRestoreDataById(int tableId) => buildingItemRestoreDataDict.GetValueOrDefault(tableId);

    /// <summary>Brings a record written by an older version into today's form.</summary>
    public void FixData()
    {
        EnsureSalesStatisticsInitialized();
        // Legacy boxes are converted only while the new list is empty; if it has entries, they win
        // and the old list stays as it is.
        if (boxRestoreSaveDataList.Count == 0)
        {
            boxRestoreSaveDataList.AddRange(boxRestoreDataList.Select(box => new BoxRestoreSaveData(box)));
            // Without this, the old boxes would come back on a later load once the store had no
            // boxes left in the new list.
            boxRestoreDataList.Clear();
        }

        if (guestRestoreSaveDataList.Count == 0)
        {
            // Each new record shares its goods lists with the legacy one, which is let go by the
            // Clear that follows.
            guestRestoreSaveDataList.AddRange(guestRestoreDataList.Select(guest => new GuestRestoreSaveData(guest)));
            guestRestoreDataList.Clear();
        }
    }

    /// <summary>
    /// Cheap to call repeatedly: after the first run the version is 1 and only the null checks
    /// remain. Those cover a loaded record whose dictionaries were set to null.
    /// </summary>
    public void EnsureSalesStatisticsInitialized()
    {
        todaySalesStatistics ??= [];
        yesterdaySalesStatistics ??= [];
        historySalesStatistics ??= [];
        if (salesStatisticsVersion <= 0)
        {
            // Must happen just once per record, since a second pass would subtract today's sales
            // again; the stamp below sees to that.
            TakeTodayOutOfHistory();
            salesStatisticsVersion = CompletedDaySalesStatisticsVersion;
        }
    }

    /// <summary>
    /// Copies the figures as well as the dictionary, so later bookings in the source do not show in
    /// the copy. Null entries are dropped.
    /// </summary>
    public static OrderedDictionary<int, GoodsSalesStatistics> CloneSalesStatistics(OrderedDictionary<int, GoodsSalesStatistics> source)
    {
        var copy = new OrderedDictionary<int, GoodsSalesStatistics>();
        foreach (var (goodsId, figures) in source)
        {
            if (figures != null)
            {
                copy[goodsId] = new GoodsSalesStatistics(figures);
            }
        }

        return copy;
    }

    /// <summary>
    /// A missing or null entry starts from zero. Negative amounts are allowed, and
    /// TakeTodayOutOfHistory uses them to subtract.
    /// </summary>
    public static void AddGoodsSaleTo(OrderedDictionary<int, GoodsSalesStatistics> map, int goodsId, long sales, long profit, long quantity)
    {
        var figures = map.GetValueOrDefault(goodsId) ?? new GoodsSalesStatistics { goodsId = goodsId };
        figures.sales += sales;
        figures.profit += profit;
        figures.quantity += quantity;
        // Needed for a newly made entry; for an existing one it stores the same object again.
        map[goodsId] = figures;
    }

    public void AddGoodsSale(int goodsId, int salePrice, int costPrice)
    {
        EnsureSalesStatisticsInitialized();
        // Books one unit: a price of 250 and a cost of 180 add 250 to sales, 70 to profit and 1 to
        // quantity. The cast makes the subtraction run in long, so it cannot overflow int.
        AddGoodsSaleTo(todaySalesStatistics, goodsId, salePrice, (long)salePrice - costPrice, 1);
    }

    /// <summary>Closes the books of the day.</summary>
    public void ClearByDay()
    {
        // Comes before the booking below, so that a record from an older version does not have
        // today's sales in its history already.
        EnsureSalesStatisticsInitialized();
        // A copy is required, because the Clear below would otherwise empty yesterday's figures
        // too.
        yesterdaySalesStatistics = CloneSalesStatistics(todaySalesStatistics);
        foreach (var (goodsId, figures) in yesterdaySalesStatistics)
        {
            // Adds the day to the running totals: 10 sold before and 3 today make 13.
            AddGoodsSaleTo(historySalesStatistics, goodsId, figures.sales, figures.profit, figures.quantity);
        }

        todaySalesStatistics.Clear();
        // Only counters and sums are reset; dayRemainTime and dayStart keep their values.
        dayGusetTotal = dayGusetCar = dayGusetDissatisfied = dayGusetSatisfied = 0;
        dayIncome = daySupplyCost = dayStaffCost = dayOtherCost = 0;
        day++;
        foreach (var (goodsId, drift) in marketPriceDict)
        {
            // Overwrites goods that have a drift now; goods missing from marketPriceDict keep
            // their earlier entry.
            lastMarketPriceDict[goodsId] = drift;
        }
    }

    /// <summary>
    /// The invariant culture keeps the saved keys the same whatever the device's language.
    /// </summary>
    private static string Key(int id) => id.ToString(CultureInfo.InvariantCulture);

    // Older versions booked each sale into the history at once; closing the day would count it twice.
    private void TakeTodayOutOfHistory()
    {
        foreach (var (goodsId, today) in todaySalesStatistics)
        {
            // Goods without figures today, or never booked into the history, have nothing to take
            // out.
            if (today == null || !historySalesStatistics.TryGetValue(goodsId, out var history))
            {
                continue;
            }

            // With 10 in the history and 3 today, 7 remain. With 3 and 3 all of it was sold today,
            // so the entry is removed and no row of zeros stays behind; a null entry goes the same
            // way.
            if (history != null && history.quantity > today.quantity)
            {
                AddGoodsSaleTo(historySalesStatistics, goodsId, -today.sales, -today.profit, -today.quantity);
            }
            else
            {
                historySalesStatistics.Remove(goodsId);
            }
        }
    }
}
