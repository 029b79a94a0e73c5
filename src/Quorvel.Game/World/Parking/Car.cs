namespace Quorvel.Game.World.Parking;

/// <summary>A car on the street or in the parking lot.</summary>
public sealed class Car : Component
{
    public void SetSkin(int skin)
    {
        // TODO
    }

    public void Release()
    {
        // TODO
    }
}
