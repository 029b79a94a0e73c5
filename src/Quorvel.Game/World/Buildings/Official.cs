namespace Quorvel.Game.World.Buildings;

/// <summary>An office and the one person who works in it.</summary>
public class Official : Building
{
    public Staff? Staff { get; private set; } // TODO
}
