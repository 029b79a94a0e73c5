namespace Quorvel.Game.Characters.Guests;

/// <summary>A customer.</summary>
public class Guest : NPC
{
    public int GuestType { get; set; }
}
