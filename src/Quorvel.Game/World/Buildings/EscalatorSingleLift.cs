namespace Quorvel.Game.World.Buildings;

/// <summary>One step of an escalator.</summary>
public sealed class EscalatorSingleLift : Component
{
    public void SetPlayer(PlayerBase player)
    {
        // TODO
    }

    public void ClearPlayer(NPC npc) { } // TODO
}
