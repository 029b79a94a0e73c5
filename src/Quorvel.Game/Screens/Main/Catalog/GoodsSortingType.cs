namespace Quorvel.Game.Screens.Main.Catalog;

/// <summary>The order of the goods rows.</summary>
public enum GoodsSortingType
{
    Default = 0,
    Stock = 1,
}
