namespace Quorvel.Game.Core.Pooling;

/// <summary>The flying star icons.</summary>
public sealed class CollectingStarPool() : CollectingPool<CollectingStarPool>("StarEffect");
