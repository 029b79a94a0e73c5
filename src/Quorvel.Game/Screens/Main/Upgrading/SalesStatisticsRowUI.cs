/*
 * Draws one row of the ranking from the numbers SalesStatisticsUI passes to Bind, which sets icon,
 * name, amount, bar and badge anew on each call, so nothing remains from the goods shown before.
 */
namespace Quorvel.Game.Screens.Main.Upgrading;

/// <summary>One goods in the sales ranking, with a bar that measures it against the best.</summary>
public sealed class SalesStatisticsRowUI : Component
{
    [FromContent] public Image icon = null!;
    [FromContent] public Label nameText = null!;
    [FromContent] public Image progressFill = null!;
    [FromContent] public Label valueText = null!;
    [FromContent] public Color positiveColor = new(0.19f, 0.61f, 0.02f, 1f);
    [FromContent] public Color negativeColor = new(0.8f, 0.12f, 0.12f, 1f);
    [FromContent] public Image rankBadge = null!;
    [FromContent] public List<Sprite> rankBadgeSprites = [];

    public void Bind(int goodsId, SalesMetric metric, long value, long maximum, int rank)
    {
        var goods = GoodsManager.Instance.GetData(goodsId);
        icon.Sprite = CatalogArt.GoodsIcon(goods);
        nameText.SetLocalizationText(goods?.Goods.Name);
        // Quantities are plain counts, the other metrics cents: 1250 is formatted as 12.5 dollars.
        valueText.Text = metric == SalesMetric.Quantity ? $"x{value}" : DataFormatUtil.MoneyFormat(value / 100m);
        valueText.Color = value < 0 ? negativeColor : positiveColor;
        SetProgress(value, maximum);
        RefreshRankBadge(rank);
    }

    private void SetProgress(long value, long maximum)
    {
        // A loss, or a best value of 0 or less, leaves the bar empty. A value of 30 against 120
        // fills 0.25; without the cast, integer division would give 0.
        progressFill.FillAmount = value > 0 && maximum > 0 ? MathF.Min(1f, (float)value / maximum) : 0f;
        progressFill.Enabled = progressFill.FillAmount > 0f;
    }

    private void RefreshRankBadge(int rank)
    {
        // Ranks start at 1. With three sprites, rank 4 finds none and its badge is hidden.
        rankBadge.Sprite = rankBadgeSprites.ElementAtOrDefault(rank - 1);
        rankBadge.Node.SetActive(rankBadge.Sprite is not null);
    }
}
