namespace Quorvel.Game.World.Fixtures;

/// <summary>A door that opens only for the player.</summary>
public sealed class OfficeDoor : GateAnimation
{
    protected override bool CheckPlayer(PlayerBase? playerBase) => playerBase is PlayerController;
}
