using System.Globalization;

namespace Quorvel.Game.World.Goods;

/// <summary>The store's catalogue: a record for every kind of goods, and which of them may be sold.</summary>
public sealed partial class GoodsManager : SceneSingleton<GoodsManager>
{
    private const int SingleGoodsLimitConfig = 10032;
    private const int MaxPriceRatioConfig = 10033;
    private const string IconFolder = "Assets/Quorvel/Arts/UI/GoodsIcon/Sprites/";

    private static readonly int[] ShelfFamilyGuides = [14, 15, 16, 17];

    private readonly OrderedDictionary<int, GoodsData> _configDic = [];
    private readonly List<GoodsData> _unlockGoodsData = [];

    /// <summary>Every goods by id, in table order.</summary>
    public OrderedDictionary<int, GoodsData> ConfigDic => _configDic;

    /// <summary>The goods whose licence the store owns, in display order.</summary>
    public IReadOnlyList<GoodsData> UnlockGoodsData => _unlockGoodsData;

    /// <summary>The most items of one kind a guest wants, unless the goods has a limit of its own.</summary>
    public int SingleGoodsLimit { get; private set; } = 1;

    /// <summary>A guest wants fewer items than this in all.</summary>
    public int GoodsTotalLimit { get; private set; } = 10;

    public float MaxPriceRatio { get; private set; } = 1.25f;

    public GoodsData? GetData(int id) => _configDic.TryGetValue(id, out GoodsData? goods) ? goods : null;

    public DRGoods? GetConfig(int id) => GetData(id)?.Goods;

    public int GetPrice(int id) => GetData(id)?.GetPrice() ?? 0;

    /// <summary>The market price without upgrades, against which a sale's experience is measured.</summary>
    public int GetMarketPrice(int id) => GetData(id)?.MarketPrice ?? 0;

    /// <summary>The average sale price of the priced goods, weighted by how often guests want them.</summary>
    public float GetPrice() => WeightedAverage(goods => goods.GetPrice());

    public float GetMarketPrice() => WeightedAverage(goods => goods.MarketPrice);

    public float GetCost() => WeightedAverage(goods => goods.Cost);

    public string GetGoodsName(string id) => GetGoodsName(FindRow(id));

    public string GetGoodsName(int id) => GetGoodsName(GetConfig(id));

    public string GetGoodsName(GoodsData? goods) => GetGoodsName(goods?.Goods);

    /// <summary>The text key of a goods' name.</summary>
    public string GetGoodsName(DRGoods? goods) => goods?.Name ?? string.Empty;

    public string GetGoodsIcon(string id) => GetGoodsIcon(FindRow(id), hasBg: true);

    public string GetGoodsIcon(int id, bool hasBg) => GetGoodsIcon(GetConfig(id), hasBg);

    public string GetGoodsIcon(GoodsData? goods, bool hasBg) => GetGoodsIcon(goods?.Goods, hasBg);

    /// <summary>The asset path of a goods' icon.</summary>
    public string GetGoodsIcon(DRGoods? goods, bool hasBg) =>
        goods is null ? string.Empty : IconFolder + goods.Icon + (hasBg ? string.Empty : "_1") + ".png";

    /// <summary>The goods guests may ask for; with <paramref name="allowNotBuyLicence"/> also those whose licence is merely on offer.</summary>
    public List<GoodsData> GetUnlockGoods(bool allowNotBuyLicence) =>
    [
        .. _configDic.Values.Where(goods => goods.GuideEnd()
            && (goods.LicenceOwned || (allowNotBuyLicence && LicenceManager.Instance.IsUnlock(goods.Licence!, true)))),
    ];

    public bool AlreadySetPriceByType(GoodsGroupType type) =>
        _configDic.Values.Any(goods => goods.PriceSet && goods.GoodsGroupType == type);

    public void RefreshGoodsConfig() => GoodsTotalLimit = LevelManager.Instance.GetGoodsLimit();

    public void RefreshUnlockGoodsData()
    {
        _unlockGoodsData.Clear();
        _unlockGoodsData.AddRange(LicensedGoods());
    }

    public void RefreshPriceRatio()
    {
        foreach (GoodsData goods in _configDic.Values)
        {
            goods.RefreshPriceRatio();
        }
    }

    /// <summary>Finishes the lessons about shelf families on which the player has already priced something.</summary>
    public void FixGuide()
    {
        NewUserGuideManager guides = NewUserGuideManager.Instance;
        foreach (int guideId in ShelfFamilyGuides.Where(id => !guides.GuideIsFinish(id)))
        {
            if (Table.Get<DRGuide>(guideId)?.TriggerParameter.Split('_') is [_, string family, ..]
                && AlreadySetPriceByType(family.ToEnum<GoodsGroupType>()))
            {
                guides.FinishGuide(guideId);
            }
        }
    }

    protected override void Init()
    {
        base.Init();
        foreach (DRGoods row in Table.All<DRGoods>())
        {
            _configDic[row.Id] = new GoodsData(row, LicenceManager.Instance.GetLicence(row));
        }

        SingleGoodsLimit = int.Parse(ConfigManager.Instance.GetValueById(SingleGoodsLimitConfig), CultureInfo.InvariantCulture);
        MaxPriceRatio = DataFieldUtil.ParseFloat(ConfigManager.Instance.GetValueById(MaxPriceRatioConfig));
        RefreshGoodsConfig();
        RefreshUnlockGoodsData();
        FixGuide();
    }

    protected override void OnUpdate() => CheckAutoStock();

    private List<GoodsData> LicensedGoods() =>
        [.. _configDic.Values.Where(goods => goods.LicenceOwned).OrderBy(goods => goods.Goods.Sort)];

    private DRGoods? FindRow(string id) => int.TryParse(id, CultureInfo.InvariantCulture, out int number) ? GetConfig(number) : null;

    private float WeightedAverage(Func<GoodsData, int> value)
    {
        List<GoodsData> priced = [.. _configDic.Values.Where(goods => goods.PriceSet)];
        float totalWeight = priced.Sum(goods => goods.Goods.Weight);
        float average = 0f;
        foreach (GoodsData goods in priced)
        {
            average += value(goods) * goods.Goods.Weight / totalWeight;
        }

        return average;
    }
}
