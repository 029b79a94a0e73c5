namespace Quorvel.Game.World.Buildings;

/// <summary>A placed building.</summary>
public class Building : Component
{
    public void Follow(float followTime, bool zoom)
    {
        // TODO
    }

    public void EndFollow()
    {
        // TODO
    }

    public void HireStaff()
    {
        // TODO
    }
}
