/*
 * Lets the player move a price by slider, step buttons or a jump to the market price. Each of
 * these sets _currentPrice and _currentRatioPrice together and then calls RefreshPrice, which
 * redraws the texts, the diamond cost and the slider. The chosen price stays in these fields until
 * SetPrice stores it, so closing without confirming drops it. Closing by the button marks the
 * goods as priced in either case.
 */
namespace Quorvel.Game.Screens.Main.Catalog;

/// <summary>Sets the selling price of one goods. Each new grade above the market price costs diamonds.</summary>
public sealed partial class PriceUI : ScreenForm
{
    private const int PriceGuide = 12;
    private const float HoldSeconds = 0.3f;
    private const float HintTravel = 200f;
    private const float HintSeconds = 1f;
    private const float HintPause = 0.5f;
    private const string GoodColor = "#129E03";

    [FromContent] public Label nameText = null!;
    [FromContent] public Image iconImage = null!;
    [FromContent] public TextBestFit costBestFitText = null!;
    [FromContent] public TextBestFit marketPriceBestFitText = null!;
    [FromContent] public TextBestFit priceBestFitText = null!;
    [FromContent] public TextBestFit profitBestFitText = null!;
    [FromContent] public Slider priceSlider = null!;
    [FromContent] public StandardButton addBtn = null!;
    [FromContent] public StandardButton subtractBtn = null!;
    [FromContent] public Node guideObject = null!;
    [FromContent] public Node guideAniTransform = null!;
    [FromContent] public Node marketPriceMarkTransform = null!;
    [FromContent] public Node gmBtn = null!;

    private GoodsData _goodsData = null!;
    /// <summary>
    /// The stored price at the slider's right end. The handle and the market mark are both placed
    /// as shares of it, which keeps them on one scale.
    /// </summary>
    private int _maxPrice;

    // The price that is stored, and the one that the player sees: the same with the goods' upgrades on top.
    private int _currentPrice;
    private int _currentRatioPrice;

    // False while the screen is being filled, so that the stored price is not charged for.
    private bool _priceChange;
    private Tween? _hint;

    public void OnClickMarketPrice()
    {
        SetCurrentPrice(_goodsData.MarketPrice);
        RefreshPrice();
    }

    public void OnClickGM()
    {
        OnClickMarketPrice();
        OnClickConfirmBtn();
    }

    /// <summary>
    /// PriceSet is raised after Close, so an OnClose that runs within Close still sees the old
    /// value and skips the hint on a first pricing. The check below then ends the hint here.
    /// </summary>
    public override void OnClickCloseBtn()
    {
        Close();
        _goodsData.PriceSet = true;
        if (!Available)
        {
            FinishAppleHint();
        }

        MessageSystemManager.Instance.SendMessage(EventMessageType.OnUICloseByIdEvent, UIFormId.PriceUI);
    }

    /// <summary>
    /// The handlers are attached here and not in OnOpen, where each opening would add SetSlider to
    /// the slider once more.
    /// </summary>
    protected override void OnInit(object? userData)
    {
        base.OnInit(userData);
        StepWith(addBtn, 1);
        StepWith(subtractBtn, -1);
        priceSlider.Changed += SetSlider;
    }

    protected override void OnOpen(object? userData)
    {
        base.OnOpen(userData);
        // Everything after this reads the goods, so a missing or wrong argument stops the opening
        // here.
        _goodsData = userData as GoodsData ?? throw new ArgumentException("The price screen needs the goods to price.", nameof(userData));
        _priceChange = false;
        _maxPrice = _goodsData.GetMaxPrice();
        nameText.SetLocalizationText(_goodsData.Goods.Name);
        iconImage.Sprite = CatalogArt.GoodsIcon(_goodsData);
        ShowLine(costBestFitText, "#cost", "$" + _goodsData.Goods.Price);
        ShowLine(marketPriceBestFitText, "#market_price", DataFieldUtil.GetPriceStr(_goodsData.GetMarketPrice()));
        ShowGuide();
        // Needs _goodsData and _maxPrice from above, and has to run while _priceChange is false,
        // which makes RefreshDiamond count grade 0.
        InitPrice();
        freeButton.SetAdIcon(true);
        _priceChange = true;
        gmBtn.SetActive(GMConfigManager.Instance.IsGmOpen);
        MessageSystemManager.Instance.AddListener(EventMessageType.UserDiamondChanged, RefreshDiamond);
    }

    protected override void OnClose(bool isShutdown, object? userData)
    {
        base.OnClose(isShutdown, userData);
        // The hint loops without end, so it has to be killed here.
        _hint?.Kill();
        MessageSystemManager.Instance.RemoveListener(EventMessageType.UserDiamondChanged, RefreshDiamond);
        if (!isShutdown && _goodsData.PriceSet)
        {
            FinishAppleHint();
        }
    }

    private static void ShowLine(TextBestFit line, string captionKey, string value) =>
        line.SetText(checkLanguage: true, LanguageManager.Instance.GetString(captionKey) + " ", value);

    private static string Colored(string color, string text) => $"<color={color}>{text}</color>";

