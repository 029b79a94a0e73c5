namespace Quorvel.Game.World.Areas;

/// <summary>The sign on a pad that upgrades a building.</summary>
public sealed class UpgradeTips : MapIndicator;
