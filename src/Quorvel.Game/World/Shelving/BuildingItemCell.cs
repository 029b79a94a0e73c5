namespace Quorvel.Game.World.Shelving;

/// <summary>The place of one item, or on a rack of one box. It keeps its own entry in the store record.</summary>
public sealed class BuildingItemCell(BuildingItemGrid grid, int row, int column, int layer)
{
    private const int SingleItem = -1;

    private ShelvesGoodsRestoreData? _restoreData;

    public BuildingItemGrid BuildingItemGrid => grid;

    public int Row => row;

    public int Column => column;

    public int Layer => layer;

    public GoodsItem? GoodsItem { get; private set; }

    public Box? Box { get; private set; }

    /// <summary>The middle of the cell's floor in the world. Layers share it and are stacked as items arrive.</summary>
    public Vector3 Pos { get; private set; }

    /// <summary>The pitch of the columns in x and of the rows in y.</summary>
    public Vector3 Size { get; private set; }

    public void InitPos(Vector3 pos, Vector3 size)
    {
        Pos = pos;
        Size = size;
    }

    public bool IsEmpty() => GoodsItem is null && Box is null;

    public bool CanMerge(Box box) => Box is not null && Box.CanMerge(box);

    /// <summary>Takes an item or lets it go. An <paramref name="entry"/> is given when the item comes out of the save.</summary>
    public void SetGoodsItem(GoodsItem? goodsItem, ShelvesGoodsRestoreData? entry = null, bool checkEmpty = true)
    {
        GoodsItem = goodsItem;
        if (goodsItem is null)
        {
            if (checkEmpty)
            {
                grid.CheckEmpty();
            }

            GoodsManager.Instance.RemoveShelvesGoodsSaveData(_restoreData);
            MessageSystemManager.Instance.SendMessage(EventMessageType.RefreshStockState, true);
        }
        else if (entry is not null)
        {
            _restoreData = entry;
        }
        else
        {
            Save(goodsItem.GoodsId, SingleItem, goodsItem.Skin);
        }
    }

    /// <summary>Takes a box from whoever carries it, or lets the cell's box go. A box that is to be merged only leaves its carrier.</summary>
    public void SetBox(Box? box, ShelvesGoodsRestoreData? entry = null)
    {
        if (box is null)
        {
            LetBoxGo();
            return;
        }

        if (Box is null)
        {
            Box = box;
            box.SetBuildingItemGrid(this);
            if (entry is null)
            {
                SaveBox();
            }
            else
            {
                _restoreData = entry;
            }
        }

        TakeFromCarrier(box);
    }

    /// <summary>Writes down what the cell's box holds now.</summary>
    internal void SaveBox()
    {
        if (Box is not null)
        {
            Save(Box.GoodsId, Box.GetGoodsCount(), Box.BoxRestoreSaveData?.skin is [int first, ..] ? first : null);
        }
    }

    private static void TakeFromCarrier(Box box)
    {
        box.CallOffStockMan();
        BoxManager.Instance.RemoveBoxSaveData(box.BoxRestoreSaveData);
        int carrier = box.BoxRestoreSaveData?.staffId ?? Box.NoCarrier;
        if (carrier == Box.PlayerCarrier)
        {
            PlayerController.Instance.PutDownBox(false);
        }
        else if (StaffManager.Instance.GetStaff(carrier) is StockMan stockMan)
        {
            stockMan.PutDownBox(false);
        }

        box.SetRigidbodyEnable(false);
    }

    private void LetBoxGo()
    {
        BoxManager.Instance.AddBoxSaveData(Box?.BoxRestoreSaveData);
        Box?.SetBuildingItemGrid(null);
        Box = null;
        grid.CheckEmpty();
        GoodsManager.Instance.RemoveShelvesGoodsSaveData(_restoreData);
    }

    private void Save(int goodsId, int count, int? skin)
    {
        _restoreData ??= new ShelvesGoodsRestoreData();
        _restoreData.row = row;
        _restoreData.column = column;
        _restoreData.layer = layer;
        _restoreData.buildingId = grid.Shelves.BuildingId;
        _restoreData.buildingItemGridId = grid.SimpleID;
        _restoreData.goodsId = goodsId;
        _restoreData.count = count;
        _restoreData.skin = skin ?? _restoreData.skin;
        GoodsManager.Instance.AddShelvesGoodsSaveData(_restoreData);
    }
}
