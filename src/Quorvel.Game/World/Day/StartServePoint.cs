namespace Quorvel.Game.World.Day;

/// <summary>The spot that opens the store.</summary>
public sealed class StartServePoint : ServePoint
{
    public void DayStart() => SuperMarketManager.Instance.DayStart(); // TODO
}
