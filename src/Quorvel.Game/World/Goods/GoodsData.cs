using System.Globalization;

namespace Quorvel.Game.World.Goods;

/// <summary>One kind of goods while the store is loaded: its table row, its licence and its prices, all in cents.</summary>
public sealed class GoodsData
{
    /// <summary>The cereal, which nobody asks for until the tutorial has introduced it.</summary>
    public const int CerealId = 10201;
    public const int AppleId = 10101;

    private const int NoPrice = -1;
    private const int LabelGuideId = 27;
    private const int ShoeSkinCount = 3;

    private readonly string _idStr;
    private readonly bool _guideEnd;
    private bool _priceSet;
    private int _priceRatio = 100;

    public GoodsData(DRGoods goods, DRLicence? licence)
    {
        Goods = goods;
        Licence = licence;
        Id = goods.Id;
        _idStr = Id.ToString(CultureInfo.InvariantCulture);
        GoodsGroupType = goods.Group.ToEnum<GoodsGroupType>();
        Cost = DataFieldUtil.GetPriceInt(goods.Price);

        if (Saved.Store.goodsPriceDict.TryGetValue(_idStr, out int price))
        {
            _guideEnd = true;
            PriceSet = true;
            Price = price;
        }

        int percent = 100 + Saved.Store.marketPriceDict.GetValueOrDefault(_idStr) + Saved.Store.lastMarketPriceDict.GetValueOrDefault(_idStr);
        MarketPrice = Mathx.RoundToInt(DataFieldUtil.ParseFloat(goods.MarketPrice) * 100f * percent / 100f);

        (BoxRows, BoxColumns, BoxLayers) = GoodsFields.Layout(goods.BoxLayout);
        (ShelvesRows, ShelvesColumns, ShelvesLayers) = GoodsFields.Layout(goods.ShelvesLayout);
        Scale = GoodsFields.Scale(goods.Scale);
        BoxScale = GoodsFields.Scale(goods.BoxScale);
        Rotate = GoodsFields.Triple(goods.BoxRotate, Vector3.One);
        ShelvesOffset = GoodsFields.Triple(goods.ShelvesOffset, Vector3.Zero);
        ReceptionScale = string.IsNullOrEmpty(goods.ReceptionSclae) ? 1f : DataFieldUtil.ParseFloat(goods.ReceptionSclae);
        SkinList = GoodsFields.WholeNumbers(goods.Skin);
        RefreshPriceRatio();
    }

    public DRGoods Goods { get; }

    public DRLicence? Licence { get; }

    public int Id { get; }

    public GoodsGroupType GoodsGroupType { get; }

    /// <summary>The price the player has set, before upgrades; -1 while there is none.</summary>
    public int Price { get; private set; } = NoPrice;

    /// <summary>Today's market price, before upgrades.</summary>
    public int MarketPrice { get; private set; }

    public int Cost { get; }

    /// <summary>Whether the goods has been priced. Setting it takes the "new" bubbles off the boxes.</summary>
    public bool PriceSet
    {
        get => _priceSet;
        set
        {
            _priceSet = value;
            GameEntry.Panel.HidePanel(PanelType.GoodsInfo, null, false);
        }
    }

    public IReadOnlyList<int> SkinList { get; }

    public int BoxRows { get; }

    public int BoxColumns { get; }

    public int BoxLayers { get; }

    public int ShelvesRows { get; }

    public int ShelvesColumns { get; }

    public int ShelvesLayers { get; }

    /// <summary>The room one item takes, as width, depth and height in multiples of its model.</summary>
    public Vector3 Scale { get; }

    /// <summary>How an item lies in its box, in degrees.</summary>
    public Vector3 Rotate { get; }

    public Vector3 BoxScale { get; }

    public Vector3 ShelvesOffset { get; }

    public float ReceptionScale { get; }

    /// <summary>True when the goods needs no licence or the store has bought it.</summary>
    public bool LicenceOwned => LicenceManager.Instance.IsBuy(Licence);

    /// <summary>How many items fill a box.</summary>
    public int GetCount() => BoxRows * BoxColumns * BoxLayers;

    /// <summary>What a guest pays for one item; negative while no price is set.</summary>
    public int GetPrice() => GetRatioPrice(Price);

    public int GetMarketPrice() => GetRatioPrice(MarketPrice);

    public int GetRatioPrice(int price) => Mathx.RoundAwayToInt(price * _priceRatio / 100f);

