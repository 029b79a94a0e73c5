namespace Quorvel.Game.World.Checkout;

/// <summary>The spot behind a checkout.</summary>
public sealed class ReceptionServePoint : ServePoint
{
}
