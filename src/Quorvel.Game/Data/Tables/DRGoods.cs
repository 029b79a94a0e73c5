namespace Quorvel.Game.Data.Tables;

/// <summary>A kind of goods; the id is the goods id.</summary>
public sealed class DRGoods : GameTableRow
{
    /// <summary>Text key of the name.</summary>
    public string Name { get; private set; } = "";

    /// <summary>Picture name under GoodsIcon/Sprites.</summary>
    public string Icon { get; private set; } = "";

    /// <summary>Unique key of the kind: names its model and keys its price upgrade.</summary>
    public string Type { get; private set; } = "";

    /// <summary>Name of the <see cref="GoodsGroupType"/> that can hold it.</summary>
    public string Group { get; private set; } = "";

    /// <summary>Dollars the store pays for one item.</summary>
    public string Price { get; private set; } = "";

    /// <summary>Dollars one item sells for, before the daily drift.</summary>
    public string MarketPrice { get; private set; } = "";

    public int NeedLicence { get; private set; }

    /// <summary>"rows;columns;layers" of the items in a box.</summary>
    public string BoxLayout { get; private set; } = "";

    /// <summary>"rows;columns;layers" of the items in a shelf grid.</summary>
    public string ShelvesLayout { get; private set; } = "";

    /// <summary>Which box model carries it.</summary>
    public int BoxType { get; private set; }

    /// <summary>Item scale: "s", "x_y" or "x_y_z"; empty keeps 1.</summary>
    public string Scale { get; private set; } = "";

    /// <summary>Same format as <see cref="Scale"/>.</summary>
    public string BoxScale { get; private set; } = "";

    /// <summary>"x_y_z" rotation of the items in the box.</summary>
    public string BoxRotate { get; private set; } = "";

    /// <summary>"x_y_z" offset of the items on a shelf.</summary>
    public string ShelvesOffset { get; private set; } = "";

    /// <summary>Scale of the item on the checkout counter; empty keeps 1.</summary>
    public string ReceptionSclae { get; private set; } = "";

    /// <summary>Share of this kind when guests draw their shopping lists.</summary>
    public int Weight { get; private set; }

    /// <summary>Most items one guest takes; 0 or less uses the general limit.</summary>
    public int GuestBuyLimit { get; private set; }

    /// <summary>Ascending position in goods lists.</summary>
    public int Sort { get; private set; }

    /// <summary>Skin ids of the model, joined by ";".</summary>
    public string Skin { get; private set; } = "";

    protected override void ReadColumns(ColumnReader columns)
    {
        Name = columns.Text(nameof(Name));
        Icon = columns.Text(nameof(Icon));
        Type = columns.Text(nameof(Type));
        Group = columns.Text(nameof(Group));
        Price = columns.Text(nameof(Price));
        MarketPrice = columns.Text(nameof(MarketPrice));
        NeedLicence = columns.Int(nameof(NeedLicence));
        BoxLayout = columns.Text(nameof(BoxLayout));
        ShelvesLayout = columns.Text(nameof(ShelvesLayout));
        BoxType = columns.Int(nameof(BoxType));
        Scale = columns.Text(nameof(Scale));
        BoxScale = columns.Text(nameof(BoxScale));
        BoxRotate = columns.Text(nameof(BoxRotate));
        ShelvesOffset = columns.Text(nameof(ShelvesOffset));
        ReceptionSclae = columns.Text(nameof(ReceptionSclae));
        Weight = columns.Int(nameof(Weight));
        GuestBuyLimit = columns.Int(nameof(GuestBuyLimit));
        Sort = columns.Int(nameof(Sort));
        Skin = columns.Text(nameof(Skin));
    }
}
