namespace Quorvel.Game.World.Fixtures;

/// <summary>Marks the sparkle that plays over a staff member who is hired or gets faster.</summary>
public sealed class UpgradeStaffEffect : Component;
