namespace Quorvel.Game.Progression.Upgrades;

/// <summary>An upgrade screen that offers its office's manager.</summary>
public interface IOfficeScreen
{
    /// <summary>Opened from the HUD, so the player may be far from the office and has to be shown the new manager.</summary>
    bool OpenedFromQuickEntry { get; }
}
