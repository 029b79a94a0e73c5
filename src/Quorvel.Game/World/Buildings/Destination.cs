namespace Quorvel.Game.World.Buildings;

/// <summary>A building's serving spot. Its forward axis points down the waiting line.</summary>
public sealed class Destination : Component
{
    public Building? Building { get; private set; }

    public BuildingType GetBuildingType() => Building?.BuildingType ?? BuildingType.Unknown;

    protected override void OnCreate() => Building = Node.GetInParent<Building>();
}
