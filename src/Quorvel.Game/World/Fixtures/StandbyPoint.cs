namespace Quorvel.Game.World.Fixtures;

/// <summary>A spot where characters wait.</summary>
public sealed class StandbyPoint : NPCTarget
{
    public override Vector3 GetPosByPlayer(PlayerBase player) => Node.Position;
}
