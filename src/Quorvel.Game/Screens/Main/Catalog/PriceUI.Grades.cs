/*
 * Turns the gap between the chosen price and the market's into whole grades, and charges for those
 * beyond the grade the goods already have. RefreshDiamond works out _priceGrade and shows the ways
 * to pay; the confirm button and the video both end in SetPrice, which stores price and grade
 * together. RefreshDiamond must therefore run after each change of _currentPrice, which
 * RefreshPrice sees to.
 */
namespace Quorvel.Game.Screens.Main.Catalog;

// Paying for a price above the market's: with diamonds, the one free increase or a video.
public sealed partial class PriceUI
{
    [FromContent] public Label diamondText = null!;
    [FromContent] public Node diamondIcon = null!;
    [FromContent] public Label confirmText = null!;
    [FromContent] public Node freePriceLabel = null!;
    [FromContent] public AdButton freeButton = null!;

    private int _priceGrade;

    /// <summary>The size of one grade, in percent of the market price.</summary>
    private float GradePercent => _goodsData.IsSpecial()
        ? (GoodsManager.Instance.MaxPriceRatio - 1f) * 100f / MathF.Floor(Config.PriceGrade * Config.PriceGradeDiamondSpecialRatio)
        : Config.PriceGrade;

    /// <summary>
    /// The range goes by the enum's numeric values, so a family numbered between these two is
    /// charged the cloth rate as well.
    /// </summary>
    private int DiamondsPerGrade => _goodsData.GoodsGroupType is >= GoodsGroupType.ClothShelf and <= GoodsGroupType.HatShelf
        ? Config.PriceGradeDiamondCloth
        : Config.PriceGradeDiamond;

    private static ConfigManager Config => ConfigManager.Instance;

    /// <summary>
    /// The free increase goes before diamonds. If the diamonds fall short, the method returns
    /// before SetPrice, and the screen stays open with nothing stored.
    /// </summary>
    public void OnClickConfirmBtn()
    {
        var cost = GetSetPriceDiamond();
        var isFree = CanUseFreePrice(cost);
        if (cost > 0 && !isFree)
        {
            if (!UserDataManager.Instance.IsEnoughDiamond(cost, showShopUI: true))
            {
                return;
            }

            UserDataManager.Instance.AddDiamond(-cost, "set_goods_price");
        }

        SetPrice(isFree);
        OnClickCloseBtn();
    }

    public void OnClickFreeBtn() => freeButton.ShowRewardedVideo(OnVideoEnded, "set_price", logEvent: false, playRewardSound: false);

    private static bool CanUseFreePrice(int cost) => cost > 0 && Saved.User.HasFreePriceIncrease;

    /// <summary>
    /// With grade 3 held, grade 5 chosen and 10 diamonds a grade, the cost is 20. A lower grade
    /// costs 0 and returns nothing.
    /// </summary>
    private int GetSetPriceDiamond() => Math.Max(0, _priceGrade - _goodsData.GetPriceGrade()) * DiamondsPerGrade;

    private void OnVideoEnded(bool watched)
    {
        if (watched)
        {
            SetPrice(useFreePrice: false);
            RefreshDiamond(null);
        }
    }

    private void RefreshDiamond(object? message)
    {
        // At a market price of 200 and 10 percent a grade, one grade spans 20. A price of 250 lies
        // 50 above, which is 2.5 grades and rounds up to 3.
        var aboveMarket = Math.Max(0, _currentPrice - _goodsData.MarketPrice);
        _priceGrade = _priceChange ? (int)MathF.Ceiling(aboveMarket / (GradePercent * _goodsData.MarketPrice / 100f)) : 0;

        var cost = GetSetPriceDiamond();
        var isFree = CanUseFreePrice(cost);
        var canPay = UserDataManager.Instance.IsEnoughDiamond(cost);
        SetText(diamondText, cost);
        diamondText.Color = CatalogArt.PriceColor(canPay);
        SetActive(diamondText, cost > 0 && !isFree);
        diamondIcon.SetActive(cost > 0 && !isFree);
        freePriceLabel.SetActive(isFree);
        SetActive(confirmText, cost <= 0);
        // The video is offered at any level when the diamonds fall short, and otherwise from
        // PriceAdLevel on if the price costs something.
        SetActive(freeButton, !canPay || (cost > 0 && Saved.Store.level >= Config.PriceAdLevel));
    }

    private void SetPrice(bool useFreePrice)
    {
        _goodsData.ResetPrice(_currentPrice);
        _goodsData.RefreshPriceGrade(_priceGrade);
        if (useFreePrice)
        {
            Saved.User.HasFreePriceIncrease = false;
        }

        SuperMarketDataManager.Instance.Save();
    }
}
