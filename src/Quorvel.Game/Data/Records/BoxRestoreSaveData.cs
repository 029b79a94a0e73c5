namespace Quorvel.Game.Data.Records;

/// <summary>What is saved of a box that lies about or is carried.</summary>
public sealed class BoxRestoreSaveData
{
    public float posX;
    public float posY;
    public float posZ;
    public float rotateX;
    public float rotateY;
    public float rotateZ;
    public int goodsId;

    /// <summary>-1 until the box has been filled.</summary>
    public int goodsCount;

    /// <summary>Who carries it: below 0 nobody, 0 the player, otherwise that staff member.</summary>
    public int staffId;

    public List<int> skin = [];

    public BoxRestoreSaveData()
    {
    }

    public BoxRestoreSaveData(int goodsId)
    {
        this.goodsId = goodsId;
        goodsCount = -1;
        staffId = -1;
    }

    public BoxRestoreSaveData(BoxRestoreData legacy)
    {
        pos = legacy.pos;
        rotate = legacy.rotate;
        goodsId = legacy.goodsId;
        goodsCount = legacy.goodsCount;
        staffId = legacy.staffId;
        skin = legacy.skin;
    }

    public Vector3 pos
    {
        get => new(posX, posY, posZ);
        set => (posX, posY, posZ) = (value.X, value.Y, value.Z);
    }

    /// <summary>Euler angles in degrees.</summary>
    public Vector3 rotate
    {
        get => new(rotateX, rotateY, rotateZ);
        set => (rotateX, rotateY, rotateZ) = (value.X, value.Y, value.Z);
    }

    public void SaveSkin(IEnumerable<int>? skins) => skin = [.. skins ?? []];
}
