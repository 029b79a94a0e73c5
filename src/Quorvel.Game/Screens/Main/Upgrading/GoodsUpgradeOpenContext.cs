namespace Quorvel.Game.Screens.Main.Upgrading;

/// <summary>Where the goods upgrade screen was opened from.</summary>
public enum GoodsUpgradeOpenContext
{
    FromQuickEntry,
    FromSummary,
}
