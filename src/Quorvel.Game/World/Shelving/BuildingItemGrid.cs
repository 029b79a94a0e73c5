namespace Quorvel.Game.World.Shelving;

/// <summary>A compartment of a shelf.</summary>
public class BuildingItemGrid : Component
{
    public void ShowGoodsTip()
    {
        // TODO
    }
}
