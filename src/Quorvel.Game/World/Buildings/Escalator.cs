namespace Quorvel.Game.World.Buildings;

/// <summary>Carries characters between the floors.</summary>
public sealed class Escalator : Building
{
    /// <summary>The player stands at its foot, to be taken on by the next step.</summary>
    public bool PlayerWait { get; set; }
}
