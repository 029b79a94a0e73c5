/*
 * Fills a licence row from its table entry: icons cloned from two hidden templates, a name if
 * there is one goods only, the state and the price. The base class takes the payment and then
 * calls BuySuccess, which records the purchase and sends a message that makes the matching row
 * float the amount paid. Rows are reused, so Init has to set everything that depends on the
 * licence.
 */
using System.Globalization;

namespace Quorvel.Game.Screens.Main.Catalog;

/// <summary>The row of one licence: the goods that it allows, the shelf that they need and its price.</summary>
public sealed class GoodsLicenceItem : GoodsScrollItemBase
{
    [FromContent] public Node alreadyGetObject = null!;
    [FromContent] public Node lockObject = null!;
    [FromContent] public Label unlockText = null!;
    [FromContent] public GoodsLicenceGoodsItem goodsItem = null!;
    [FromContent] public GoodsLicenceShelvesItem shelvesItem = null!;
    [FromContent] public Node contentTransform = null!;
    [FromContent] public Node newTipObject = null!;
    [FromContent] public Node? goodsNameObject;
    [FromContent] public Label? goodsNameText;

    private DRLicence _config = null!;

    public void Init(DRLicence licence)
    {
        _config = licence;
        unlockText.SetLocalizationText("#level_unlock", licence.UnlockLevel);

        // The ids are parted by semicolons, so "3;7;" gives two goods, as the empty end is
        // dropped. An id without data stays in the list as null.
        var goods = licence.Goods.Split(';', StringSplitOptions.RemoveEmptyEntries)
            .Select(id => GoodsManager.Instance.GetData(int.Parse(id, CultureInfo.InvariantCulture)))
            .ToList();
        RefreshContent(goods);
        // Two or more goods, none, or a single unknown one all give null, which hides the name.
        RefreshGoodsName(goods is [var only] ? only : null);
        RefreshState();

        // The price text holds the number of the currency and then the amount, parted by an
        // underscore.
        var price = licence.Price.Split('_');
        SetPrice((GameItemType)int.Parse(price[0], CultureInfo.InvariantCulture), DataFieldUtil.GetPriceInt(price[1]));
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // These two serve only as templates; AddToStrip switches each copy on.
        goodsItem.Node.SetActive(false);
        shelvesItem.Node.SetActive(false);
    }

    protected override void Listen(Action<EventMessageType, Action<object?>> addOrRemove)
    {
        base.Listen(addOrRemove);
        addOrRemove(EventMessageType.ShowGoodsMoneyTip, ShowGoodsMoneyTip);
    }

    protected override void BuySuccess()
    {
        // Buying refills the list, after which this row may show something else.
        var licence = _config;
        base.BuySuccess();
        // Only cash purchases count towards the day's costs; diamonds are left out.
        if (PriceType == GameItemType.Cash)
        {
            SuperMarketDataManager.Instance.AddDayOtherCost(Price);
        }

        RemoveNewLicenceState();
        LicenceManager.Instance.Buy(licence.Id);
        GoodsManager.Instance.RefreshUnlockGoodsData();
        RefreshState();
        // Sent by id instead of calling ShowMoneyTip here, because another row may show this
        // licence by now. The row that holds the id answers.
        MessageSystemManager.Instance.SendMessage(EventMessageType.ShowGoodsMoneyTip, licence.Id);
    }

    private void RemoveNewLicenceState()
    {
        if (_config.IsSpecial == LicenceManager.Special)
        {
            LicenceManager.Instance.RemoveNewSpecialLicenceState(_config.Id);
        }
        else
        {
            LicenceManager.Instance.RemoveNewLicenceState(_config.Id);
        }
    }

    private void RefreshContent(List<GoodsData?> goods)
    {
        // Clears the icons left by the licence that this row showed before.
        contentTransform.DestroyChildren();
        contentTransform.Rect.Position = Vector2.Zero;
        foreach (var one in goods.OfType<GoodsData>())
        {
            AddToStrip(goodsItem).Init(one);
        }

        // The last goods decides the shelf icon. An empty list, or a last id without data, gets no
        // shelf.
        if (goods is [.., { } last])
        {
            AddToStrip(shelvesItem).Init(last);
        }
    }

    private T AddToStrip<T>(T template)
        where T : Component
    {
        var copy = template.Node.Clone(contentTransform);
        copy.SetActive(true);
        return copy.Require<T>();
    }

    private void RefreshGoodsName(GoodsData? only)
    {
        goodsNameObject?.SetActive(only is not null);
        goodsNameText?.SetLocalizationText(only?.Goods.Name);
    }

    private void RefreshState()
    {
        var state = LicenceStates.Of(_config);
        buyBtnObject.SetActive(state == LicenceState.ForSale);
        newTipObject.SetActive(state == LicenceState.ForSale);
        alreadyGetObject.SetActive(state == LicenceState.Bought);
        lockObject.SetActive(state == LicenceState.Locked);
    }

    private void ShowGoodsMoneyTip(object? licenceId)
    {
        if (licenceId is int id && id == _config.Id)
        {
            ShowMoneyTip();
        }
    }
}
