namespace Quorvel.Game.Data.Records;

/// <summary>What is saved of a building item.</summary>
public sealed class BuildingItemRestoreData
{
    // These names are the save format.
    private int _tableId;
    private int _level;
    private int _skin;

    public BuildingItemRestoreData(int id) => TableId = id;

    public int TableId { get => _tableId; set => _tableId = value; }

    public int Level { get => _level; set => _level = value; }

    public int Skin { get => _skin; set => _skin = value; }
}
