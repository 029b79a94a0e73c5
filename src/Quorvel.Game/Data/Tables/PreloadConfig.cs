namespace Quorvel.Game.Data.Tables;

/// <summary>The tables loaded at start, in load order.</summary>
public static class PreloadConfig
{
    private const int FirstStoreId = 1;
    private const int StoreTableSuffix = 100;

    // Music comes first so that it plays while the rest loads.
    private static readonly string[] DataTableNames =
    [
        "Music", "Sound", "UIForm", "Config", "ShopConfig", "GameItem", "Language", "LabeledData", "PlayerConfig",
        "Language_SuperMarket_1001", "Language_Goods_1002", "Language_Guide_2001", "Language_Notifications_2002",
        "Vehicle", "Guide", "GuideStep", "Area", "Building", "Staff", "Level", "Upgrade", "Goods", "Licence",
        "UnlockSystem", "GarbageCanLevel", "WhiteList", "PassLevel", "Skin",
    ];

    private static readonly string[] StoreTableNames = [];

    public static string[] GetAllTables() =>
    [
        .. DataTableNames,
        .. StoreTableNames.Select(name => $"SuperMarket_{FirstStoreId}/{name}_{FirstStoreId}_{StoreTableSuffix}"),
    ];
}
