namespace Quorvel.Game.Screens.Main.Catalog;

/// <summary>The pictures and colours that the goods, price and upgrade screens share.</summary>
public static class CatalogArt
{
    public static Sprite? GoodsIcon(GoodsData? goods) => Load(GoodsManager.Instance.GetGoodsIcon(goods, hasBg: true));

    public static Sprite? ShelfIcon(GoodsGroupType family) => Interface($"ShelvesIcon/Sprites/Sprite_Icon_{family}");

    public static Sprite? TrendArrow(int change) => Interface($"PriceChangeUI/Sprites/Sprite_Icon_Change{(change > 0 ? 2 : 1)}");

    public static Sprite? LevelPip(int round) => Interface($"Common/Sprites/Sprite_Point_{round}");

    /// <summary>Lights a pip for each level; when all are lit, a new round starts in the next colour.</summary>
    public static void ShowLevel(List<Image> pips, int level)
    {
        var (rounds, lit) = Math.DivRem(level, pips.Count);
        foreach (var (index, pip) in pips.Index())
        {
            pip.Sprite = LevelPip(rounds + (index < lit ? 2 : 1));
        }
    }

    public static Sprite? CurrencyIcon(GameItemType currency) => currency switch
    {
        GameItemType.Diamond => Interface("GoodsUI/Sprites/Sprite_Shop_Icon_DiamondPrice"),
        GameItemType.Cash => Interface("GoodsUI/Sprites/Sprite_Icon_Money"),
        _ => null,
    };

    public static Color PriceColor(bool canPay) => canPay ? Color.White : new Color(1f, 0f, 0f, 1f);

    public static Sprite? Load(string key) => key.Length == 0 ? null : AddressableManager.LoadSys<Sprite>(key);

    private static Sprite? Interface(string name) => Load(AssetUtility.GetUIAsset(name));
}
