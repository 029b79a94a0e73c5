namespace Quorvel.Game.Data.Tables;

/// <summary>A feature that opens during play.</summary>
public sealed class DRUnlockSystem : GameTableRow
{
    /// <summary>The condition; "1_5" is store level 5.</summary>
    public string Unlock { get; private set; } = "";

    protected override void ReadColumns(ColumnReader columns)
    {
        columns.SkipComment();
        Unlock = columns.Text(nameof(Unlock));
    }
}
