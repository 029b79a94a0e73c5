/*
 * Builds the storage racks along with the room, by following both the base build and the base
 * upgrade with BuildRacks.
 */
namespace Quorvel.Game.World.Buildings;

/// <summary>The storeroom. Each of its levels brings the racks that stand under that level's object.</summary>
public sealed class Warehouse : Building
{
    public override BuildingType GetRoomType() => BuildingType.Warehouse;

    public override Node? GetFollowObj() => CenterNode;

    public override bool NeedBuildFollow() => true;

    public override void Build()
    {
        base.Build();
        BuildRacks();
    }

    public override void Upgrade(bool showEff)
    {
        base.Upgrade(showEff);
        BuildRacks();
    }

    public override void EndFollow()
    {
        MessageSystemManager.Instance.SendMessage(EventMessageType.CameraMoveBlockingEvent, false);
        base.EndFollow();
    }

    /// <summary>
    /// Reads Level at the moment of the call, which is why callers run the base method first. Racks
    /// under other levels' objects are not touched, and a level without an object builds nothing.
    /// </summary>
    private void BuildRacks() => GetLevelObject(Level)?.GetAllInChildren<BuildingItem>().ForEach(rack => rack.Build());
}
