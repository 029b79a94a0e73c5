namespace Quorvel.Game.World.Areas;

/// <summary>A part of the store that is unlocked as a whole.</summary>
public class MapArea : Component
{
    [FromContent]
    public int AreaId { get; private set; }

    public DRArea? DrArea { get; private set; }

    public int GetCost() => 0; // TODO

    public bool IsUnlocked() => false; // TODO

    public void Unlock()
    {
        // TODO
    }

    public void Follow(float followTime, bool zoom)
    {
        // TODO
    }
}
