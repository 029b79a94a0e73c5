/*
 * Checks the saved store data on its own, without starting a game: the close of a day, the repair
 * of old records, the stored field names and the text of an offline tier. The tests build records
 * or read them from JSON, call ClearByDay, FixData or Fix, and compare the outcome. Figures turns
 * sales statistics into a tuple so that three numbers are compared at once.
 */
namespace Quorvel.Game.Tests.Data;

public sealed class StoreRecordTests
{
    [Fact]
    public void Closing_a_day_moves_its_sales_into_yesterday_and_the_history_once()
    {
        var store = new SuperMarketData { dayIncome = 500, marketPriceDict = { ["5"] = 7 }, lastMarketPriceDict = { ["6"] = -3 } };
        store.AddGoodsSale(5, salePrice: 200, costPrice: 80);
        store.AddGoodsSale(5, salePrice: 300, costPrice: 80);

        store.ClearByDay();
        // Two sales bring 200 + 300 = 500, and the profit is 500 - 2 × 80 = 340.
        Assert.Equal((2, 500, 340), Figures(store.yesterdaySalesStatistics[5]));
        // A second close with no new sales empties yesterday but must not add the same sales to
        // the history again, which stays at 2.
        store.ClearByDay();

        Assert.Empty(store.yesterdaySalesStatistics);
        Assert.Equal((2, 500, 340), Figures(store.historySalesStatistics[5]));
        Assert.Equal((2, 0), (store.day, store.dayIncome));
        // The close carries the price entry for 5 over beside the older one for 6, which is kept.
        Assert.Equal([-3, 7], store.lastMarketPriceDict.Values);
    }

    [Fact]
    public void An_old_record_is_brought_up_to_date()
    {
        var store = RecordJson.Deserialize<SuperMarketData>("""
            {
              "todaySalesStatistics": {"5": {"quantity": 3, "sales": 300, "profit": 100}, "6": {"quantity": 3}},
              "historySalesStatistics": {"5": {"quantity": 10, "sales": 1000, "profit": 400}, "6": {"quantity": 3}},
              "yesterdaySalesStatistics": null,
              "boxRestoreDataList": [{"pos": {"X": 1, "Y": 2, "Z": 3}, "goodsId": 7, "staffId": -1, "skin": [2]}],
              "guestRestoreDataList": [{"type": 4, "goodsList": [], "buyGoodsList": [7, 7, 9], "carId": 61}]
            }
            """)!;

        // FixData fills guestRestoreSaveDataList from the old list, so it must run before the
        // guest is fetched and fixed.
        store.FixData();
        var guest = store.guestRestoreSaveDataList.Single();
        guest.Fix();
        var bare = RecordJson.Deserialize<GuestRestoreSaveData>("""{"type": 2, "buyGoodsList": null, "buyGoodsInfoList": null}""")!;
        bare.Fix();
        // Lists stored as null become empty ones, so code that walks them needs no null check.
        Assert.Equal((0, 0), (bare.buyGoodsList.Count, bare.buyGoodsInfoList.Count));

        // Today's sales are taken out of the old history: 10 - 3 = 7, 1000 - 300 = 700 and 400 -
        // 100 = 300. Goods 6 falls to 0 and is dropped, which Single relies on.
        Assert.Equal((7, 700, 300), Figures(store.historySalesStatistics.Values.Single()));
        Assert.Equal((new Vector3(1, 2, 3), 7), store.boxRestoreSaveDataList.Select(box => (box.pos, box.goodsId)).Single());
        // Each id becomes an item of its own with number 1 and skin -1; the repeated 7 is not
        // merged.
        Assert.Equal([(7, 1, -1), (7, 1, -1), (9, 1, -1)], guest.buyGoodsInfoList.Select(item => (item.goodsId, item.goodsNum, item.goodsSkin)));
        Assert.Equal((4, 61), (guest.type, guest.carId));
        Assert.Empty(store.boxRestoreDataList);
        Assert.Empty(store.guestRestoreDataList);
    }

    [Fact]
    public void Restore_records_are_stored_under_their_field_names()
    {
        // The whole text is compared, so renaming or reordering a stored field fails here before
        // it can make existing saves unreadable.
        Assert.Equal("""{"_buildingId":7,"_level":2,"_workTimes":0,"_skin":0}""", RecordJson.Serialize(new BuildingRestoreData(7) { Level = 2 }));
        Assert.Equal("""{"_tableId":9,"_level":1,"_cost":10,"_beginTime":30}""", RecordJson.Serialize(new StaffRestoreData(9, 10, 30)));
        Assert.DoesNotContain("\"guest\"", RecordJson.Serialize(new GuestRestoreSaveData(1)));
    }

    /// <summary>
    /// The parts are shortest, longest and ratio, and the ratio may be a fraction, as 1/2 for 0.5.
    /// Text with only two parts leaves all three values at 0 instead of throwing.
    /// </summary>
    [Theory]
    [InlineData("0_3600_1/2", 0, 3600, 0.5f)]
    [InlineData("3600_7200_1.5", 3600, 7200, 1.5f)]
    [InlineData("60_120", 0, 0, 0f)]
    public void An_offline_tier_is_read_from_its_text(string text, int shortest, int longest, float ratio)
    {
        var tier = new OfflineConfigData(text);

        Assert.Equal((shortest, longest, ratio), (tier.MinTime, tier.MaxTime, tier.Ratio));
    }

    private static (long Quantity, long Sales, long Profit) Figures(GoodsSalesStatistics figures) => (figures.quantity, figures.sales, figures.profit);
}
