namespace Quorvel.Game.Screens.Main.Catalog;

/// <summary>Picks the goods that a tab lists by their shelf family.</summary>
public static class ShelfFamilies
{
    private static readonly GoodsGroupType[] s_defaults =
    [
        GoodsGroupType.FruitShelf, GoodsGroupType.FoodRetailShelf, GoodsGroupType.Refrigerator, GoodsGroupType.RetailShelf,
        GoodsGroupType.VegetableShelf, GoodsGroupType.Freezer, GoodsGroupType.ClothShelf, GoodsGroupType.PantShelf,
        GoodsGroupType.ShoeShelf, GoodsGroupType.HatShelf, GoodsGroupType.ToyShelf1, GoodsGroupType.ToyShelf2,
    ];

    /// <summary>Gives a tab that names no families the default ones, which leave out electronics.</summary>
    public static List<GoodsGroupType> FillIfEmpty(List<GoodsGroupType> families)
    {
        if (families.Count == 0)
        {
            families.AddRange(s_defaults);
        }

        return families;
    }

    /// <summary>The goods of these families, in the order of their table.</summary>
    public static IEnumerable<GoodsData> GoodsOf(List<GoodsGroupType> families) => Table.All<DRGoods>()
        .Select(row => GoodsManager.Instance.GetData(row.Id))
        .OfType<GoodsData>()
        .Where(goods => families.Contains(goods.GoodsGroupType));
}
