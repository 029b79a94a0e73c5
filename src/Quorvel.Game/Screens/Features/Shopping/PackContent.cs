namespace Quorvel.Game.Screens.Features.Shopping;

/// <summary>What a pack of the shop holds at the store's present level.</summary>
public sealed class PackContent(DRShopConfig row)
{
    private readonly OrderedDictionary<GameItemType, int> _amounts = DataFieldUtil.ConvertShopContentToDict(row);

    public int this[GameItemType type] => _amounts.GetValueOrDefault(type);

    public bool Has(GameItemType type) => _amounts.ContainsKey(type);

    public string TextOf(GameItemType type) => DataFormatUtil.MoneyFormat(this[type], type);
}
