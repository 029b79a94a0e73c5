namespace Quorvel.Game.Data.Tables;

/// <summary>The shelf families; a shelf of no family is a rack for whole boxes.</summary>
public enum GoodsGroupType
{
    None = 0,
    FruitShelf = 1001,
    VegetableShelf = 1002,
    FoodRetailShelf = 2001,
    RetailShelf = 2002,
    Refrigerator = 3001,
    Freezer = 4001,
    ClothShelf = 5001,
    PantShelf = 5002,
    ShoeShelf = 5003,
    HatShelf = 5004,
    ElectronicShelf = 6001,
    ToyShelf1 = 7001,
    ToyShelf2 = 7002,
}
