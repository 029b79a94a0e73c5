/*
 * Hosts the tabs and pages of the shop and keeps track of which one is showing. Tabs report
 * themselves through RefreshGoodsUI, and OnClickTab then swaps the remembered page and scrolls to
 * a place or goods that was asked for on opening. OnOpen prepares the pages and listeners before
 * it picks a tab, and OnClose undoes this, settles the marks for new licences and lets held boxes
 * drop. The userData given on opening may be a saved place, a goods id, a guide step or false.
 */
namespace Quorvel.Game.Screens.Main.Catalog;

/// <summary>The screen on which boxes of goods and licences are bought.</summary>
public sealed class GoodsUI : ScreenForm
{
    private const int NoGoods = -1;

    [FromContent] public List<SubUI> goodsSubUI = [];
    [FromContent] public List<GoodsTab> goodsTabs = [];
    [FromContent] public Node newLicenceTipObject = null!;
    [FromContent] public Node newSpecialLicenceTipObject = null!;
    [FromContent] public GoodsUIItemTip goodsUIItemTip = null!;
    [FromContent] public Node specialLicenceTab = null!;

    private SubUI? _lastSubUI;
    private Node? _lastTab;
    private GoodsUIData? _goodsUIData;
    /// <summary>
    /// Waits here until a tab with a goods page is selected, and is then reset, so the jump happens
    /// once.
    /// </summary>
    private int _localGoodsId = NoGoods;
    private bool _clearNewTip;
    private bool _clearSpecialNewTip;

    /// <summary>Whether one of the two lessons that walk the player through a purchase is running.</summary>
    public static bool IsPurchaseLesson =>
        NewUserGuideManager.Instance.IsGuide(GuideIds.BuyGoods) || NewUserGuideManager.Instance.IsGuide(GuideIds.BuyLicence);

    public int CurrentTabIndex { get; private set; } = -1;

    public float GetCurrentUIPosY() => _lastSubUI?.GetCurrentUIPosY() ?? 0f;

    public override void OnClickCloseBtn()
    {
        base.OnClickCloseBtn();
        if (NewUserGuideManager.Instance.IsGuide(GuideIds.BuyGoods) || NewUserGuideManager.Instance.IsSoftGuide(GuideIds.CloseGoodsScreen))
        {
            MessageSystemManager.Instance.SendMessage(EventMessageType.FinishGuide, $"7&{Node.Name}");
        }
    }

    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        foreach (var page in goodsSubUI)
        {
            page.Init();
            page.SetActive(false);
        }

        foreach (var (index, tab) in goodsTabs.Index())
        {
            tab.Init(index);
        }
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        goodsUIItemTip.ShowTip(false);
        _clearNewTip = _clearSpecialNewTip = false;
        specialLicenceTab.SetActive(StaffManager.Instance.IsBusinessmanHire);
        // Until both purchase lessons are finished, the state is refreshed at each opening.
        if (!NewUserGuideManager.Instance.GuideIsFinish(GuideIds.BuyGoods) || !NewUserGuideManager.Instance.GuideIsFinish(GuideIds.BuyLicence))
        {
            LicenceManager.Instance.RefreshNewLicenceState();
        }

        goodsSubUI.ForEach(page => page.OnOpen(userData));
        // Has to come before the first tab is picked, since a selected tab reports itself by
        // message and the screen would otherwise not learn its current page.
        Listen(MessageSystemManager.Instance.AddListener);
        SelectFirstTab(userData);

        // The HUD opens the screen once with false, only to have its rows built.
        if (userData is false)
        {
            // Leaves before the page is shown, the guide is told or box drops are blocked.
            GameEntry.UI.CloseUIForm(UIFormId.GoodsUI);
            return;
        }

