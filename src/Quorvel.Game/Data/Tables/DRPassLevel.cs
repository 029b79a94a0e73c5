namespace Quorvel.Game.Data.Tables;

/// <summary>One rung of a store's season pass.</summary>
public sealed class DRPassLevel : GameTableRow
{
    /// <summary>The store's id.</summary>
    public int HospitalId { get; private set; }

    public int Exp { get; private set; }

    public int Level { get; private set; }

    /// <summary>Reward list of the free track; empty for none.</summary>
    public string Reward { get; private set; } = "";

    public string RewardMaven { get; private set; } = "";

    public string RewardElite { get; private set; } = "";

    protected override void ReadColumns(ColumnReader columns)
    {
        HospitalId = columns.Int(nameof(HospitalId));
        Exp = columns.Int(nameof(Exp));
        Level = columns.Int(nameof(Level));
        Reward = columns.Text(nameof(Reward));
        RewardMaven = columns.Text(nameof(RewardMaven));
        RewardElite = columns.Text(nameof(RewardElite));
    }
}
