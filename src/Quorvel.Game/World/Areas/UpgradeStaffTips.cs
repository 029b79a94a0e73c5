namespace Quorvel.Game.World.Areas;

/// <summary>The sign on a pad that trains an employee.</summary>
public sealed class UpgradeStaffTips : MapIndicator;
