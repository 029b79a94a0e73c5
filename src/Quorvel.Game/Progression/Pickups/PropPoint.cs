namespace Quorvel.Game.Progression.Pickups;

/// <summary>A place in the store where a suitcase or a ride can turn up.</summary>
public sealed class PropPoint : Component
{
    public bool IsVehicleVisible() => false; // TODO

    public void HideVehicle() { } // TODO
}
