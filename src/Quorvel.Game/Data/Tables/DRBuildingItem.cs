namespace Quorvel.Game.Data.Tables;

/// <summary>A building item. No such table is loaded.</summary>
public sealed class DRBuildingItem : TableRow
{
    protected override void ReadColumns(ColumnReader columns)
    {
    }
}
