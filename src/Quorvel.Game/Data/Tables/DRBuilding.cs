namespace Quorvel.Game.Data.Tables;

/// <summary>A building of one store; found by <see cref="RoomId"/>. Lists hold one entry per level, joined by ";".</summary>
public sealed class DRBuilding : GameTableRow
{
    /// <summary>The building's id in the scene.</summary>
    public int RoomId { get; private set; }

    /// <summary>Text key of the name.</summary>
    public string Lang { get; private set; } = "";

    /// <summary>Full asset path of the icon.</summary>
    public string Icon { get; private set; } = "";

    /// <summary>Seconds one character is processed, per level.</summary>
    public string Time { get; private set; } = "";

    /// <summary>Percent by which the building raises the day's guest count.</summary>
    public int Guest { get; private set; }

    public string AdvancedExp { get; private set; } = "";

    /// <summary>Whole dollars to build, then to reach each further level.</summary>
    public string Cost { get; private set; } = "";

    /// <summary>Dollars collected per customer, per level.</summary>
    public string Fee { get; private set; } = "";

    public string DiamondPrice { get; private set; } = "";

    public string Tip { get; private set; } = "";

    /// <summary>Score per level.</summary>
    public string Score { get; private set; } = "";

    /// <summary>Non-zero lists the building in the store overview.</summary>
    public int ShowInOverview { get; private set; }

    protected override void ReadColumns(ColumnReader columns)
    {
        RoomId = columns.Int(nameof(RoomId));
        columns.SkipComment();
        Lang = columns.Text(nameof(Lang));
        Icon = columns.Text(nameof(Icon));
        Time = columns.Text(nameof(Time));
        Guest = columns.Int(nameof(Guest));
        AdvancedExp = columns.Text(nameof(AdvancedExp));
        Cost = columns.Text(nameof(Cost));
        Fee = columns.Text(nameof(Fee));
        DiamondPrice = columns.Text(nameof(DiamondPrice));
        Tip = columns.Text(nameof(Tip));
        Score = columns.Text(nameof(Score));
        ShowInOverview = columns.Int(nameof(ShowInOverview));
    }
}
