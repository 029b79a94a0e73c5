using System.Globalization;

namespace Quorvel.Game.World.Boxes;

/// <summary>Delivers, pools and counts the store's boxes, and brings them back from the save.</summary>
public sealed partial class BoxManager : SceneSingleton<BoxManager>
{
    private const int BoxLimitConfig = 10134;
    private const int ExtraPerAdConfig = 10135;
    private const int ExtraPerPurchaseConfig = 10136;
    private const int MaxLimitConfig = 10138;

    // A restored box is already in its carrier's hands, so it starts most of the way open.
    private const float RestoredOpening = 0.67f;

    private readonly Dictionary<(int Type, bool Fake), List<Box>> _boxPool = [];
    private readonly List<Box> _freeBoxList = [];
    private readonly Dictionary<int, List<Box>> _allBoxDic = [];
    private readonly List<Box> _randomBoxList = [];
    private GiftBoxDraw _giftDraw = null!;

    /// <summary>The boxes nobody carries, on the floor and on racks.</summary>
    public IReadOnlyList<Box> FreeBoxList => _freeBoxList;

    /// <summary>The boxes of the last gift draw.</summary>
    public List<Box> RandomBoxList => _randomBoxList;

    /// <summary>How many boxes may lie on the floor before any extension.</summary>
    public int BoxLimit { get; private set; }

    public int BoxMaxLimit { get; private set; }

    public int BoxLimitExtraAd { get; private set; }

    public int BoxLimitExtraDiamond { get; private set; }

    public Box CreateBox(GoodsData goodsData, int skin, int count) => CreateBox(goodsData, skin > 0 ? [skin] : null, count);

    /// <summary>Drops a new box over the delivery spot. The caller decides whether it becomes a free box.</summary>
    public Box CreateBox(GoodsData goodsData, List<int>? skin, int count)
    {
        Box box = GetBox(goodsData, fake: false);
        box.Node.Position = GetRandomPos();
        box.Init(goodsData, skin, count);
        return box;
    }

    /// <summary>Delivers a copy of a box.</summary>
    public Box CreateBox(Box box) => CreateBox(box.GoodsData, box.BoxRestoreSaveData?.skin, box.GetGoodsCount());

    public Box CreateBox(BoxRestoreSaveData record)
    {
        GoodsData goods = GoodsManager.Instance.GetData(record.goodsId) ?? throw new ArgumentException($"No goods has the id {record.goodsId}.");
        Box box = GetBox(goods, fake: false);
        box.Init(record);
        return box;
    }

    public BoxFake CreateFakeBox(Box box)
    {
        var decoy = (BoxFake)GetBox(box.GoodsData, fake: true);
        decoy.Node.Position = box.Node.Position;
        decoy.Node.Rotation = box.Node.Rotation;
        decoy.Node.LocalScale = box.Node.WorldScale;
        decoy.Init(box.GoodsData, null, Box.Full);
        return decoy;
    }

    public Box GetBox(GoodsData goodsData, bool fake)
    {
        Box box = GetBox(goodsData.Goods.BoxType, fake);
        if (!fake)
        {
            AddBox(goodsData.Id, box);
        }

        return box;
    }

    public Box GetBox(int type, bool fake)
    {
        List<Box> pool = PoolOf(type, fake);
        if (pool.Count == 0)
        {
            string name = fake ? $"Box_Fake_{type}" : $"Box_{type}";
            return Catalogue.Require<Template>(AssetUtility.GetTemplateAsset($"Common/{name}")).Spawn<Box>(Node);
        }

        Box box = pool[0];
        pool.RemoveAt(0);
        box.Node.SetActive(true);
        return box;
    }

    public void Release(Box box)
    {
        List<Box> pool = PoolOf(box.BoxType, box.Fake);
        if (pool.Contains(box))
        {
            return;
        }

        if (box == _pendingCerealGuideBox)
        {
            _pendingCerealGuideBox = null;
        }

        box.Node.SetParent(Node);
        box.Node.LocalRotation = Quaternion.Identity;
        box.Node.LocalScale = Vector3.One;
        box.Node.SetActive(false);
        box.Release();
        pool.Add(box);
    }

    public void ReleaseAllBox()
    {
        _pendingCerealGuideBox = null;
        StopRoutine(ref _cerealGuideDelivery);
        foreach (Box box in Enumerable.Reverse(_freeBoxList).ToArray())
        {
            Release(box);
        }
    }

    public void AddBox(int goodsId, Box box)
    {
        _allBoxDic.TryAdd(goodsId, []);
        if (!_allBoxDic[goodsId].Contains(box))
        {
            _allBoxDic[goodsId].Add(box);
        }
    }

    public void RemoveBox(int goodsId, Box box) => _allBoxDic.GetValueOrDefault(goodsId)?.Remove(box);

    public void AddFreeBox(Box box, bool first)
    {
        if (!_freeBoxList.Contains(box))
        {
            _freeBoxList.Insert(first ? 0 : _freeBoxList.Count, box);
            AnnounceFreeBox(box, added: true);
        }
    }

