/*
 * The values index PanelComponent's template list, so a change of order or number here needs the
 * same change there.
 */
namespace Quorvel.Game.Screens.Main.Bubbles;

/// <summary>The kinds of bubble.</summary>
public enum PanelType
{
    UpgradeByDiamond = 0,
    SimpleTip = 1,
    GuestState = 2,
    StaffTip = 3,
    GoodsInfo = 4,
    ShelvesTip = 5,
    GoodsOperationTip = 6,
    StaffSpeedUp = 7,
    GuestTimeout = 8,
    GoodsPutTip = 9,
    CountDownPanel = 10,
    ReceptionTipPanel = 11,
    GoodsTip = 12,
}
