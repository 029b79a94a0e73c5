/*
 * Keeps one tuning value as the text found in its row, with no parsing here.
 */
namespace Quorvel.Game.Data.Tables;

/// <summary>One tuning value.</summary>
public sealed class DRConfig : GameTableRow
{
    public string Value { get; private set; } = "";

    protected override void ReadColumns(ColumnReader columns)
    {
        Value = columns.Text(nameof(Value));
    }
}
