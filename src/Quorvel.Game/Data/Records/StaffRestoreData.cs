namespace Quorvel.Game.Data.Records;

/// <summary>What is saved of a hired staff member.</summary>
public sealed class StaffRestoreData
{
    // These names are the save format.
    private int _tableId;
    private int _level;
    private int _cost;
    private int _beginTime;

    public StaffRestoreData(int tableId, int cost, int beginTime)
    {
        TableId = tableId;
        Level = 1;
        Cost = cost;
        BeginTime = beginTime;
    }

    public int TableId { get => _tableId; set => _tableId = value; }

    public int Level { get => _level; set => _level = value; }

    /// <summary>Daily wage in whole dollars.</summary>
    public int Cost { get => _cost; set => _cost = value; }

    /// <summary>What the day clock had left when the unpaid work began.</summary>
    public int BeginTime { get => _beginTime; set => _beginTime = value; }
}
