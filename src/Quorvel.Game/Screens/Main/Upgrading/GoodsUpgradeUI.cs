/*
 * Runs the marketing screen, which shows either the upgrade pages or the sales statistics.
 * SelectMainTab switches between the two, while the family tabs choose both the page and the
 * statistics' category. A chosen tab announces itself by message, and OnClickTab, listening from
 * OnOpen to OnClose, hides the previous page and remembers the new one. Until the marketing office
 * is built, the screen opens on the statistics and the upgrades key only brings up a tip.
 */
namespace Quorvel.Game.Screens.Main.Upgrading;

/// <summary>The marketing office's screen: upgrades for each goods, and the sales statistics.</summary>
public sealed class GoodsUpgradeUI : ScreenForm, IOfficeScreen
{
    // The pages lie inside upgradesContent, which alone decides whether they or the statistics are seen.
    [FromContent] public List<GoodsUpgradeItemUI> goodsSubUI = [];
    [FromContent] public List<GoodsUpgradeTab> goodsTabs = [];
    [FromContent] public Node upgradesContent = null!;
    [FromContent] public SalesStatisticsUI salesStatisticsUI = null!;
    [FromContent] public SwitchKey upgradesButton = null!;
    [FromContent] public SwitchKey salesButton = null!;
    [FromContent] public Node lockedTip = null!;

    private SubUI? _lastSubUI;
    /// <summary>
    /// The mark of the last chosen tab, kept with its page so that the next choice can hide both;
    /// null before the first.
    /// </summary>
    private Node? _lastTab;
    /// <summary>
    /// Looked up once per opening, so the lock does not change while the screen is open.
    /// </summary>
    private bool _isMarketingOfficeBuilt;

    public bool OpenedFromQuickEntry { get; private set; }

    public int CurrentTabIndex { get; private set; } = -1;

    public bool IsSalesVisible => salesStatisticsUI.Node.IsActiveSelf;

    public void SelectMainTab(bool showSales)
    {
        upgradesContent.SetActive(!showSales);
        salesStatisticsUI.Node.SetActive(showSales);
        upgradesButton.Show(!showSales, locked: !_isMarketingOfficeBuilt);
        salesButton.Show(showSales);
        if (showSales)
        {
            salesStatisticsUI.Refresh();
        }
    }

    public void OnClickUpgradesTab()
    {
        if (_isMarketingOfficeBuilt)
        {
            SelectMainTab(showSales: false);
        }
        else
        {
            lockedTip.SetActive(true);
        }
    }

    public void HideLockedTip() => lockedTip.SetActive(false);

    public GoodsUpgradeItemUI? PrepareAppleUpgradeGuide()
    {
        SelectMainTab(showSales: false);
        // Goes through the tab as a press would, because OnClickTab sets _lastSubUI from the tab's
        // message. The screen must therefore be open and listening, or the page returned is an
        // earlier one or null.
        goodsTabs[0].OnClickTab();
        return _lastSubUI as GoodsUpgradeItemUI;
    }

    public void ShowProfitForGuide()
    {
        if (_lastSubUI is GoodsUpgradeItemUI page)
        {
            SelectMainTab(showSales: false);
            page.ShowProfitForGuide();
        }
    }

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        foreach (var page in goodsSubUI)
        {
            page.Init();
            // Pages start hidden, since OnClickTab hides only the one chosen before.
            page.SetActive(false);
        }

        // A tab is numbered by its place among its siblings. SalesStatisticsUI takes tab 0 as all
        // families, so reordering the nodes changes what the statistics show.
        goodsTabs.ForEach(tab => tab.Init(tab.Node.SiblingIndex));
        salesStatisticsUI.Init();
        upgradesButton.button.Clicked += OnClickUpgradesTab;
        salesButton.button.Clicked += () => SelectMainTab(showSales: true);
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        // Any other userData, null included, leaves both origins false.
        var fromSummary = userData is GoodsUpgradeOpenContext.FromSummary;
        OpenedFromQuickEntry = userData is GoodsUpgradeOpenContext.FromQuickEntry;
        _isMarketingOfficeBuilt = BuildingManager.Instance.GetBuiltRoomByType(BuildingType.MarketingOfficial) != null;
        HideLockedTip();
        goodsSubUI.ForEach(page => page.OnOpen(userData));
        // The listener must be in place before the first tab is chosen below, or that choice would
        // go unheard.
        MessageSystemManager.Instance.AddListener(EventMessageType.RefreshGoodsUpgradeUI, OnClickTab);
        goodsTabs[0].OnClickTab();
        // Resets metric and period but keeps the category that the first tab has just set.
        salesStatisticsUI.OnOpen(todayForFirstPeriod: fromSummary);
        SelectMainTab(showSales: fromSummary || !_isMarketingOfficeBuilt);
        // The guide check is queued only when the upgrades are in view and the manager is still
        // for sale.
        if (!IsSalesVisible && !UpgradeManager.Instance.IsBuy(UpgradeType.Goods))
        {
            UIStateManger.Instance.PushState(UIStateType.CheckGuideState, $"6&{Node.Name}");
        }
    }

    protected override void OnClose(bool isShutdown, object? userData)
    {
        OpenedFromQuickEntry = false;
        base.OnClose(isShutdown, userData);
        goodsSubUI.ForEach(page => page.OnClose());
        // Without this a closed screen would go on reacting to tabs, and the next opening would
        // add the listener again.
        MessageSystemManager.Instance.RemoveListener(EventMessageType.RefreshGoodsUpgradeUI, OnClickTab);
        HideLockedTip();
        MessageSystemManager.Instance.SendMessage(EventMessageType.OnUICloseByIdEvent, UIFormId.GoodsUpgradeUI);
    }

    private void OnClickTab(object? message)
    {
        if (message is not GoodsUpgradeTab tab)
        {
            return;
        }

        // GoodsUpgradeTab sends its message before the base Select runs, so hiding comes first
        // even when the same tab is chosen twice.
        _lastSubUI?.SetActive(false);
        _lastTab?.SetActive(false);
        (_lastSubUI, _lastTab, CurrentTabIndex) = (tab.view, tab.checkMark, tab.Index);
        salesStatisticsUI.SetCategory(tab.Index, tab.type);
    }
}
