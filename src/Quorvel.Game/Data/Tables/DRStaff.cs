namespace Quorvel.Game.Data.Tables;

/// <summary>A staff member of one store; found by <see cref="StaffId"/>. Lists hold one entry per level.</summary>
public sealed class DRStaff : GameTableRow
{
    public int StaffId { get; private set; }

    /// <summary>Walking speed factor, per level.</summary>
    public string Speed { get; private set; } = "";

    /// <summary>Seconds per item at the checkout, per level.</summary>
    public string ProcessTime { get; private set; } = "";

    public string Name { get; private set; } = "";

    public string Lang { get; private set; } = "";

    /// <summary>Whole dollars to hire, then to reach each further level.</summary>
    public string Cost { get; private set; } = "";

    public string Icon { get; private set; } = "";

    protected override void ReadColumns(ColumnReader columns)
    {
        StaffId = columns.Int(nameof(StaffId));
        Speed = columns.Text(nameof(Speed));
        ProcessTime = columns.Text(nameof(ProcessTime));
        Name = columns.Text(nameof(Name));
        Lang = columns.Text(nameof(Lang));
        Cost = columns.Text(nameof(Cost));
        Icon = columns.Text(nameof(Icon));
    }
}
