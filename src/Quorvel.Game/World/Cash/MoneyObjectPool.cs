namespace Quorvel.Game.World.Cash;

/// <summary>Lends out banknotes.</summary>
public sealed class MoneyObjectPool : SceneSingleton<MoneyObjectPool>
{
    public Node GetObjectFromPool() => new Node(nameof(Money)).Add<Money>().Node; // TODO
}
