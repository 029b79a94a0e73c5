/*
 * Shows its page, ticks itself and refreshes the page when tapped.
 */
namespace Quorvel.Game.Screens.Features.Overview;

/// <summary>The button of one of the overview's pages.</summary>
public sealed class OverviewTab : Component
{
    [FromContent] public OverviewSubUI view = null!;
    [FromContent] public Node checkMark = null!;

    public void OnClickTab()
    {
        // Has to come before the page is shown: OverviewUI answers by hiding the last page and
        // mark, which may be this tab's own.
        MessageSystemManager.Instance.SendMessage(EventMessageType.RefreshOverview, this);
        view.SetActive(true);
        checkMark.SetActive(true);
        view.Refresh();
    }

    protected override void OnCreate() => checkMark.SetActive(false);
}
