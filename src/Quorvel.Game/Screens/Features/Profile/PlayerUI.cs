/*
 * Keeps one page of the player screen in view at a time. Opening the screen refreshes the tabs and
 * clicks the first one. A tab that is selected sends RefreshPlayerUI with itself as the message,
 * and the listener here hides the previous page and mark and remembers the new pair.
 */
namespace Quorvel.Game.Screens.Features.Profile;

/// <summary>The screen behind the avatar: the player's own upgrades, and the wardrobe.</summary>
public sealed class PlayerUI : ScreenForm
{
    [FromContent] private List<SubUI> _subUI = [];
    [FromContent] private List<PlayerUITab> _tabs = [];
    private SubUI? _lastSubUI;
    private Node? _lastTab;

    /// <summary>The picture of a skin or a vehicle.</summary>
    public static Sprite? LoadIcon(string icon) => CatalogArt.Load(AssetUtility.GetUIAsset("PlayerUI/Sprites/" + icon));

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        foreach (var page in _subUI)
        {
            page.Init();
            page.SetActive(false);
        }

        foreach (var (index, tab) in _tabs.Index())
        {
            tab.Init(index);
        }
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        if (UnlockSystemManager.Instance.IsUnlock(Feature.PlayerUpgrades) || UnlockSystemManager.Instance.IsUnlock(Feature.GarbageCanUpgrade))
        {
            MessageSystemManager.Instance.SendMessage(EventMessageType.FinishGuide, "1&" + Node.Name);
        }

        // Must come before the first click below: a missed message would leave that tab's page
        // unremembered, and so not hidden at the next choice.
        MessageSystemManager.Instance.AddListener(EventMessageType.RefreshPlayerUI, OnClickTab);
        _tabs.ForEach(tab => tab.Refresh());
        _tabs[0].OnClickTab();
    }

    protected override void OnClose(bool isShutdown, object? userData)
    {
        base.OnClose(isShutdown, userData);
        _subUI.ForEach(page => page.OnClose());
        MessageSystemManager.Instance.RemoveListener(EventMessageType.RefreshPlayerUI, OnClickTab);
    }

    private void OnClickTab(object? message)
    {
        if (message is PlayerUITab tab)
        {
            // Select sends its message before it calls its base, so the old page goes off first.
            // At the first choice both fields are null and nothing is hidden.
            _lastSubUI?.SetActive(false);
            _lastTab?.SetActive(false);
            (_lastSubUI, _lastTab) = (tab.view, tab.checkMark);
        }
    }
}
