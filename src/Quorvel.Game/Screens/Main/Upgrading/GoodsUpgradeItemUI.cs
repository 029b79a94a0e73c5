/*
 * Lists the licensed goods of the chosen shelf families and switches the rows between price and
 * popularity upgrades. Refresh takes in the families, RefreshData turns them into goods, and
 * OnFillItem binds a row by its index in that list. A row receives the mode only when it is
 * filled, so a change of mode has to be followed by a refresh of the visible rows. The guide
 * methods put the mode and the scroll position where a lesson needs them.
 */
namespace Quorvel.Game.Screens.Main.Upgrading;

/// <summary>The list of goods whose profit or popularity can be raised, under the marketing manager's offer.</summary>
public sealed class GoodsUpgradeItemUI : CatalogPage
{
    /// <summary>
    /// Both keys are positions in upgradeModeButtons, so they must follow the order of that list.
    /// </summary>
    private const int ProfitKey = 0;
    private const int PopularityKey = 1;

    [FromContent] public Node managerButton = null!;
    [FromContent] public Node alreadyObject = null!;
    [FromContent] public List<SwitchKey> upgradeModeButtons = [];

    private List<GoodsGroupType> _goodsGroupTypeList = [];
    private List<GoodsData> _sortGoodsList = [];
    private bool _showPopularity;

    public Image AppleGuidePopularityIcon => upgradeModeButtons[PopularityKey].icon;

    public override void Init()
    {
        base.Init();
        SwitchKey.Bind(upgradeModeButtons, key => SelectUpgradeMode(key == PopularityKey));
    }

    public override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        var hasManager = UpgradeManager.Instance.IsBuy(UpgradeType.Goods);
        managerButton.SetActive(!hasManager);
        alreadyObject.SetActive(hasManager);
        SetMode(popularity: false);
    }

    public override void Refresh(object? obj = null)
    {
        if (obj is List<GoodsGroupType> families)
        {
            // The families are stored before the base refresh because RefreshData builds the goods
            // from them. Any other argument is ignored altogether.
            _goodsGroupTypeList = ShelfFamilies.FillIfEmpty(families);
            base.Refresh(obj);
        }
    }

    /// <summary>
    /// The order matters beyond display: GoodsUpgradeItem makes the first row free at level 0.
    /// </summary>
    public override void RefreshData() => _sortGoodsList = [.. ShelfFamilies.GoodsOf(_goodsGroupTypeList).Where(goods => goods.LicenceOwned)];

    public override int GetDataListCount() => _sortGoodsList.Count;

    public override void OnFillItem(int index, Node item)
    {
        NameRow(item, $"Goods{_sortGoodsList[index].Id}");
        item.Require<GoodsUpgradeItem>().Init(index, _sortGoodsList[index], _showPopularity, this);
    }

    public void OnClickManager() => UpgradeManager.Instance.BuyMarketingManager(Node.GetInParent<GoodsUpgradeUI>()!.OpenedFromQuickEntry);

    public void SelectUpgradeMode(bool popularity)
    {
        // Pressing the lit key again neither redraws the rows nor finishes a guide step.
        if (popularity == _showPopularity)
        {
            return;
        }

        SetMode(popularity);
        scroll.RefreshVisible();
        if (popularity && NewUserGuideManager.Instance.IsGuideStep(GuideStepIds.ApplePopularityTab))
        {
            MessageSystemManager.Instance.SendMessage(EventMessageType.FinishGuide, "1&ApplePopularityTab");
        }
    }

    public void RefreshAfterReward(bool popularity)
    {
        // A video may end after the page was hidden or the mode switched; the visible rows then do
        // not show what was upgraded.
        if (Node.IsActive && popularity == _showPopularity)
        {
            scroll.RefreshVisible();
        }
    }

    public void SetAppleGuideScrollLocked(bool locked)
    {
        // Locked means Vertical is false, so equal values mean the state is the opposite of the
        // one wanted. A repeated call changes nothing and does not stop the list again.
        if (scrollRect.Vertical == locked)
        {
            StopMoving();
            scrollRect.Vertical = !locked;
        }
    }

    /// <summary>Brings the list into the state that a step of the apple lesson needs, and returns the button to press.</summary>
    public Button? FindAppleGuideButton(int stepId)
    {
        // The tab step must start in price mode, because SelectUpgradeMode ignores a press on the
        // mode already shown and the step would not finish.
        SetMode(popularity: stepId == GuideStepIds.ApplePopularity);
        scroll.RefreshVisible();
        if (stepId == GuideStepIds.ApplePopularityTab)
        {
            return upgradeModeButtons[PopularityKey].button;
        }

        var index = _sortGoodsList.FindIndex(goods => goods.Id == GoodsData.AppleId);
        // Apples are missing when their licence is not owned or their family is not selected.
        if (index < 0)
        {
            return null;
        }

        // The list moves first, so that the apple's row can be there when it is asked for; without
        // a row the result is null.
        MoveToPos(GetItemPos(index));
        return scroll.RowAt(index)?.Require<GoodsUpgradeItem>().diamondButton;
    }

    public void ShowProfitForGuide()
    {
        SetMode(popularity: false);
        scroll.Rebuild(GetDataListCount());
    }

    /// <summary>
    /// Changes only the flag and the lit key; redrawing the rows is left to the caller.
    /// </summary>
    private void SetMode(bool popularity)
    {
        _showPopularity = popularity;
        SwitchKey.Light(upgradeModeButtons, popularity ? PopularityKey : ProfitKey);
    }
}
