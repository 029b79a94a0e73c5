using System.Globalization;

namespace Quorvel.Game.World.Boxes;

/// <summary>Chooses the goods of a gift delivery, starting with what the store needs most.</summary>
internal sealed class GiftBoxDraw
{
    private const int PriceRangeConfig = 10093;
    private const int CashRatioConfig = 10094;
    private const int MinRandomLimit = 2;

    private readonly BoxManager _boxes;
    private readonly int _priceMinLimit;
    private readonly int _priceMaxLimit;
    private readonly int _cashRatio;

    public GiftBoxDraw(BoxManager boxes)
    {
        _boxes = boxes;
        string[] range = ConfigManager.Instance.GetValueById(PriceRangeConfig).Split('|');
        _priceMinLimit = int.Parse(range[0], CultureInfo.InvariantCulture);
        _priceMaxLimit = int.Parse(range[1], CultureInfo.InvariantCulture);
        _cashRatio = int.Parse(ConfigManager.Instance.GetValueById(CashRatioConfig), CultureInfo.InvariantCulture);
    }

    private int DrawnCount => _boxes.RandomBoxList.Count;

    /// <summary>Goes through the eligible goods, as often as it takes to reach the count or, without one, the gift's value.</summary>
    public void Draw(long totalPrice, int limit)
    {
        List<GoodsData> eligible = [.. GoodsManager.Instance.ConfigDic.Values.Where(IsEligible)];

        // Goods given away for nothing would never add up to the target.
        bool haveValue = eligible.Exists(goods => goods.GetTotalPrice() > 0);
        long target = haveValue ? (long)MoneySuitcaseManager.Instance.RewardCash * _cashRatio : long.MinValue;
        while (eligible.Count > 0)
        {
            foreach (GoodsData goods in ByNeed(eligible))
            {
                if (limit > 0 ? DrawnCount >= limit : totalPrice >= target && DrawnCount >= MinRandomLimit)
                {
                    return;
                }

                totalPrice += goods.GetTotalPrice();
                _boxes.CreateSingleRandomBox(goods);
            }
        }
    }

    private bool IsEligible(GoodsData goods)
    {
        float boxCost = goods.Cost / 100f * goods.GetCount();
        return goods.PriceSet && goods.LicenceOwned && boxCost >= _priceMinLimit && boxCost <= _priceMaxLimit;
    }

    // Sold-out goods first, then those with no spare box, then the rest; at random within each group.
    private List<GoodsData> ByNeed(List<GoodsData> eligible) =>
    [
        .. eligible
            .OrderBy(goods => GoodsManager.Instance.GetGoodsCount(goods) > 0)
            .ThenBy(goods => _boxes.FreeBoxList.Any(box => box.GoodsId == goods.Id && !box.IsEmpty()))
            .ThenBy(_ => Rng.Value),
    ];
}
