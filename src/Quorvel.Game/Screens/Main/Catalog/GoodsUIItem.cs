/*
 * Fills one row of the goods list from a GoodsData and handles its buttons. Init draws the fixed
 * parts, then RefreshState chooses the button by licence and RefreshInfo draws prices and trend,
 * ending in RefreshStock, which also answers stock messages. Buy checks the room on the floor
 * before the base class takes over, and BuySuccess books the cost and creates the box. Nearly
 * everything reads _goodsData, so Init has to run before a refresh or a click.
 */
namespace Quorvel.Game.Screens.Main.Catalog;

/// <summary>The row of one goods: its prices, its stock and the button that buys a box of it.</summary>
public sealed class GoodsUIItem : GoodsScrollItemBase
{
    private const int CerealBoxStep = 10703;
    private const string CountOfPlaces = "{0}/{1}";

    private static readonly Color s_red = new(1f, 0f, 0f, 1f);
    private static readonly Color s_green = new(0f, 176f / 255f, 0f, 1f);

    [FromContent] public Node buyLicenceBtnObject = null!;
    [FromContent] public Node lockObject = null!;
    [FromContent] public Label unlockText = null!;
    [FromContent] public Image iconImage = null!;
    [FromContent] public Label nameText = null!;
    [FromContent] public Label numText = null!;
    [FromContent] public Label currentPriceText = null!;
    [FromContent] public Label marketPriceText = null!;
    [FromContent] public Node editObject = null!;
    [FromContent] public Node currentPriceObject = null!;
    [FromContent] public Node newTipObject = null!;
    [FromContent] public Image stateIconImage = null!;
    [FromContent] public Image stockIcon = null!;
    [FromContent] public Label allStockText = null!;
    [FromContent] public Label stockText = null!;
    [FromContent] public Label warehouseStockText = null!;
    [FromContent] public Node warehouseObject = null!;

    // Taken at the first filling, which can come before the row is first shown.
    private (Color Stock, Color Price)? _layoutColors;
    private GoodsData _goodsData = null!;

    /// <summary>
    /// Reads the two colours once and keeps them. The first read must come before a refresh paints
    /// either label, or a warning colour would be remembered as the normal one.
    /// </summary>
    private (Color Stock, Color Price) LayoutColors => _layoutColors ??= (allStockText.Color, currentPriceText.Color);

    /// <summary>
    /// Can run again on the same row for other goods. The layout colours are put back first because
    /// RefreshInfo leaves the price colour alone when the price is negative, and the row would keep
    /// the red or green of the goods before.
    /// </summary>
    public void Init(GoodsData goods)
    {
        _goodsData = goods;
        (allStockText.Color, currentPriceText.Color) = LayoutColors;
        iconImage.Sprite = CatalogArt.GoodsIcon(goods);
        nameText.SetLocalizationText(goods.Goods.Name);
        numText.SetValue("x{0}", goods.GetCount());
        editObject.SetActive(goods.PriceSet);
        stockIcon.Sprite = CatalogArt.ShelfIcon(goods.GoodsGroupType);
        warehouseObject.SetActive(BuildingManager.Instance.GetBuiltRoomByType(BuildingType.Warehouse) != null);
        RefreshState();
        // A purchase is a whole box, so the price is the unit cost times the count: a cost of 120
        // and 24 pieces make 2880.
        SetPrice(GameItemType.Cash, goods.Cost * goods.GetCount());
        RefreshInfo();
    }

    public override void Buy()
    {
        // Reaching the limit already refuses: with a limit of 10, the tenth box on the floor
        // blocks the next purchase.
        if (BoxManager.Instance.GetBoxCountOnFloor() >= BoxManager.Instance.GetBoxLimit())
        {
            RefuseForLackOfRoom();
        }
        else
        {
            base.Buy();
        }

        // Also when nothing was bought: the lesson's overlay leaves the player no other button.
        if (GoodsUI.IsPurchaseLesson)
        {
            MessageSystemManager.Instance.SendMessage(EventMessageType.FinishGuide, "1&BuyButton");
        }
    }

    /// <summary>
    /// The licence is null only for goods that need none, and RefreshState hides this button for
    /// those.
    /// </summary>
    public void OnClickLicenceBuy() => MessageSystemManager.Instance.SendMessage(EventMessageType.OpenLicenceUI, _goodsData.Licence?.Id);

    public void OnClickEdit()
    {
        if (!_goodsData.PriceSet)
        {
            return;
        }

        // Read while the goods screen is still open. GoodsUIData asks the open form for its tab
        // and position, and finds none to ask once the form is gone, leaving both at -1.
        var place = new GoodsUIData();
        GameEntry.UI.CloseUIForm(UIFormId.GoodsUI);
        DialogManager.Instance.OpenUIForm(UIFormId.PriceUI, _goodsData);
        DialogManager.Instance.OpenUIForm(UIFormId.GoodsUI, place);
    }

