/*
 * Holds a guest's position and facing as plain floats, with pos and forward as vector views over
 * them, so both forms agree. The remaining state and the saving calls come from GuestRecord, whose
 * SavePos ends in SavePose here.
 */
namespace Quorvel.Game.Data.Records;

/// <summary>What is saved of a guest in the store.</summary>
public sealed class GuestRestoreSaveData : GuestRecord
{
    /// <summary>The guest is already part of the day's statistics.</summary>
    public bool counted;

    public float posX;
    public float posY;
    public float posZ;
    public float forwardX;
    public float forwardY;
    public float forwardZ;

    public GuestRestoreSaveData()
    {
    }

    public GuestRestoreSaveData(int type) => this.type = type;

    /// <summary>
    /// The lists are taken over, not copied, so the legacy record must be dropped afterwards, as
    /// SuperMarketData.FixData does. buyGoodsList arrives unconverted; Fix moves it into
    /// buyGoodsInfoList. counted starts as false.
    /// </summary>
    public GuestRestoreSaveData(GuestRestoreData legacy)
    {
        pos = legacy.pos;
        forward = legacy.forward;
        type = legacy.type;
        goodsList = legacy.goodsList;
        buyGoodsList = legacy.buyGoodsList;
        buyGoodsInfoList = legacy.buyGoodsInfoList;
        dissatisfied = legacy.dissatisfied;
        buildingId = legacy.buildingId;
        buildingItemGridId = legacy.buildingItemGridId;
        isGuide = legacy.isGuide;
        savePos = legacy.savePos;
        carId = legacy.carId;
    }

    public Vector3 pos
    {
        get => new(posX, posY, posZ);
        set => (posX, posY, posZ) = (value.X, value.Y, value.Z);
    }

    public Vector3 forward
    {
        get => new(forwardX, forwardY, forwardZ);
        set => (forwardX, forwardY, forwardZ) = (value.X, value.Y, value.Z);
    }

    public override void Init(Guest owner)
    {
        base.Init(owner);
        // The record starts over with its new owner, who has yet to be counted.
        counted = false;
    }

    protected override void SavePose(Vector3 position, Vector3 facing) => (pos, forward) = (position, facing);
}
