namespace Quorvel.Game.Core.Pooling;

/// <summary>The flying diamond icons.</summary>
public sealed class CollectingDiamondPool() : CollectingPool<CollectingDiamondPool>("DiamondEffect");
