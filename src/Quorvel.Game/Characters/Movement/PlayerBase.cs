namespace Quorvel.Game.Characters.Movement;

/// <summary>Base of every character.</summary>
public class PlayerBase : Component
{
    public bool IsMoveByEscalator => false; // TODO

    public Building? CurrentBuilding { get; protected set; }
}
