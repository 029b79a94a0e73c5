namespace Quorvel.Game.World.Areas;

/// <summary>The sign on a pad.</summary>
public sealed class UpgradeTips : MapIndicator;
