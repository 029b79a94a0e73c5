namespace Quorvel.Game.World.Buildings;

/// <summary>The registry of buildings.</summary>
public sealed class BuildingManager : SceneSingleton<BuildingManager>
{
    public void InitRoomPriority()
    {
        // TODO
    }

    public void Restore()
    {
        // TODO
    }

    public void Reload()
    {
        // TODO
    }
}
