/*
 * Joins two lists into one scroll list: the owned goods come first and the licences follow, so a
 * row index minus the goods count gives the licence. A GoodsTab passed to Refresh decides what is
 * listed, and it has to arrive before anything is filled or sorted, because those steps read its
 * flags. The page listens for messages from OnOpen to OnClose, and a routine that runs one frame
 * late locks scrolling during purchase lessons.
 */
namespace Quorvel.Game.Screens.Main.Catalog;

/// <summary>The page of a goods tab: the goods that the store may stock, then the licences for more.</summary>
public sealed class GoodsItemUI : CatalogPage
{
    /// <summary>
    /// Licences with this unlock level or a higher one are kept out of the list.
    /// </summary>
    private const int HiddenLicenceLevel = 999;
    private const float LicenceLessonDelay = 0.1f;
    private const string BoxLimitSeen = "6&BoxLimit";

    [FromContent] public Label title = null!;
    [FromContent] public Label boxNumText = null!;
    [FromContent] public Node boxLimitExpansionBtnObject = null!;
    [FromContent] public Node defaultSortingBtnObject = null!;
    [FromContent] public Node stockSortingBtnObject = null!;

    private List<GoodsData> _sortGoodsList = [];
    private List<DRLicence> _sortLicenceList = [];
    private HashSet<int> _licenceIdList = [];
    private GoodsTab _goodsTab = null!;
    private GoodsSortingType _goodsSortingType;
    private Routine? _checkGuideRoutine;

    public override void Refresh(object? obj = null)
    {
        // Any other argument, null included, is ignored, and the page keeps its tab, order and
        // rows.
        if (obj is GoodsTab tab)
        {
            _goodsTab = tab;
            title.SetLocalizationText(tab.titleKey);
            RefreshSorting(GoodsSortingType.Default);
        }
    }

    public override void RefreshData()
    {
        // Goods go first, because this call also collects the licence ids by which RefreshLicence
        // filters.
        RefreshGoods();
        RefreshLicence();
    }

    /// <summary>Lets the goods of a licence just bought join the list while the rows on screen stay where they are.</summary>
    public override void RefreshView()
    {
        var (countBefore, position) = (GetDataListCount(), GetCurrentUIPosY());
        // The licences are not refilled here, so the one just bought keeps its place among them.
        RefreshGoods();
        scroll.Rebuild(GetDataListCount());
        // With 10 rows before and 12 now, the position of row 2 is added to the old scroll
        // position, which makes up for the two rows put in above. Max keeps the index from going
        // below 0 if the list got shorter.
        MoveToPos(GetItemPos(Math.Max(0, GetDataListCount() - countBefore)) + position);
        Timer.Instance.DoTask(() => MessageSystemManager.Instance.SendMessage(EventMessageType.FinishGuide, "1&BuyButton"), LicenceLessonDelay);
    }

    public override int GetDataListCount() => _sortGoodsList.Count + _sortLicenceList.Count;

    public override void OnFillItem(int index, Node item)
    {
        var row = item.Require<GoodsScrollItem>();
        if (index < _sortGoodsList.Count)
        {
            NameRow(item, $"Goods{_sortGoodsList[index].Id}");
            row.Init(_sortGoodsList[index]);
        }
        else
        {
            var licence = _sortLicenceList[index - _sortGoodsList.Count];
            NameRow(item, $"Licence{licence.Id}");
            row.Init(licence);
        }
    }

