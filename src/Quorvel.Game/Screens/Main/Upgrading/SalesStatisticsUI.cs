/*
 * Ranks sold goods by sales, profit or quantity, for a single day or the whole history. Metric,
 * period and category live in fields, and a change to any of them ends in Refresh, which filters,
 * sorts and rebuilds the list. FillRow then reads _ranking by index, so the list's count and
 * _ranking have to change together. Init must come first, as it supplies the row filler.
 */
namespace Quorvel.Game.Screens.Main.Upgrading;

/// <summary>Ranks the goods sold on one day, or on all days so far.</summary>
public sealed class SalesStatisticsUI : Component
{
    private const int SingleDay = 0;
    private const int EveryFamilyTab = 0;

    [FromContent] public List<SwitchKey> metricButtons = [];
    [FromContent] public List<SwitchKey> periodButtons = [];
    [FromContent] public RecyclingList list = null!;
    [FromContent] public Label emptyStateText = null!;

    private List<GoodsSalesStatistics> _ranking = [];
    private SalesMetric _metric;
    private int _period;
    private int _categoryIndex;
    private List<GoodsGroupType> _categoryTypes = [];
    private bool _todayForFirstPeriod;

    public void Init()
    {
        SwitchKey.Bind(metricButtons, key => SelectMetric((SalesMetric)key));
        SwitchKey.Bind(periodButtons, SelectPeriod);
        list.FillRow = FillRow;
    }

    public void OnOpen(bool todayForFirstPeriod)
    {
        (_todayForFirstPeriod, _metric, _period) = (todayForFirstPeriod, SalesMetric.Sales, SingleDay);
        // The caption must agree with the day that Refresh picks by the same flag.
        periodButtons[SingleDay].caption.SetLocalizationText(todayForFirstPeriod ? "#sales_today" : "#sales_yesterday");
        Refresh();
    }

    /// <summary>
    /// The families are copied, so later changes to the tab's own list do not reach the ranking.
    /// </summary>
    public void SetCategory(int tabIndex, List<GoodsGroupType> families)
    {
        (_categoryIndex, _categoryTypes) = (tabIndex, [.. families]);
        Refresh();
    }

    public void Refresh()
    {
        SwitchKey.Light(metricButtons, (int)_metric);
        SwitchKey.Light(periodButtons, _period);

        var store = Saved.Store;
        // Has to run before the statistics are read below.
        store.EnsureSalesStatisticsInitialized();
        var day = _todayForFirstPeriod ? store.todaySalesStatistics : store.yesterdaySalesStatistics;
        // Goods with a quantity of 0 are left out. Equal values are ordered by goods id, so ties
        // do not change places between refreshes.
        _ranking =
        [
            .. (_period == SingleDay ? day : store.historySalesStatistics).Values
                .Where(sold => sold is { quantity: > 0 } && IsInSelectedCategory(sold))
                .OrderByDescending(GetValue)
                .ThenBy(sold => sold.goodsId),
        ];
        list.Rebuild(_ranking.Count);
        emptyStateText.Node.SetActive(_ranking.Count == 0);
    }

    private void SelectMetric(SalesMetric metric)
    {
        _metric = metric;
        Refresh();
    }

    private void SelectPeriod(int period)
    {
        _period = period;
        Refresh();
    }

    /// <summary>
    /// The sort is descending by the same metric, so entry 0 holds the maximum for the bars. It can
    /// be negative when all profits are losses.
    /// </summary>
    private void FillRow(int index, Node row) =>
        row.Require<SalesStatisticsRowUI>().Bind(_ranking[index].goodsId, _metric, GetValue(_ranking[index]), GetValue(_ranking[0]), rank: index + 1);

    /// <summary>
    /// Sorting and display both use this, so the order matches the numbers shown.
    /// </summary>
    private long GetValue(GoodsSalesStatistics sold) => _metric switch
    {
        SalesMetric.Profit => sold.profit,
        SalesMetric.Quantity => sold.quantity,
        _ => sold.sales,
    };

    /// <summary>
    /// The first tab accepts everything, even goods that GetData does not find; the other tabs
    /// leave those out.
    /// </summary>
    private bool IsInSelectedCategory(GoodsSalesStatistics sold) =>
        _categoryIndex == EveryFamilyTab || (GoodsManager.Instance.GetData(sold.goodsId) is { } goods && _categoryTypes.Contains(goods.GoodsGroupType));
}
