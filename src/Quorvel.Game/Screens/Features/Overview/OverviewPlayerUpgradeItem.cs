/*
 * Supplies the base upgrade row with level, price, bonus and unlock state for the Type last passed
 * to Refresh.
 */
namespace Quorvel.Game.Screens.Features.Overview;

/// <summary>The row of the player's walking speed, or of the store's profit.</summary>
public sealed class OverviewPlayerUpgradeItem : OverviewUpgradeItem
{
    protected override void InitLevel() => Level = Upgrades.GetStoredUpgradeLevel(Type.ToString());

    protected override void RefreshConfig() =>
        Cost = Upgrades.GetPlayerUpgradeConfig(Level + 1, Type) is { } config ? DataFieldUtil.ConvertShopContentToDict(config.Cost) : null;

    /// <summary>
    /// The table value is a factor, shown as its gain over 1: 1.25 becomes +25%. A level without a
    /// table row shows the name alone.
    /// </summary>
    protected override void RefreshTitle() =>
        ShowTitle(Upgrades.GetPlayerUpgradeConfig(Level, Type) is { } row ? $"+{Mathx.RoundToInt((DataFieldUtil.ParseFloat(row.Value) - 1f) * 100f)}%" : null);

    protected override bool IsUnlock() => UnlockSystemManager.Instance.IsUnlock(Feature.PlayerUpgrades);

    protected override string GetDiamondSource() => $"player_{Type}_upgrade";

    protected override void Upgrade()
    {
        // The level has to rise before the base call, which refreshes the row from the stored
        // level.
        Upgrades.UpgradePlayer(Type);
        base.Upgrade();
    }
}
