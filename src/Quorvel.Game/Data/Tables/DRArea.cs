namespace Quorvel.Game.Data.Tables;

/// <summary>A map area of one store; found by <see cref="AreaId"/>.</summary>
public sealed class DRArea : GameTableRow
{
    public int AreaId { get; private set; }

    /// <summary>Text key of the name on the unlock tip; empty hides the name.</summary>
    public string AreaName { get; private set; } = "";

    /// <summary>Store level from which the area can be bought; above 98 hides the tip's lock.</summary>
    public int UnlockLevel { get; private set; }

    /// <summary>Whole dollars.</summary>
    public int Cost { get; private set; }

    protected override void ReadColumns(ColumnReader columns)
    {
        AreaId = columns.Int(nameof(AreaId));
        AreaName = columns.Text(nameof(AreaName));
        UnlockLevel = columns.Int(nameof(UnlockLevel));
        Cost = columns.Int(nameof(Cost));
    }
}
