namespace Quorvel.Game.Characters.Movement;

/// <summary>A character that the computer controls.</summary>
public class NPC : PlayerBase
{
    public bool Processing { get; set; }
}
