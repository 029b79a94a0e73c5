namespace Quorvel.Game.World.Buildings;

/// <summary>A place that characters walk to.</summary>
public class NPCTarget : Component
{
    /// <summary>Where this character should stand.</summary>
    public virtual Vector3 GetPosByPlayer(PlayerBase player) => Vector3.Zero;
}
