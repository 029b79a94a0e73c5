namespace Quorvel.Game.Data.Records;

/// <summary>A loose box as older versions saved it; loading turns it into a <see cref="BoxRestoreSaveData"/>.</summary>
public sealed class BoxRestoreData(int goodsId)
{
    public Vector3 pos;
    public Vector3 rotate;
    public int goodsId = goodsId;
    public int goodsCount = -1;
    public int staffId = -1;
    public List<int> skin = [];
}
