namespace Quorvel.Game.World.Areas;

/// <summary>The sign on a pad that builds.</summary>
public sealed class BuildTips : MapIndicator;