    public void RemoveFreeBox(Box box)
    {
        if (_freeBoxList.Remove(box))
        {
            AnnounceFreeBox(box, added: false);
        }
    }

    public void AddBoxSaveData(BoxRestoreSaveData? record)
    {
        if (record is not null && !Saved.Store.boxRestoreSaveDataList.Contains(record))
        {
            Saved.Store.boxRestoreSaveDataList.Add(record);
        }
    }

    public void RemoveBoxSaveData(BoxRestoreSaveData? record)
    {
        if (record is not null)
        {
            Saved.Store.boxRestoreSaveDataList.Remove(record);
        }
    }

    public int GetBoxCountOnFloor() => _freeBoxList.Count(box => box.BuildingItemCell is null);

    /// <summary>The items of a goods in boxes; with <paramref name="checkWarehouse"/> only in those on racks.</summary>
    public int GetBoxGoodsCountByGoodsId(int goodsId, bool checkWarehouse) =>
        _allBoxDic.GetValueOrDefault(goodsId)?.Where(box => !checkWarehouse || box.BuildingItemCell is not null).Sum(box => box.GetGoodsCount()) ?? 0;

    public int GetBoxCountByGoodsId(int goodsId) => _allBoxDic.GetValueOrDefault(goodsId)?.Count ?? 0;

    public int GetTotalBoxGoodsCount() => _allBoxDic.Keys.Sum(goodsId => GetBoxGoodsCountByGoodsId(goodsId, checkWarehouse: false));

    /// <summary>Fills in the boxed items of each goods and returns their sum.</summary>
    public int GetBoxGoodsCountsByGoodsId(Dictionary<int, int> counts)
    {
        counts.Clear();
        foreach (int goodsId in _allBoxDic.Keys)
        {
            counts[goodsId] = GetBoxGoodsCountByGoodsId(goodsId, checkWarehouse: false);
        }

        return counts.Values.Sum();
    }

    public int GetBoxLimit() => BoxLimit + Saved.Store.extraBoxLimit;

    public bool BoxLimitMax() => GetBoxLimit() >= BoxMaxLimit;

    /// <summary>Brings back every box that was on the floor or in someone's hands.</summary>
    public void Restore()
    {
        BoxRestoreSaveData[] records = [.. Saved.Store.boxRestoreSaveDataList.Where(record => GoodsManager.Instance.GetData(record.goodsId) is not null)];
        foreach (BoxRestoreSaveData record in records)
        {
            Box box = CreateBox(record);
            if (!TryHandToCarrier(box, record.staffId))
            {
                record.staffId = Box.NoCarrier;
                AddFreeBox(box, first: true);
            }
        }

        if (records.Length > 0)
        {
            ResumeCarryingLesson();
        }
    }

    /// <summary>
    /// Draws gift boxes into <see cref="RandomBoxList"/>: exactly <paramref name="limit"/>, or with no limit a gift's worth.
    /// A negative <paramref name="totalPrice"/> starts a new gift; otherwise it is the value drawn so far.
    /// </summary>
    public void RandomGoods(int totalPrice, int limit)
    {
        if (totalPrice < 0)
        {
            _randomBoxList.Clear();
        }

        _giftDraw.Draw(Math.Max(totalPrice, 0), limit);
    }

    public void CreateSingleRandomBox(GoodsData goodsData) => _randomBoxList.Add(CreateBox(goodsData, GoodsInfo.NoSkin, Box.Full));

    protected override void Init()
    {
        base.Init();
        InitDelivery();
        BoxLimit = Config(BoxLimitConfig);
        BoxMaxLimit = Config(MaxLimitConfig);
        BoxLimitExtraAd = Config(ExtraPerAdConfig);
        BoxLimitExtraDiamond = Config(ExtraPerPurchaseConfig);
        _giftDraw = new GiftBoxDraw(this);
    }

    private static int Config(int id) => int.Parse(ConfigManager.Instance.GetValueById(id), CultureInfo.InvariantCulture);

    private static void AnnounceFreeBox(Box box, bool added)
    {
        MessageSystemManager.Instance.SendMessage(EventMessageType.RefreshFreeBox, box.GoodsId);
        if (box.GoodsData.PriceSet)
        {
            MessageSystemManager.Instance.SendMessage(EventMessageType.RefreshStockState, added);
        }
    }

    // A carrier who has been dismissed, or whose hands are full already, leaves the box on the floor.
    private static bool TryHandToCarrier(Box box, int staffId)
    {
        if (staffId == Box.PlayerCarrier && PlayerController.Instance is { } player && player.GetBox() == null)
        {
            player.StockManComponent.TakeBox(box, RestoredOpening, true);
            return true;
        }

        if (staffId > 0 && StaffManager.Instance.GetStaff(staffId) is StockMan { Box: null } stockMan && stockMan.IsHire())
        {
            stockMan.TakeBox(box, RestoredOpening);
            return true;
        }

        return false;
    }

    private List<Box> PoolOf(int type, bool fake)
    {
        _boxPool.TryAdd((type, fake), []);
        return _boxPool[(type, fake)];
    }
}