    public override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        OnRefreshBoxText(null);
        Listen(MessageSystemManager.Instance.AddListener);
    }

    public override void OnShow() => StartCheckGuide();

    public override void OnResume() => StartCheckGuide();

    public override void OnClose()
    {
        StopRoutine(ref _checkGuideRoutine);
        MessageSystemManager.Instance.SendMessage(EventMessageType.FinishGuide, BoxLimitSeen);
        Listen(MessageSystemManager.Instance.RemoveListener);
    }

    /// <summary>Scrolls to the goods, or to the licence that it still needs, and points at the buy button.</summary>
    public void LocalGoodsItem(int goodsId)
    {
        if (GoodsManager.Instance.GetData(goodsId) is not { } goods)
        {
            return;
        }

        // Goods without an owned licence have no row of their own, so the row of their licence is
        // sought instead. The lookup relies on LicenceOwned being true wherever Licence is null.
        // Goods that this tab does not list give -1, and the page stays where it is.
        var index = goods.LicenceOwned ? _sortGoodsList.IndexOf(goods) : RowOfLicence(goods.Licence!.Id);
        if (index >= 0)
        {
            MoveToPos(GetItemPos(index));
            scroll.RowAt(index)?.Require<GoodsScrollItem>().ShowGuide();
        }
    }

    public void RefreshSorting(GoodsSortingType order)
    {
        _goodsSortingType = order;
        // Each button shows only while the other order is in force, and a tab without goods shows
        // neither.
        defaultSortingBtnObject.SetActive(_goodsTab.showGoods && order == GoodsSortingType.Stock);
        stockSortingBtnObject.SetActive(_goodsTab.showGoods && order == GoodsSortingType.Default);
        base.Refresh();
    }

    public void OnClickDefaultSortingBtn() => RefreshSorting(GoodsSortingType.Default);

    public void OnClickStockSortingBtn() => RefreshSorting(GoodsSortingType.Stock);

    public void OnClickExtraBtn()
    {
        MessageSystemManager.Instance.SendMessage(EventMessageType.FinishGuide, BoxLimitSeen);
        if (!BoxManager.Instance.BoxLimitMax())
        {
            DialogManager.Instance.HideAllLoadedUIForms();
            GameEntry.UI.OpenUIForm(UIFormId.BoxLimitExpansionUI);
        }
    }

    /// <summary>
    /// Takes AddListener or RemoveListener, so that opening and closing always handle the same set
    /// of messages.
    /// </summary>
    private void Listen(Action<EventMessageType, Action<object?>> addOrRemove)
    {
        addOrRemove(EventMessageType.OpenLicenceUI, OnOpenLicenceUI);
        addOrRemove(EventMessageType.GuideFinish, OnGuideFinished);
        addOrRemove(EventMessageType.RefreshFreeBox, OnRefreshBoxText);
        addOrRemove(EventMessageType.RefreshBoxLimit, OnRefreshBoxText);
    }

    private void RefreshGoods()
    {
        var all = ShelfFamilies.GoodsOf(ShelfFamilies.FillIfEmpty(_goodsTab.type)).OrderBy(goods => goods.Goods.Sort).ToList();
        // Taken from all goods of the tab, owned or not, so that bought licences can be listed
        // too. The set folds goods that share a licence into one id.
        _licenceIdList = [.. all.Where(ListsLicenceOf).Select(goods => goods.Licence!.Id)];

        var listed = all.Where(goods => _goodsTab.showGoods && goods.LicenceOwned);
        // OrderBy is stable, so goods with equally many boxes in stock keep their Sort order from
        // above.
        _sortGoodsList = [.. _goodsSortingType == GoodsSortingType.Stock ? listed.OrderBy(goods => goods.GetStockBoxCount()) : listed];
    }

    private bool ListsLicenceOf(GoodsData goods) =>
        goods.Licence is not null && (goods.IsSpecial() ? _goodsTab.showSpecialGoods : _goodsTab.showNormalGoods);

    private void RefreshLicence()
    {
        var byState = Table.All<DRLicence>()
            .Where(row => _goodsTab.showLicence && _licenceIdList.Contains(row.Id) && row.UnlockLevel < HiddenLicenceLevel)
            .ToLookup(LicenceStates.Of);
        // Licences that can be bought now come first, then the locked ones from the lowest unlock
        // level up, then those already bought. A state without licences gives an empty group, not
        // an error.
        _sortLicenceList =
        [
            .. byState[LicenceState.ForSale],
            .. byState[LicenceState.Locked].OrderBy(row => row.UnlockLevel),
            .. byState[LicenceState.Bought],
        ];
    }

    /// <summary>
    /// Gives the row in the joined list, or -1 if the licence is not listed: after 8 goods, the
    /// third licence has place 2 and so row 10.
    /// </summary>
    private int RowOfLicence(int id) => _sortLicenceList.FindIndex(row => row.Id == id) is >= 0 and var place ? _sortGoodsList.Count + place : -1;

    private void OnOpenLicenceUI(object? licenceId)
    {
        if (licenceId is int id && RowOfLicence(id) is >= 0 and var row)
        {
            GlideToRow(row);
        }
    }

    private void OnRefreshBoxText(object? message)
    {
        boxNumText.SetValue("{0}/{1}", BoxManager.Instance.GetBoxCountOnFloor(), BoxManager.Instance.GetBoxLimit());
        boxLimitExpansionBtnObject.SetActive(!BoxManager.Instance.BoxLimitMax());
    }

    private void OnGuideFinished(object? message) => StartCheckGuide();

    private void StartCheckGuide()
    {
        // The screen resumes all its pages, including those that are not showing, and these are
        // passed over here. Stopping the old routine first leaves one check running at a time.
        if (Node.IsActive)
        {
            StopRoutine(ref _checkGuideRoutine);
            _checkGuideRoutine = StartRoutine(LockScrollingInLessons());
        }
    }

    private IEnumerator<Wait> LockScrollingInLessons()
    {
        // A guide that has just finished is still the current one in this frame.
        yield return Wait.NextFrame;
        // Set both ways, so the first check after a lesson turns scrolling on again.
        scrollRect.Enabled = !GoodsUI.IsPurchaseLesson;
        _checkGuideRoutine = null;
    }
}
