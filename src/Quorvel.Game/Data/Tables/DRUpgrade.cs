namespace Quorvel.Game.Data.Tables;

/// <summary>The state of one upgrade after <see cref="Level"/> purchases, in one store.</summary>
public sealed class DRUpgrade : GameTableRow
{
    /// <summary>Name of an <see cref="UpgradeType"/>, or "GoodsPopularity".</summary>
    public string Type { get; private set; } = "";

    public int Level { get; private set; }

    /// <summary>Reward list of the ways to pay; the no-ads type counts videos.</summary>
    public string Cost { get; private set; } = "";

    /// <summary>The effect at this level, as a factor.</summary>
    public string Value { get; private set; } = "";

    protected override void ReadColumns(ColumnReader columns)
    {
        Type = columns.Text(nameof(Type));
        Level = columns.Int(nameof(Level));
        Cost = columns.Text(nameof(Cost));
        Value = columns.Text(nameof(Value));
    }
}
