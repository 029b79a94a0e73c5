namespace Quorvel.Game.Data.Tables;

/// <summary>A building item. No such table is loaded.</summary>
public sealed class DRBuildingItem : GameTableRow
{
    protected override void ReadColumns(ColumnReader columns)
    {
    }
}
