namespace Quorvel.Game.Core.Pooling;

/// <summary>The flying money icons.</summary>
public sealed class CollectingMoneyPool() : CollectingPool<CollectingMoneyPool>("MoneyEffect");
