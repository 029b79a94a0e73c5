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

    /// <summary>Whether this entry was saved from that cell, and the cell is still free for it.</summary>
    public bool Check(BuildingItemCell cell) =>
        cell.IsEmpty()
        && (buildingId, buildingItemGridId) == (cell.BuildingItemGrid.Shelves.BuildingId, cell.BuildingItemGrid.SimpleID)
        && (row, column, layer) == (cell.Row, cell.Column, cell.Layer);
}