    public int GetPriceIgnoreRatio(int price) => Mathx.RoundAwayToInt(price / (_priceRatio / 100f));

    public int GetMaxPrice() => Mathx.FloorToInt(GoodsManager.Instance.MaxPriceRatio * MarketPrice);

    /// <summary>What a full box sells for.</summary>
    public int GetTotalPrice() => GetPrice() * GetCount();

    public void ResetPrice(int price)
    {
        Price = price;
        Saved.Store.goodsPriceDict[_idStr] = price;
        MessageSystemManager.Instance.SendMessage(EventMessageType.RefreshGoodsPrice, Id);
    }

    public void InitPrice() => ResetPrice(Cost);

    public int GetPriceGrade() => Saved.Store.goodsPriceGradeDict.GetValueOrDefault(_idStr);

    /// <summary>Keeps the best grade ever reached.</summary>
    public void RefreshPriceGrade(int grade)
    {
        if (grade > GetPriceGrade())
        {
            Saved.Store.goodsPriceGradeDict[_idStr] = grade;
        }
    }

    /// <summary>Moves the market price by today's drift, in percent.</summary>
    public void RefreshMarketPrice(int ratio)
    {
        MarketPrice = Mathx.RoundToInt((ratio / 100f + 1f) * MarketPrice);
        Saved.Store.marketPriceDict[_idStr] = ratio;
    }

    public int GetCurrentDayMarketPriceChange() =>
        Saved.Store.marketPriceDict.GetValueOrDefault(_idStr) - Saved.Store.lastMarketPriceDict.GetValueOrDefault(_idStr);

    /// <summary>Takes in what upgrades and marketing add to this goods' prices.</summary>
    public void RefreshPriceRatio()
    {
        UpgradeManager upgrades = UpgradeManager.Instance;
        int ratio = upgrades.GetGoodsPriceMultiplierPercent(upgrades.GetStoredUpgradeLevel(Goods.Type))
            + upgrades.GetMarketingManagerPriceBonusPercent();
        bool changed = ratio != _priceRatio;
        _priceRatio = ratio;
        if (changed && GMConfigManager.Instance.IsGmOpen)
        {
            MessageSystemManager.Instance.SendMessage(EventMessageType.RefreshGMNumericalValue);
        }
    }

    /// <summary>How likely guests are to want this goods; lower while the store cannot sell it.</summary>
    public int GetBuyWeight()
    {
        if (LicenceOwned && BuildingManager.Instance.HasBuildingItemGridByGroup(GoodsGroupType))
        {
            return Goods.Weight;
        }

        return Mathx.RoundToInt(Goods.Weight * ConfigManager.Instance.BuyUnlockLicenceGoodsWeight / 100f);
    }

    public int GetGoodsSkinCount()
    {
        if (SkinList.Count > 0)
        {
            return SkinList.Count;
        }

        return GoodsGroupType == GoodsGroupType.ShoeShelf ? ShoeSkinCount : ConfigManager.GoodsSkinCount;
    }

    public int RandomSkin() => SkinList.Count > 0 ? Rng.Pick(SkinList) : Rng.Range(1, GetGoodsSkinCount() + 1);

    /// <summary>Everything the store holds of this goods, counted in boxes.</summary>
    public double GetStockBoxCount() => InBoxes(GoodsManager.Instance.GetGoodsCount(this));

    public double GetShelfStockBoxCount() => InBoxes(GoodsManager.Instance.GetGoodsCountShelf(Goods.Type));

    public double GetWarehouseStockBoxCount() => InBoxes(BoxManager.Instance.GetBoxGoodsCountByGoodsId(Id, checkWarehouse: true));

    /// <summary>What still waits in boxes, on the floor, in hands or on racks.</summary>
    public double GetBoxStockBoxCount() => InBoxes(BoxManager.Instance.GetBoxGoodsCountByGoodsId(Id, checkWarehouse: false));

    public bool IsSpecial() => Licence is { IsSpecial: 1 };

    public bool IsCloth() => GoodsGroupType is GoodsGroupType.ClothShelf or GoodsGroupType.PantShelf;

    /// <summary>Whether the tutorial lets this goods be offered yet.</summary>
    public bool GuideEnd() => Id != CerealId || _guideEnd || NewUserGuideManager.Instance.GuideIsFinish(LabelGuideId);

    private double InBoxes(int items) => Math.Round((double)((float)items / GetCount()), 1, MidpointRounding.ToEven);
}
