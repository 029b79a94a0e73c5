namespace Quorvel.Game.Data.Tables;

/// <summary>An item of the shop catalogue.</summary>
public sealed class DRShopConfig : GameTableRow
{
    /// <summary>Reward list of what the item grants.</summary>
    public string Content { get; private set; } = "";

    /// <summary>The item's catalogue key.</summary>
    public string ProductId { get; private set; } = "";

    public string IOSProductId { get; private set; } = "";

    /// <summary>When above 0, the regular item that this row stands in for.</summary>
    public int OriId { get; private set; }

    public string ProductType { get; private set; } = "";

    /// <summary>"name_0" hides the item from a test group, "name_1" shows it only there.</summary>
    public string Group { get; private set; } = "";

    public int Discount { get; private set; }

    /// <summary>Videos to watch for an "AD" item; otherwise a figure that sizes the item.</summary>
    public string Price { get; private set; } = "";

    /// <summary>"AD" for an item that is earned anew each day.</summary>
    public string Currency { get; private set; } = "";

    public string Icon { get; private set; } = "";

    public string Name { get; private set; } = "";

    /// <summary>Picture name under Shop/Sprites.</summary>
    public string ImageName { get; private set; } = "";

    public int MaxBuyCount { get; private set; }

    /// <summary>The percentage on the offer's badge.</summary>
    public int Sale { get; private set; }

    protected override void ReadColumns(ColumnReader columns)
    {
        Content = columns.Text(nameof(Content));
        ProductId = columns.Text(nameof(ProductId));
        IOSProductId = columns.Text(nameof(IOSProductId));
        OriId = columns.Int(nameof(OriId));
        ProductType = columns.Text(nameof(ProductType));
        Group = columns.Text(nameof(Group));
        Discount = columns.Int(nameof(Discount));
        Price = columns.Text(nameof(Price));
        Currency = columns.Text(nameof(Currency));
        Icon = columns.Text(nameof(Icon));
        Name = columns.Text(nameof(Name));
        ImageName = columns.Text(nameof(ImageName));
        MaxBuyCount = columns.Int(nameof(MaxBuyCount));
        Sale = columns.Int(nameof(Sale));
    }
}
