namespace Quorvel.Game.Data.Tables;

/// <summary>A licence to sell some goods.</summary>
public sealed class DRLicence : GameTableRow
{
    /// <summary>Goods ids joined by ";".</summary>
    public string Goods { get; private set; } = "";

    /// <summary>"type_amount", the type being a <see cref="GameItemType"/>.</summary>
    public string Price { get; private set; } = "";

    public int UnlockLevel { get; private set; }

    /// <summary>1 for a licence sold by the businessman.</summary>
    public int IsSpecial { get; private set; }

    protected override void ReadColumns(ColumnReader columns)
    {
        Goods = columns.Text(nameof(Goods));
        Price = columns.Text(nameof(Price));
        UnlockLevel = columns.Int(nameof(UnlockLevel));
        IsSpecial = columns.Int(nameof(IsSpecial));
    }
}
