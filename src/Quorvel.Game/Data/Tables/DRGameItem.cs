/*
 * Takes two text keys from a row, Name before Description; packed cells are read by position, so
 * swapping the reads would swap the values.
 */
namespace Quorvel.Game.Data.Tables;

/// <summary>The text keys of a <see cref="GameItemType"/>.</summary>
public sealed class DRGameItem : GameTableRow
{
    public string Name { get; private set; } = "";

    public string Description { get; private set; } = "";

    protected override void ReadColumns(ColumnReader columns)
    {
        Name = columns.Text(nameof(Name));
        Description = columns.Text(nameof(Description));
    }
}