    protected override void Listen(Action<EventMessageType, Action<object?>> addOrRemove)
    {
        base.Listen(addOrRemove);
        // Passed as a method, which gives an equal delegate on each call, so a removal finds what
        // was added.
        addOrRemove(EventMessageType.RefreshFreeBox, RefreshStock);
    }

    protected override void BuySuccess()
    {
        base.BuySuccess();
        SuperMarketDataManager.Instance.AddDaySupplyCost(Price);
        var box = BoxManager.Instance.CreateBox(_goodsData, GoodsInfo.NoSkin, Box.Full);
        // The guide's cereal box is prepared before AddFreeBox makes it one of the free boxes, and
        // only while its node is inactive.
        if (_goodsData.Id == GoodsData.CerealId && NewUserGuideManager.Instance.IsGuideStep(CerealBoxStep) && !box.Node.IsActive)
        {
            BoxManager.Instance.PrepareCerealGuideDelivery(box);
        }

        ShowMoneyTip();
        RefreshInfo();
        BoxManager.Instance.AddFreeBox(box, first: true);
        MessageSystemManager.Instance.SendMessage(EventMessageType.TriggerGuide, $"12&{_goodsData.Id}");
    }

    /// <summary>
    /// The tip opens on each refusal, but the guide on the box limit is triggered only while
    /// BoxLimitMax is false.
    /// </summary>
    private static void RefuseForLackOfRoom()
    {
        GameEntry.UI.OpenUIForm(UIFormId.TipsUI, "#delivery_spot_full");
        if (!BoxManager.Instance.BoxLimitMax())
        {
            MessageSystemManager.Instance.SendMessage(EventMessageType.TriggerGuide, "10&BoxLimit");
        }
    }

    /// <summary>
    /// Exactly one of the three nodes ends up active, as a licence has one state at a time. Goods
    /// without a licence count as bought; unlockText then keeps its old text, with lockObject
    /// switched off.
    /// </summary>
    private void RefreshState()
    {
        var state = LicenceStates.Of(_goodsData.Licence);
        buyBtnObject.SetActive(state == LicenceState.Bought);
        buyLicenceBtnObject.SetActive(state == LicenceState.ForSale);
        lockObject.SetActive(state == LicenceState.Locked);
        if (_goodsData.Licence is { } licence)
        {
            unlockText.SetLocalizationText("#level_unlock", licence.UnlockLevel);
        }
    }

    /// <summary>
    /// A negative price means that none is set: the row shows the new tip in place of the price.
    /// Against a market price of 300, a price of 250 turns red, 350 green, and 300 takes the
    /// layout's colour.
    /// </summary>
    private void RefreshInfo()
    {
        var (price, market) = (_goodsData.GetPrice(), _goodsData.GetMarketPrice());
        marketPriceText.SetLocalizationText("#market_price_x", DataFieldUtil.GetPriceStr(market));
        if (price >= 0)
        {
            currentPriceText.Color = price == market ? LayoutColors.Price : price < market ? s_red : s_green;
        }

        currentPriceText.Text = DataFieldUtil.GetPriceStr(price, "--");
        currentPriceObject.SetActive(price >= 0);
        newTipObject.SetActive(price < 0);

        var trend = _goodsData.GetCurrentDayMarketPriceChange();
        stateIconImage.Node.SetActive(trend != 0);
        stateIconImage.Sprite = CatalogArt.TrendArrow(trend);
        RefreshStock(null);
    }

    /// <summary>
    /// Serves both as message handler and as direct call. An id of other goods is ignored, while
    /// null or anything that is not an int refreshes the row.
    /// </summary>
    private void RefreshStock(object? goodsId)
    {
        if (goodsId is int id && id != _goodsData.Id)
        {
            return;
        }

        var shelfPlaces = BuildingManager.Instance.GetGoodsGridCount(_goodsData.Id);
        var rackPlaces = BuildingManager.Instance.GetWarehouseBuildingItemGridById(_goodsData.Id);
        var stock = _goodsData.GetStockBoxCount();
        // With 3 boxes in stock, 4 places on shelves and 2 on racks, this reads "3/6".
        allStockText.SetValue(CountOfPlaces, stock, shelfPlaces + rackPlaces);
        allStockText.Color = stock > 0 ? LayoutColors.Stock : s_red;
        stockText.SetValue(CountOfPlaces, _goodsData.GetShelfStockBoxCount(), shelfPlaces);
        warehouseStockText.SetValue(CountOfPlaces, _goodsData.GetWarehouseStockBoxCount(), rackPlaces);
    }
}
