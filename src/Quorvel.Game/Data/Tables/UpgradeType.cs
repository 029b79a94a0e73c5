/*
 * Numbers the kinds of upgrade, with 0 for none.
 */
namespace Quorvel.Game.Data.Tables;

/// <summary>What an upgrade improves.</summary>
public enum UpgradeType
{
    None = 0,
    Speed = 1,
    Profit = 2,
    Goods = 3,
    StockMan = 4,
    Receptionist = 5,
    GarbageCan = 6,
    DeliverySpot = 7,
}
