namespace Quorvel.Game.Characters.Movement;

/// <summary>What all characters share: walking, animation and carrying.</summary>
public class PlayerBase : Component
{
    public bool IsArrived { get; protected set; }

    public virtual void TakeBox(Box box, float aniTime)
    {
        // TODO
    }

    public bool IsMoveByEscalator => false; // TODO
}
