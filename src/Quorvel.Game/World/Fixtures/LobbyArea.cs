namespace Quorvel.Game.World.Fixtures;

/// <summary>Marks the zone just inside the entrance.</summary>
public sealed class LobbyArea : Component;
