/*
 * Shows one licence and sells it for cash or diamonds. Init must run first, since the state
 * properties and the price all read the config it stores. Buy checks the wallet, deducts the price
 * and calls BuySuccess, which records the purchase and redraws the state. Wallet messages redraw
 * only the price, whose colour tells whether the player can afford it.
 */
namespace Quorvel.Game.Screens.Features.Licences;

/// <summary>One special licence: its goods, and a price, a lock or a tick.</summary>
public class SpecialLicenceItem : LocalizationItem
{
    [FromContent] private Node _buyBtnObject = null!;
    [FromContent] private Node _alreadyGetObject = null!;
    [FromContent] private Node _lockObject = null!;
    [FromContent] private Label _unlockText = null!;
    [FromContent] private Node _lockBg = null!;
    [FromContent] private Node _normalBg = null!;
    [FromContent] private Image _goodsIcon = null!;
    [FromContent] private GoodsLicenceShelvesItem _shelvesItem = null!;
    [FromContent] private GoodsLicenceShelvesItem _shelvesLockItem = null!;
    [FromContent] private Label _priceText = null!;
    [FromContent] private Image _priceIcon = null!;
    [FromContent] private Label _nameText = null!;
    [FromContent] private Node _newTipObject = null!;
    private DRLicence _config = null!;
    private GameItemType _priceType;

    // In cents or in diamonds.
    private int _price;

    private bool IsBought => LicenceManager.Instance.IsBuy(_config);

    /// <summary>
    /// Neither bought nor on offer means locked; RefreshState builds on that.
    /// </summary>
    private bool IsOnOffer => !IsBought && LicenceManager.Instance.IsUnlock(_config);

    /// <summary>The price in dollars or in diamonds.</summary>
    private float Amount => _price / DataFieldUtil.GetRatioByGameItemType(_priceType);

    public void Init(DRLicence config)
    {
        // Stored before anything else, as the refreshes at the end look the licence up through it.
        _config = config;
        (_priceType, _price) = DataFieldUtil.ConvertShopContentToDict(config.Price).GetAt(0);
        _priceIcon.Sprite = CatalogArt.CurrencyIcon(_priceType);
        _unlockText.SetLocalizationText("#level_unlock", config.UnlockLevel);
        // The first goods id stands for the whole licence. If it has no data, the icon, name and
        // shelves stay as they were.
        if (GoodsManager.Instance.GetData(DataFieldUtil.GetIntValueByIndex(config.Goods, 0)) is { } goods)
        {
            _goodsIcon.Sprite = CatalogArt.GoodsIcon(goods);
            _nameText.SetLocalizationText(GoodsManager.Instance.GetGoodsName(goods));
            _shelvesItem.Init(goods);
            _shelvesLockItem.Init(goods);
        }

        RefreshNewTip();
        RefreshState();
        RefreshPrice();
    }

    public virtual void Buy()
    {
        var wallet = UserDataManager.Instance;
        // Cash is checked in dollars but deducted in cents: a price of 1500 is tested as 15 and
        // taken as 1500. If the money falls short, nothing is deducted or unlocked.
        if (_priceType == GameItemType.Cash && wallet.IsEnoughCash(Amount, showShopUI: true))
        {
            wallet.AddCents(-_price);
            BuySuccess();
        }
        else if (_priceType == GameItemType.Diamond && wallet.IsEnoughDiamond(_price, showShopUI: true))
        {
            // Diamonds have no smaller unit, so the same number is checked and deducted.
            wallet.AddDiamond(-_price, "buy_licence");
            BuySuccess();
        }
    }

    /// <summary>
    /// Runs after the price has been deducted, so an override should still call it for the licence
    /// to be recorded.
    /// </summary>
    protected virtual void BuySuccess()
    {
        // Only cash enters the day's supply cost, and it does so in cents.
        if (_priceType == GameItemType.Cash)
        {
            SuperMarketDataManager.Instance.AddDaySupplyCost(_price);
        }

        // Comes before the refreshes, because IsBought and IsOnOffer ask LicenceManager and would
        // otherwise still show the buy button.
        LicenceManager.Instance.Buy(_config.Id);
        GameEntry.Sound.PlaySound(SoundId.PurchaseSuccess);
        LicenceManager.Instance.RemoveNewSpecialLicenceState(_config.Id);
        RefreshNewTip();
        RefreshState();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // Both currencies are watched whatever this licence costs, so the price colour follows any
        // change in the wallet.
        MessageSystemManager.Instance.AddListener(EventMessageType.UserDiamondChanged, RefreshPrice);
        MessageSystemManager.Instance.AddListener(EventMessageType.UserMoneyChanged, RefreshPrice);
    }

    protected override void OnDestroy()
    {
        MessageSystemManager.Instance.RemoveListener(EventMessageType.UserDiamondChanged, RefreshPrice);
        MessageSystemManager.Instance.RemoveListener(EventMessageType.UserMoneyChanged, RefreshPrice);
    }

    private void RefreshNewTip() => _newTipObject.SetActive(IsOnOffer);

    private void RefreshState()
    {
        // Exactly one of the three holds, so just one of button, tick and lock is visible. A
        // bought licence shares the normal background with one on offer.
        var locked = !IsBought && !IsOnOffer;
        _buyBtnObject.SetActive(IsOnOffer);
        _alreadyGetObject.SetActive(IsBought);
        _lockObject.SetActive(locked);
        _lockBg.SetActive(locked);
        _normalBg.SetActive(!locked);
    }

    /// <summary>
    /// The optional argument lets the same method serve as message listener and as a direct call
    /// from Init.
    /// </summary>
    private void RefreshPrice(object? message = null)
    {
        _priceText.Text = DataFormatUtil.MoneyFormat(Amount, _priceType);
        _priceText.Color = CatalogArt.PriceColor(UserDataManager.Instance.IsEnoughResource(Amount, _priceType));
    }
}
