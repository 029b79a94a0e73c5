namespace Quorvel.Game.Core.Effects;

/// <summary>Moves its object along a curve.</summary>
public sealed class BezierMove : Component;
