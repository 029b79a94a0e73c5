/*
 * Runs a purchase from button to tip: Buy tries to pay, and only a successful payment reaches
 * BuySuccess, which subclasses extend. Subclasses call SetPrice when the row is filled, and the
 * price is drawn again whenever the row is enabled or the player's money or diamonds change.
 * Listeners are held only while the row is enabled.
 */
namespace Quorvel.Game.Screens.Main.Catalog;

/// <summary>What goods rows and licence rows share: the price, paying it and the tip that floats up afterwards.</summary>
public abstract class GoodsScrollItemBase : LocalizationItem
{
    private const float MoneyTipSeconds = 1f;
    private const float MoneyTipRise = 30f;
    private const string GuideHandPlace = "0_-95_0|0_0_0";

    [FromContent] public Label moneyTipText = null!;
    [FromContent] public Label priceText = null!;
    [FromContent] public Image priceIconImage = null!;
    [FromContent] public Node buyBtnObject = null!;

    private float _moneyTipDefaultY;
    private Tween? _tipSequence;

    protected GameItemType PriceType { get; private set; }

    /// <summary>In hundredths, also for diamonds.</summary>
    protected int Price { get; private set; }

    private float Amount => DataFieldUtil.GetPriceFloat(Price);

    /// <summary>
    /// Dividing as a decimal keeps the hundredths exact, so 1250 becomes 12.5 before it is
    /// formatted.
    /// </summary>
    private string AmountText => DataFormatUtil.MoneyFormat(Price / 100m, PriceType);

    public virtual void Buy()
    {
        if (TryPay())
        {
            BuySuccess();
        }

        // Runs for a refused payment as well.
        VibrationManager.Instance.ShortVibrate();
    }

    public UIGuideArrow ShowGuide()
    {
        var arrow = UIGuideArrow.Spawn(buyBtnObject);
        arrow.Init(GuideHandPlace, -1, buyBtnObject, "", false);
        return arrow;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // Read once, before any tip has moved the label, so that each tip starts from the same
        // height.
        _moneyTipDefaultY = moneyTipText.Rect.Position.Y;
        moneyTipText.Node.SetActive(false);
    }

    protected override void OnEnable()
    {
        Listen(MessageSystemManager.Instance.AddListener);

        // Money may have come in while the shop covered the list.
        RefreshPrice(null);
    }

    protected override void OnDisable()
    {
        Listen(MessageSystemManager.Instance.RemoveListener);

        // The row may come back as other goods.
        _tipSequence?.Kill();
        // Hidden here too, so that this does not rest on the completion callback of a killed
        // tween.
        moneyTipText.Node.SetActive(false);
    }

    /// <summary>
    /// Called with AddListener and later with RemoveListener. An override has to call the base and
    /// pass the same handlers both times, or some would stay registered.
    /// </summary>
    protected virtual void Listen(Action<EventMessageType, Action<object?>> addOrRemove)
    {
        addOrRemove(EventMessageType.UserMoneyChanged, RefreshPrice);
        addOrRemove(EventMessageType.UserDiamondChanged, RefreshPrice);
    }

    protected virtual void BuySuccess() => GameEntry.Sound.PlaySound(SoundId.PurchaseSuccess);

    protected void SetPrice(GameItemType currency, int hundredths)
    {
        (PriceType, Price) = (currency, hundredths);
        priceIconImage.Sprite = CatalogArt.CurrencyIcon(currency);
        RefreshPrice(null);
    }

    protected void ShowMoneyTip()
    {
        moneyTipText.Text = "-" + AmountText;
        // A second tip within the second replaces the first, so two tweens never move the label at
        // once.
        _tipSequence?.Kill();
        moneyTipText.Node.SetActive(true);
        // Puts the label at its start before the tween's first step, as the last tip left it
        // raised and faded.
        PoseMoneyTip(0f);
        _tipSequence = Tween.Value(0f, 1f, MoneyTipSeconds, PoseMoneyTip).For(this).OnComplete(() => moneyTipText.Node.SetActive(false));
    }

    private void PoseMoneyTip(float progress)
    {
        // Halfway, at 0.5, the label is 15 above its resting height and half faded.
        moneyTipText.Rect.Position = moneyTipText.Rect.Position with { Y = _moneyTipDefaultY + (MoneyTipRise * progress) };
        moneyTipText.Node.GetOrAdd<OpacityGroup>().Alpha = 1f - progress;
    }

    private void RefreshPrice(object? message)
    {
        var isFree = Price == 0;
        // A reused row may have been free before, so a paid price passes null as the key before it
        // writes its own text.
        priceText.SetLocalizationText(isFree ? "#free" : null);
        if (!isFree)
        {
            priceText.Text = AmountText;
        }

        priceText.Color = CatalogArt.PriceColor(isFree || UserDataManager.Instance.IsEnoughResource(Amount, PriceType));
        priceIconImage.Node.SetActive(!isFree);
    }

    private bool TryPay()
    {
        var user = UserDataManager.Instance;
        // Prices are in hundredths but diamonds are spent whole, so a price of 500 takes 5.
        var diamonds = (int)MathF.Round(Amount);
        switch (PriceType)
        {
            // If the player has too little, the guard fails and the default case returns false
            // with nothing taken. Other currencies end there too.
            case GameItemType.Cash when user.IsEnoughCash(Amount, showShopUI: true):
                user.AddCents(-Price);
                return true;
            case GameItemType.Diamond when user.IsEnoughDiamond(diamonds, showShopUI: true):
                user.AddDiamond(-diamonds);
                return true;
            default:
                return false;
        }
    }
}
