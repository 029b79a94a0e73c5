namespace Quorvel.Game.Data.Records;

/// <summary>What today's and older versions both save of a guest: their shopping and where they are heading.</summary>
public abstract class GuestRecord
{
    /// <summary>The guest's model, counted from 1.</summary>
    public int type;

    /// <summary>Goods still wanted.</summary>
    public List<GoodsInfo> goodsList = [];

    /// <summary>Goods taken, as older versions listed them; <see cref="Fix"/> empties it.</summary>
    public List<int> buyGoodsList = [];

    public List<GoodsInfo> buyGoodsInfoList = [];
    public bool dissatisfied;
    public int buildingId;
    public int buildingItemGridId;
    public bool isGuide;

    /// <summary>The position was saved on arrival at a stop.</summary>
    public bool savePos;

    /// <summary>The parking space whose car brought the guest; 0 or less for none.</summary>
    public int carId = -1;

    [NotStored]
    public Guest? guest;

    public virtual void Init(Guest owner)
    {
        guest = owner;
        dissatisfied = false;
        SetBuildingItemGrid(null);
    }

    public void SetBuildingItemGrid(BuildingItemGrid? grid)
    {
        buildingId = grid?.Shelves.BuildingId ?? -1;
        buildingItemGridId = grid?.Id ?? -1;
    }

    public void SetBuilding(Building? building)
    {
        // An escalator is only on the way; after a restart the guest must still know the real goal.
        if (building?.BuildingType is BuildingType.EscalatorUp or BuildingType.EscalatorDown)
        {
            return;
        }

        buildingId = building?.BuildingId ?? -1;
        buildingItemGridId = -1;
    }

    public void SavePos(bool arrived)
    {
        savePos |= arrived;
        if (guest != null)
        {
            SavePose(guest.Node.Position, guest.Node.Forward);
        }
    }

    /// <summary>Moves the older list of taken goods into today's.</summary>
    public void Fix()
    {
        buyGoodsInfoList ??= [];
        buyGoodsList ??= [];
        if (buyGoodsInfoList.Count == 0)
        {
            buyGoodsInfoList.AddRange(buyGoodsList.Select(id => new GoodsInfo(id, 1, -1)));
            buyGoodsList.Clear();
        }
    }

    protected abstract void SavePose(Vector3 position, Vector3 facing);
}
