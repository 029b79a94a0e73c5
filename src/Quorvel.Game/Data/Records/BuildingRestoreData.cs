namespace Quorvel.Game.Data.Records;

/// <summary>What is saved of a built building.</summary>
public sealed class BuildingRestoreData
{
    // These names are the save format.
    private int _buildingId;
    private int _level;
    private int _workTimes;
    private int _skin;

    public BuildingRestoreData(int id) => BuildingId = id;

    public int BuildingId { get => _buildingId; set => _buildingId = value; }

    public int Level { get => _level; set => _level = value; }

    /// <summary>Guests still to leave the bus or a parked car (-1: the space is free), or a special can's former level.</summary>
    public int WorkTimes { get => _workTimes; set => _workTimes = value; }

    /// <summary>The parked car's skin.</summary>
    public int Skin { get => _skin; set => _skin = value; }
}
