namespace Quorvel.Game.Screens.Features.Overview;

/// <summary>The row of the garbage can, which pays more for a box at each level.</summary>
public sealed class OverviewGarbageCanUpgradeItem : OverviewUpgradeItem
{
    private GarbageCan? _garbageCan;

    /// <summary>The pad beside the can, while the quest is offering an upgrade there.</summary>
    private AdGarbageCanServePoint? Pad => _garbageCan?.Node.GetInChildren<AdGarbageCanServePoint>();

    protected override void InitLevel()
    {
        _garbageCan = BuildingManager.Instance.GetBuiltRoomByType(BuildingType.GarbageCan) as GarbageCan;
        Level = _garbageCan?.Level - 1 ?? 0;
    }

    protected override void RefreshConfig() => Cost = RowOf(_garbageCan?.Level + 1) is { } next ? DataFieldUtil.ConvertShopContentToDict(next.Cost) : null;

    protected override void RefreshTitle() => ShowTitle(RowOf(_garbageCan?.Level) is { Level: not 1 } row ? "+$" + row.CashReward : null);

    protected override bool IsUnlock() =>
        _garbageCan != null && (_garbageCan.Level > 1 || UnlockSystemManager.Instance.IsUnlock(Feature.GarbageCanUpgrade) || Pad != null);

    protected override string GetDiamondSource() => "garbagecan_upgrade";

    protected override void Upgrade()
    {
        // An upgrade that the quest is offering has to go through the quest, or the pad would sell it again.
        if (Pad is { } pad)
        {
            pad.Finish();
        }
        else
        {
            _garbageCan?.Upgrade(showEff: true);
        }

        base.Upgrade();
    }

    private static DRGarbageCanLevel? RowOf(int? level) => Table.All<DRGarbageCanLevel>().FirstOrDefault(row => row.Level == level);
}
