namespace Quorvel.Game.World.Fixtures;

/// <summary>Notices guests as they come through the entrance.</summary>
public sealed class SuperMarketTrigger : Component
{
    protected override void OnTriggerEnter(Collider other) => other.Node.Get<Guest>()?.IntoSuperMarket();
}
