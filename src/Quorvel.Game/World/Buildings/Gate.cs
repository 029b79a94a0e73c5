namespace Quorvel.Game.World.Buildings;

/// <summary>The store's entrance, and the first thing to be built.</summary>
public sealed class Gate : Building
{
    public override BuildingType GetRoomType() => BuildingType.Gate;
}
