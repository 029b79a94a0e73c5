namespace Quorvel.Game.Data.Records;

/// <summary>What is saved of a labelled shelf grid.</summary>
public sealed class BuildingGridRestoreData
{
    // These names are the save format.
    private string _id = "";
    private int _goodsId;

    public BuildingGridRestoreData(string id, int goodsId)
    {
        Id = id;
        GoodsId = goodsId;
    }

    public string Id { get => _id; set => _id = value; }

    /// <summary>The goods on the label; -1 for none.</summary>
    public int GoodsId { get => _goodsId; set => _goodsId = value; }
}