        _lastSubUI?.OnShow();
        RefreshNewTip(null);
        TellTutorial(userData);
    }

    protected override void OnResume()
    {
        base.OnResume();
        goodsSubUI.ForEach(page => page.OnResume());
    }

    protected override void OnClose(bool isShutdown, object? userData)
    {
        base.OnClose(isShutdown, userData);
        Listen(MessageSystemManager.Instance.RemoveListener);
        // A shutdown only removes the listeners; pages, licence marks and box drops are left
        // alone.
        if (isShutdown)
        {
            return;
        }

        goodsSubUI.ForEach(page => page.OnClose());
        // Done on closing, not when the tab is opened, so the marks are not refreshed in the
        // middle of a visit.
        if (_clearNewTip)
        {
            LicenceManager.Instance.RefreshNewLicenceState();
        }

        if (_clearSpecialNewTip)
        {
            LicenceManager.Instance.RefreshNewSpecialLicenceState();
        }

        // Lifts the block that TellTutorial may have set, whichever lesson is running by now.
        BoxManager.Instance.SetBlockDrop(false);
        MessageSystemManager.Instance.SendMessage(EventMessageType.OnUICloseByIdEvent, UIFormId.GoodsUI);
    }

    private void Listen(Action<EventMessageType, Action<object?>> addOrRemove)
    {
        addOrRemove(EventMessageType.RefreshGoodsUI, OnClickTab);
        addOrRemove(EventMessageType.RefreshUI, OnRefreshUI);
        addOrRemove(EventMessageType.ShowGoodsUITip, OnShowGoodsTip);
        addOrRemove(EventMessageType.RefreshMainGoods, RefreshNewTip);
        addOrRemove(EventMessageType.RefreshNewSpecialLicenceState, RefreshNewTip);
    }

    private void SelectFirstTab(object? userData)
    {
        // Anything but a saved place with a tab of 0 or more gives null, and the first tab is then
        // opened.
        _goodsUIData = userData is GoodsUIData { Tab: >= 0 } place ? place : null;
        if (userData is int goodsId)
        {
            _localGoodsId = goodsId;
        }

        goodsTabs[_goodsUIData?.Tab ?? 0].OnClickTab();
    }

    private void TellTutorial(object? userData)
    {
        // A guide step gets its purchase mask back; any other opening is reported to the guide as
        // a step done.
        if (userData is DRGuideStep step)
        {
            NewUserGuideManager.Instance.RestorePurchaseMask(step);
        }
        else
        {
            MessageSystemManager.Instance.SendMessage(EventMessageType.FinishGuide, $"1&{Node.Name}");
        }

        // A box bought in a lesson waits for the screen to close, so that the player sees it arrive.
        BoxManager.Instance.GuideBlockBoxDrop = IsPurchaseLesson;
        BoxManager.Instance.SetBlockDrop(IsPurchaseLesson);
    }

    private void OnClickTab(object? message)
    {
        if (message is not GoodsTab tab)
        {
            return;
        }

        // Only the old page and check mark are switched off here; this method does not switch the
        // new ones on.
        _lastSubUI?.SetActive(false);
        _lastTab?.SetActive(false);
        (_lastSubUI, _lastTab, CurrentTabIndex) = (tab.view, tab.checkMark, tab.Index);
        // A saved position wins over a goods id, and each is cleared once used, so later tab
        // changes do not jump again.
        if (_goodsUIData is { Pos: > 0f })
        {
            tab.view.MoveToPos(_goodsUIData.Pos);
            _goodsUIData = null;
        }
        else if (_localGoodsId > 0 && tab.view is GoodsItemUI page)
        {
            page.LocalGoodsItem(_localGoodsId);
            _localGoodsId = NoGoods;
        }

        // A tab counts if it lists licences without goods. The flags are only ever added to, so
        // one visit is remembered until closing even if other tabs follow.
        _clearNewTip |= !tab.showGoods && tab.showNormalGoods;
        _clearSpecialNewTip |= !tab.showGoods && tab.showSpecialGoods;
    }

    private void OnRefreshUI(object? form)
    {
        // The same message serves other screens, so only one that names this screen refreshes the
        // current page.
        if (form is UIFormId.GoodsUI)
        {
            _lastSubUI?.RefreshView();
        }
    }

    private void OnShowGoodsTip(object? message)
    {
        if (message is GoodsLicenceGoodsItem item)
        {
            // Stops the list first, so that the tapped icon does not slide away from its tip.
            _lastSubUI?.StopMoving();
            goodsUIItemTip.Refresh(item);
        }
    }

    private void RefreshNewTip(object? message)
    {
        // Both marks are read afresh for either message and on opening, so the message itself is
        // not looked at.
        newLicenceTipObject.SetActive(LicenceManager.Instance.ShowNewLicenceTip());
        newSpecialLicenceTipObject.SetActive(LicenceManager.Instance.ShowNewSpecialLicenceTip());
    }
}
