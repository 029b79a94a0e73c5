namespace Quorvel.Game.World.Checkout;

/// <summary>The spot at a building where its worker stands.</summary>
public class ServePoint : Component
{
    public bool TriggerByPlayer => false; // TODO

    public Building? Building { get; private set; }

    public void SetBuilding(Building building) => Building = building;

    public virtual bool IsWorking() => false; // TODO

    public virtual void StartProgress(float duration, Action? endAction)
    {
        // TODO
    }

    public void RemovePlayer(PlayerBase player) { } // TODO
}
