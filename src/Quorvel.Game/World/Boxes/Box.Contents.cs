namespace Quorvel.Game.World.Boxes;

// The goods inside. They exist as objects only while the box is open or being unpacked.
public partial class Box
{
    // Boxes of this size hold one of each colour, always in the same order.
    private const int AssortmentSize = 4;

    private readonly List<GoodsItem> _goodsList = [];

    public IReadOnlyList<GoodsItem> GoodsList => _goodsList;

    /// <summary>Makes the goods objects of a closed box without opening it.</summary>
    public void FillGoods()
    {
        if (!IsOpen)
        {
            CreateGoods(BoxRestoreSaveData?.skin);
        }
    }

    /// <summary>Gives up the first item, which a shelf cell has taken over.</summary>
    public void RemoveFirstGoods()
    {
        _goodsList.RemoveAt(0);
        BoxRestoreSaveData!.goodsCount--;
        SaveSkin();
        BuildingItemCell?.SaveBox();
        if (_goodsList.Count == 0)
        {
            BoxManager.Instance.RemoveBox(GoodsId, this);
        }
    }

    public void SaveSkin()
    {
        if (_goodsList.Count > 0)
        {
            BoxRestoreSaveData?.SaveSkin(_goodsList.ConvertAll(item => item.Skin));
        }
    }

    public bool CanMerge(Box box) => !IsEmpty() && GoodsId == box.GoodsId && GetGoodsCount() + box.GetGoodsCount() <= GoodsData.GetCount();

    /// <summary>Takes in all the goods of another box, which is thrown away.</summary>
    public void MergeBox(Box box)
    {
        BoxRestoreSaveData record = BoxRestoreSaveData!;
        List<int> skins = [.. record.skin, .. Enumerable.Reverse(box.BoxRestoreSaveData?.skin ?? [])];
        int count = GetGoodsCount() + box.GetGoodsCount();
        ReleaseAllGoods();
        BoxManager.Instance.Release(box);

        record.goodsCount = count;
        record.SaveSkin(skins);
        if (IsOpen)
        {
            CreateGoods(skins);
        }

        BuildingItemCell?.SaveBox();
        if (record.staffId == PlayerCarrier)
        {
            PlayerController.Instance.RefreshBoxTipPanel(this, count);
        }
    }

    public void ReleaseAllGoods()
    {
        _goodsList.ForEach(GoodsManager.Instance.Release);
        _goodsList.Clear();
    }

    /// <summary>Drops the goods objects of a shut box, unless they are on their way to a shelf.</summary>
    public void CloseReleaseAllGoods()
    {
        if (!IsOpen && !Using)
        {
            ReleaseAllGoods();
        }
    }

    private void CreateGoods(List<int>? skins)
    {
        ReleaseAllGoods();
        if (BoxRestoreSaveData is not { } record)
        {
            return;
        }

        int capacity = GoodsData.GetCount();
        int missing = record.goodsCount < 0 ? 0 : Math.Max(capacity - record.goodsCount, 0);
        skins = skins is { Count: > 0 } ? skins : DrawSkins(capacity - missing);
        var packing = new BoxPacking(GetSize(), GoodsData, GoodsManager.Instance.GetGoodsItemTemplate(GoodsData.Goods.Type));

        for (int place = missing; place < capacity; place++)
        {
            GoodsItem item = GoodsManager.Instance.GetGoodsItem(GoodsData.Goods.Type, addStock: false);
            item.Node.SetParent(Node, keepWorldPose: false);
            item.Node.LocalScale = new Vector3(packing.Scale);
            item.Node.LocalEulerAngles = GoodsData.Rotate;
            item.Node.LocalPosition = packing.PositionOf(place);
            item.SetSkin(_goodsList.Count < skins.Count ? skins[_goodsList.Count] : GoodsInfo.NoSkin);
            _goodsList.Add(item);
        }

        record.goodsCount = _goodsList.Count;
    }

    // No colour comes twice until all have come once.
    private List<int> DrawSkins(int count)
    {
        List<int> drawn = [];
        List<int> bag = [];
        while (drawn.Count < count)
        {
            if (bag.Count == 0)
            {
                bag.AddRange(GoodsData.SkinList.Count > 0 ? GoodsData.SkinList : Enumerable.Range(1, GoodsData.GetGoodsSkinCount()));
            }

            int index = GoodsData.GetCount() == AssortmentSize ? 0 : Rng.Range(0, bag.Count);
            drawn.Add(bag[index]);
            bag.RemoveAt(index);
        }

        return drawn;
    }
}
