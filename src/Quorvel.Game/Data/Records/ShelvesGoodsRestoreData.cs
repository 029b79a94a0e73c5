namespace Quorvel.Game.Data.Records;

/// <summary>What is saved of one item, or one box, in a shelf cell.</summary>
public sealed class ShelvesGoodsRestoreData
{
    public int goodsId;
    public int row;
    public int column;
    public int layer;
    public int buildingId;

    /// <summary>The grid's short id within its shelf.</summary>
    public string? buildingItemGridId;

    /// <summary>-1 for a single item; otherwise the goods in the box.</summary>
    public int count;

    public int skin;
}
