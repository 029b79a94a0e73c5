namespace Quorvel.Game.Characters.Staffing;

/// <summary>Carries boxes to the shelves.</summary>
public class StockMan : Staff
{
    public Box? Box { get; private set; }
}
