namespace Quorvel.Game.Data.Tables;

/// <summary>The jobs in a store.</summary>
public enum StaffType
{
    None = 0,
    Receptionist = 1,
    StockMan = 2,
    Manager = 3,
    Businessman = 4,
}
