namespace Quorvel.Game.World.Fixtures;

/// <summary>Marks a zone in which characters may drop litter.</summary>
public sealed class GarbageArea : Component
{
}
