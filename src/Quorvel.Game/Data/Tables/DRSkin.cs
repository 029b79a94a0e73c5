namespace Quorvel.Game.Data.Tables;

/// <summary>An outfit of the player's character.</summary>
public sealed class DRSkin : GameTableRow
{
    public int SkinId { get; private set; }

    public string Skin { get; private set; } = "";

    public string Icon { get; private set; } = "";

    /// <summary>Percent; 100 is unchanged.</summary>
    public int Speed { get; private set; }

    /// <summary>Percent; 100 is unchanged.</summary>
    public int Profit { get; private set; }

    /// <summary>1 when owned from the start.</summary>
    public int Unlock { get; private set; }

    protected override void ReadColumns(ColumnReader columns)
    {
        SkinId = columns.Int(nameof(SkinId));
        Skin = columns.Text(nameof(Skin));
        Icon = columns.Text(nameof(Icon));
        Speed = columns.Int(nameof(Speed));
        Profit = columns.Int(nameof(Profit));
        Unlock = columns.Int(nameof(Unlock));
    }
}
