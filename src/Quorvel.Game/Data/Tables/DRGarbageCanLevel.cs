namespace Quorvel.Game.Data.Tables;

/// <summary>One level of the garbage can.</summary>
public sealed class DRGarbageCanLevel : GameTableRow
{
    public int Level { get; private set; }

    /// <summary>Dollars paid for each discarded box.</summary>
    public string CashReward { get; private set; } = "";

    /// <summary>Reward list: what reaching this level costs.</summary>
    public string Cost { get; private set; } = "";

    protected override void ReadColumns(ColumnReader columns)
    {
        Level = columns.Int(nameof(Level));
        CashReward = columns.Text(nameof(CashReward));
        Cost = columns.Text(nameof(Cost));
    }
}
