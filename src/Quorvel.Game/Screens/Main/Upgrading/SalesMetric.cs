namespace Quorvel.Game.Screens.Main.Upgrading;

/// <summary>What the statistics rank the goods by, in the order of their keys.</summary>
public enum SalesMetric
{
    Sales,
    Profit,
    Quantity,
}
