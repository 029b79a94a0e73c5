/*
 * Starts and stops the revenue count kept by GMConfigManager and mirrors its tables as rows cloned
 * from one template. While the count runs, OnUpdate redraws the rows and ends the run at the time
 * limit. RowFor creates a row the first time its key turns up and reuses it afterwards, and the
 * order on screen comes from moving siblings about on each redraw.
 */
using System.Globalization;

namespace Quorvel.Game.Screens.Features.Debugging;

/// <summary>Runs and shows the revenue statistic: the grand total, the sums by kind of building, then each area.</summary>
public sealed class GMRevenueUI : Component
{
    /// <summary>
    /// Any value that is not above zero means no limit, as OnUpdate tests for &gt; 0.
    /// </summary>
    private const int NoLimit = -1;

    /// <summary>
    /// These three caches hold the rows now under the content node; they must be emptied whenever
    /// those nodes are removed.
    /// </summary>
    private readonly Dictionary<int, GMRevenueItem> _headings = [];
    private readonly Dictionary<(int Area, BuildingType Type), GMRevenueItem> _itemDictionary = [];
    private readonly Dictionary<BuildingType, GMRevenueItem> _itemTotalDictionary = [];

    [FromContent] private Label _revenueTimeText = null!;
    [FromContent] private Node _revenueContentTransform = null!;
    [FromContent] private Node _revenueItemObject = null!;
    [FromContent] private Node _revenueStarBtnObject = null!;
    [FromContent] private Node _revenueEndObject = null!;
    [FromContent] private TextEntry _countdownInputField = null!;
    [FromContent] private Button _endButton = null!;

    private GMRevenueItem _totalRevenueItem = null!;
    private int _revenueLimitTime = NoLimit;

    private static GMConfigManager Statistic => GMConfigManager.Instance;

    public void OnClickRevenueStart()
    {
        Statistic.SetCalculateRevenue(true);
        ClearRevenueItem();
        RefreshControls();
        MessageSystemManager.Instance.SendMessage(EventMessageType.DisablePlayerMovingEvent);
    }

    public void OnClickRevenueEnd()
    {
        Statistic.SetCalculateRevenue(false);
        // OnUpdate stops redrawing once the count is off, so the closing figures are written here.
        RefreshRevenueText();
        RefreshControls();
        MessageSystemManager.Instance.SendMessage(EventMessageType.EnablePlayerMovingEvent);
    }

    protected override void OnCreate()
    {
        _revenueItemObject.SetActive(false);
        // The limit is in seconds and applies once the text is submitted; text that is no whole
        // number lifts it.
        _countdownInputField.Submitted += text => _revenueLimitTime = int.TryParse(text, CultureInfo.InvariantCulture, out var seconds) ? seconds : NoLimit;
        // Redrawing and clearing both use this row without a null check, so it has to exist before
        // either runs.
        _totalRevenueItem = CreateRevenueItem();
        _totalRevenueItem.Init();
    }

    protected override void OnEnable()
    {
        RefreshControls();
        RefreshRevenueText();
    }

    protected override void OnUpdate()
    {
        if (!Statistic.CalculateRevenue)
        {
            return;
        }

        RefreshRevenueText();
        if (_revenueLimitTime > 0 && Statistic.RevenueTime >= _revenueLimitTime)
        {
            // Ends the run through the button itself, so that whatever is wired to its click runs
            // as for a tap.
            _endButton.RaiseClick();
        }
    }

    private void RefreshControls()
    {
        _revenueStarBtnObject.SetActive(!Statistic.CalculateRevenue);
        _revenueEndObject.SetActive(Statistic.CalculateRevenue);
    }

    private void ClearRevenueItem()
    {
        // Spares the template, which later rows are cloned from, and the grand total, which is
        // created only once. The caches go with the nodes, or RowFor would hand out removed rows.
        _revenueContentTransform.ClearAllChildren(_revenueItemObject, _totalRevenueItem.Node);
        _headings.Clear();
        _itemDictionary.Clear();
        _itemTotalDictionary.Clear();
        _totalRevenueItem.Init();
    }

    private GMRevenueItem CreateRevenueItem() => _revenueItemObject.Clone(_revenueContentTransform, row => row.SetActive(true)).Require<GMRevenueItem>();

    private GMRevenueItem RowFor<TKey>(Dictionary<TKey, GMRevenueItem> rows, TKey key, Action<GMRevenueItem> init)
        where TKey : notnull
    {
        if (!rows.TryGetValue(key, out var row))
        {
            // Stores the new row and then titles it; init does not run for a row that is already
            // known.
            init(rows[key] = row = CreateRevenueItem());
        }

        return row;
    }

    private void RefreshRevenueText()
    {
        _revenueTimeText.Text = Statistic.RevenueTime.ToString(CultureInfo.InvariantCulture);
        var lines = new List<(BuildingType Type, int Total, int Last)>();
        foreach (var (area, byType) in Statistic.RevenueTotal)
        {
            // Moving the heading to the end, and then each of its kinds after it, keeps every area
            // together in table order, even when a kind is first booked late.
            RowFor(_headings, area, row => row.Init(area)).Node.SetAsLastSibling();
            foreach (var (type, total) in byType)
            {
                var item = RowFor(_itemDictionary, (area, type), row => row.Init(type));
                item.Node.SetAsLastSibling();
                lines.Add((type, total, Statistic.RevenueAverage.Of(area, type)));
                item.Refresh(total, lines[^1].Last);
            }
        }

        foreach (var kind in lines.GroupBy(line => line.Type))
        {
            var sum = RowFor(_itemTotalDictionary, kind.Key, row => row.Init(kind.Key));
            sum.Refresh(kind.Sum(line => line.Total), kind.Sum(line => line.Last));
            // Each sum goes to the very top, so the kinds end up reversed: A then B gives B, A.
            // The grand total is moved last and so lands above them.
            sum.Node.SetAsFirstSibling();
        }

        _totalRevenueItem.Refresh(lines.Sum(line => line.Total), lines.Sum(line => line.Last));
        _totalRevenueItem.Node.SetAsFirstSibling();
    }
}