    /// <summary>
    /// A hold steps through OnLongPress, and the release adds a step only if the button was not
    /// held. A tap thus moves the price once, and a hold gets no extra step at its end.
    /// </summary>
    private void StepWith(StandardButton button, int cents)
    {
        button.PointerDownRepeat = true;
        button.RequiredHoldTime = HoldSeconds;
        button.OnLongPress = () => AddPrice(cents);
        button.OnPointerUpCallback = wasHeld =>
        {
            if (!wasHeld)
            {
                AddPrice(cents);
            }
        };
    }

    private void InitPrice()
    {
        // A negative price means that none was set yet, so the goods choose a starting price
        // before it is read.
        if (_goodsData.Price < 0)
        {
            _goodsData.InitPrice();
        }

        SetCurrentPrice(_goodsData.Price);
        RefreshPrice();

        var trackWidth = marketPriceMarkTransform.Parent!.Rect.Width;
        // On a track 400 wide, a market price of 300 with a maximum of 600 puts the mark at 200.
        marketPriceMarkTransform.Rect.Position = new Vector2(trackWidth * _goodsData.MarketPrice / _maxPrice, 0f);
        MessageSystemManager.Instance.SendMessage(EventMessageType.FinishGuide, "1&SetPrice");
    }

    /// <summary>
    /// Starts from the stored price. MarketPrice belongs to this scale, whereas GetMarketPrice() is
    /// compared with the shown price.
    /// </summary>
    private void SetCurrentPrice(int price) => (_currentPrice, _currentRatioPrice) = (price, _goodsData.GetRatioPrice(price));

    /// <summary>
    /// The way back: starts from the shown price and derives the one to store.
    /// </summary>
    private void SetCurrentPriceByRatio(int shown) => (_currentPrice, _currentRatioPrice) = (_goodsData.GetPriceIgnoreRatio(shown), shown);

    /// <summary>
    /// The step applies to the shown price, but the limits are checked on the stored one: at 0 a
    /// step down does nothing, and at _maxPrice a step up does nothing.
    /// </summary>
    private void AddPrice(int cents)
    {
        if (cents < 0 ? _currentPrice > 0 : _currentPrice < _maxPrice)
        {
            SetCurrentPriceByRatio(_currentRatioPrice + cents);
            RefreshPrice();
        }
    }

    /// <summary>
    /// The slider gives a share from which the stored price is rounded: 0.5 of a maximum of 600 is
    /// 300.
    /// </summary>
    private void SetSlider(float share)
    {
        SetCurrentPrice((int)MathF.Round(share * _maxPrice));
        ShowGuide();
        RefreshPrice();
    }

    private void RefreshPrice()
    {
        var price = DataFieldUtil.GetPriceStr(_currentRatioPrice);
        ShowLine(priceBestFitText, "#price_symbol", _currentRatioPrice >= _goodsData.GetMarketPrice() ? Colored(GoodColor, price) : price);

        var profit = _currentRatioPrice - _goodsData.Cost;
        ShowLine(profitBestFitText, "#profit", Colored(profit < 0 ? "red" : GoodColor, DataFieldUtil.GetPriceStr(profit) + GainText(profit)));
        RefreshDiamond(null);
        // Set silently, since a change event would call SetSlider, which comes back to this
        // method.
        priceSlider.SetSilently((float)_currentPrice / _maxPrice);
    }

    /// <summary>
    /// Compares the profit with what the market price would bring. At a cost of 100, a market price
    /// of 150 and a shown price of 175, the profits are 75 and 50, which gives "(+50%)". A profit
    /// no higher than the market's gives an empty text.
    /// </summary>
    private string GainText(int profit)
    {
        // Drift can bring the market price down to the cost, which leaves nothing to compare with.
        var marketProfit = _goodsData.GetMarketPrice() - _goodsData.Cost;
        return marketProfit > 0 && profit > marketProfit ? $"(+{(int)MathF.Round((profit - marketProfit) * 100f / marketProfit)}%)" : "";
    }

    /// <summary>
    /// Runs at opening and at each move of the slider, so the old tween is killed first, or several
    /// would move the same node. The trigger is sent before the guide is queried, so that a guide
    /// it starts can count at once.
    /// </summary>
    private void ShowGuide()
    {
        _hint?.Kill();
        guideObject.SetActive(false);
        MessageSystemManager.Instance.SendMessage(EventMessageType.TriggerGuide, $"6&{Node.Name}");
        if (NewUserGuideManager.Instance.IsSoftGuide(PriceGuide))
        {
            guideObject.SetActive(true);
            PoseHint(0f);
            _hint = Tween.Sequence().Then(Tween.Value(0f, HintTravel, HintSeconds, PoseHint)).ThenWait(HintPause).WithLoops(-1).For(this);
        }
    }

    private void PoseHint(float x) => guideAniTransform.Rect.Position = new Vector2(x, 0f);

    /// <summary>
    /// One closing can reach this from both OnClickCloseBtn and OnClose. Other goods, or a stage
    /// without a player, make it do nothing.
    /// </summary>
    private void FinishAppleHint()
    {
        if (_goodsData.Id == GoodsData.AppleId)
        {
            Stage.FindFirst<PlayerController>()?.FinishAppleGuidePriceHint();
        }
    }
}
