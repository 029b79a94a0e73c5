namespace Quorvel.Game.Data.Tables;

/// <summary>Something the player can ride.</summary>
public sealed class DRVehicle : GameTableRow
{
    /// <summary>Percent added.</summary>
    public int Speed { get; private set; }

    /// <summary>Seconds a ride lasts; negative for ever.</summary>
    public int Time { get; private set; }

    /// <summary>Prefix of the riding animations.</summary>
    public string Type { get; private set; } = "";

    public string Offset { get; private set; } = "";

    /// <summary>Price of a ride.</summary>
    public int Diamond { get; private set; }

    public string Icon { get; private set; } = "";

    protected override void ReadColumns(ColumnReader columns)
    {
        Speed = columns.Int(nameof(Speed));
        Time = columns.Int(nameof(Time));
        Type = columns.Text(nameof(Type));
        Offset = columns.Text(nameof(Offset));
        Diamond = columns.Int(nameof(Diamond));
        Icon = columns.Text(nameof(Icon));
    }
}
