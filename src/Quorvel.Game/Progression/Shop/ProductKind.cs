namespace Quorvel.Game.Progression.Shop;

/// <summary>Tells shop items apart. An item's kind is a word in its catalogue key.</summary>
public static class ProductKind
{
    public const string NoAds = "noads";
    public const string GiftPack = "advancedpack";
    public const string Balloon = "balloon";
    public const string GarbageCan = "garbagecan";

    public static bool Is(this DRShopConfig item, string kind) => item.ProductId.Contains(kind, StringComparison.Ordinal);

    /// <summary>Free, or earned with videos, and available again each day.</summary>
    public static bool IsDaily(this DRShopConfig item) => item.Currency == "AD";

    public static bool IsConsumable(this DRShopConfig item) => item.ProductType == "Consumable";

    /// <summary>The items of a kind in table order, whichever test group they are meant for.</summary>
    public static IEnumerable<DRShopConfig> Items(string kind) => Table.All<DRShopConfig>().Where(item => item.Is(kind));
}
