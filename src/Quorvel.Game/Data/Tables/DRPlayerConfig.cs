namespace Quorvel.Game.Data.Tables;

/// <summary>One setting of the player's character.</summary>
public sealed class DRPlayerConfig : GameTableRow
{
    public string Value { get; private set; } = "";

    protected override void ReadColumns(ColumnReader columns)
    {
        Value = columns.Text(nameof(Value));
    }
}
