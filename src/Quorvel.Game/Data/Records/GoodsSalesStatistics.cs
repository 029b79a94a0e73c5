namespace Quorvel.Game.Data.Records;

/// <summary>What one kind of goods has sold over some period; money in cents.</summary>
public sealed class GoodsSalesStatistics
{
    public int goodsId;
    public long sales;
    public long profit;
    public long quantity;

    public GoodsSalesStatistics()
    {
    }

    public GoodsSalesStatistics(GoodsSalesStatistics other)
    {
        goodsId = other.goodsId;
        sales = other.sales;
        profit = other.profit;
        quantity = other.quantity;
    }
}
