/*
 * Holds the pages and tabs of the overview and swaps one page for another. OnInit prepares and
 * hides the pages; OnOpen marks their data as stale, starts listening and then clicks the starting
 * tab, so that opening takes the same path as a player's tap. A tab sends itself with
 * RefreshOverview, and OnClickTab hides the remembered page and mark before it remembers the new
 * pair.
 */
namespace Quorvel.Game.Screens.Features.Overview;

/// <summary>Sums the store up: its score and upgrades on one page, its buildings on another.</summary>
public sealed class OverviewUI : ScreenForm
{
    [FromContent] private List<OverviewSubUI> _overviewSubUis = [];
    [FromContent] private List<OverviewTab> _overviewTabs = [];
    private OverviewSubUI? _lastOverviewSubUI;
    private Node? _lastTab;

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        foreach (var page in _overviewSubUis)
        {
            page.Init();
            page.SetActive(false);
        }
    }

    /// <param name="userData">The index of the tab to begin with.</param>
    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        _overviewSubUis.ForEach(page => page.OnOpen());
        MessageSystemManager.Instance.AddListener(EventMessageType.RefreshOverview, OnClickTab);
        // Needs both steps above: the page reads its data only when marked stale, and the listener
        // hides the page left from the last opening. Without an int in userData the first tab is
        // taken.
        _overviewTabs[userData as int? ?? 0].OnClickTab();
        MessageSystemManager.Instance.SendMessage(EventMessageType.FinishGuide, "6&OverviewUI");
    }

    protected override void OnClose(bool isShutdown, object? userData)
    {
        base.OnClose(isShutdown, userData);
        MessageSystemManager.Instance.RemoveListener(EventMessageType.RefreshOverview, OnClickTab);
    }

    private void OnClickTab(object? message)
    {
        if (message is OverviewTab tab)
        {
            _lastOverviewSubUI?.SetActive(false);
            _lastTab?.SetActive(false);
            (_lastOverviewSubUI, _lastTab) = (tab.view, tab.checkMark);
        }
    }
}
