/*
 * Numbers the building kinds explicitly, so reordering the members changes no value; Unknown is
 * also what an unset field holds.
 */
namespace Quorvel.Game.Data.Tables;

/// <summary>The kinds of building in a store.</summary>
public enum BuildingType
{
    Unknown = 0,
    Home = 1,
    Gate = 2,
    Reception = 3,
    GarbageCan = 4,
    Warehouse = 5,
    Computer = 6,
    Shelves = 7,
    EscalatorUp = 8,
    EscalatorDown = 9,
    HROfficial = 10,
    MarketingOfficial = 11,
    Businessman = 12,
    ParkingSpace = 13,
}
