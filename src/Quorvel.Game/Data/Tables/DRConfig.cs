namespace Quorvel.Game.Data.Tables;

/// <summary>One tuning value; read it through <see cref="ConfigManager"/>.</summary>
public sealed class DRConfig : TableRow
{
    public string Value { get; private set; } = "";

    protected override void ReadColumns(ColumnReader columns)
    {
        Value = columns.Text(nameof(Value));
    }
}
