namespace Quorvel.Game.World.Goods;

// The goods objects themselves: their pools, how many stand on shelves, and the save entries of the shelf cells.
public sealed partial class GoodsManager
{
    private readonly Dictionary<string, Queue<GoodsItem>> _goodsPool = [];
    private readonly Dictionary<string, int> _goodsCountShelfDict = [];
    private readonly OrderedDictionary<int, int> _saleGoodsList = [];

    /// <summary>How many single items of each goods id a guest can find on the shelves.</summary>
    public OrderedDictionary<int, int> SaleGoodsList => _saleGoodsList;

    /// <summary>Hands out an active goods object of a model type.</summary>
    public GoodsItem GetGoodsItem(string type, bool addStock)
    {
        if (addStock)
        {
            AddGoodsCount(type, 1);
        }

        GoodsItem item = StockedPool(type).Dequeue();
        item.Node.SetActive(true);
        return item;
    }

    /// <summary>An idle goods object of a model type, to be measured and left where it is.</summary>
    public GoodsItem GetGoodsItemTemplate(string type) => StockedPool(type).Peek();

    public void Release(GoodsItem? item)
    {
        if (item == null)
        {
            return;
        }

        item.Release();
        PutInPool(item, item.GoodsData.Goods.Type);
    }

    public void AddGoodsCount(string type, int count)
    {
        if (count > 0 || _goodsCountShelfDict.ContainsKey(type))
        {
            _goodsCountShelfDict[type] = Math.Max(GetGoodsCountShelf(type) + count, 0);
        }
    }

    public int GetGoodsCountShelf(string type) => _goodsCountShelfDict.GetValueOrDefault(type);

    /// <summary>The items of a goods in boxes and on shelves together.</summary>
    public int GetGoodsCount(GoodsData goods) =>
        BoxManager.Instance.GetBoxGoodsCountByGoodsId(goods.Id, checkWarehouse: false) + GetGoodsCountShelf(goods.Goods.Type);

    public void AddSaleGoods(int id) => _saleGoodsList[id] = Math.Max(GetSaleGoodsCount(id), 0) + 1;

    public void RemoveSaleGoods(int id)
    {
        int left = GetSaleGoodsCount(id) - 1;
        if (left > 0)
        {
            _saleGoodsList[id] = left;
        }
        else
        {
            _saleGoodsList.Remove(id);
        }
    }

    /// <summary>The items of a goods on sale, or -1 when there are none.</summary>
    public int GetSaleGoodsCount(int id) => _saleGoodsList.TryGetValue(id, out int count) ? count : -1;

    public void AddShelvesGoodsSaveData(ShelvesGoodsRestoreData? entry)
    {
        if (entry is null || Saved.Store.shelvesGoodsRestoreDataList.Contains(entry))
        {
            return;
        }

        Saved.Store.shelvesGoodsRestoreDataList.Add(entry);
        if (IsSingleItem(entry))
        {
            AddSaleGoods(entry.goodsId);
        }
    }

    public void RemoveShelvesGoodsSaveData(ShelvesGoodsRestoreData? entry)
    {
        if (entry is not null && Saved.Store.shelvesGoodsRestoreDataList.Remove(entry) && IsSingleItem(entry))
        {
            RemoveSaleGoods(entry.goodsId);
        }
    }

    /// <summary>Puts every saved item and racked box back into its cell.</summary>
    public void Restore()
    {
        foreach (ShelvesGoodsRestoreData entry in Saved.Store.shelvesGoodsRestoreDataList.ToArray())
        {
            if (BuildingManager.Instance.GetBuildingById(entry.buildingId) is not Shelves shelves)
            {
                continue;
            }

            shelves.PutGoods(entry);
            if (IsSingleItem(entry))
            {
                AddSaleGoods(entry.goodsId);
            }
        }
    }

    private static bool IsSingleItem(ShelvesGoodsRestoreData entry) => entry.count < 0;

    private Queue<GoodsItem> StockedPool(string type)
    {
        _goodsPool.TryAdd(type, []);
        if (_goodsPool[type].Count == 0)
        {
            PutInPool(Catalogue.Require<Template>(AssetUtility.GetTemplateAsset($"Goods/{type}")).Spawn<GoodsItem>(Node), type);
        }

        return _goodsPool[type];
    }

    private void PutInPool(GoodsItem item, string type)
    {
        item.Node.SetParent(Node);
        item.Node.LocalPosition = Vector3.Zero;
        item.Node.LocalRotation = Quaternion.Identity;
        item.Node.LocalScale = Vector3.One;
        item.Node.SetActive(false);
        _goodsPool[type].Enqueue(item);
    }
}
