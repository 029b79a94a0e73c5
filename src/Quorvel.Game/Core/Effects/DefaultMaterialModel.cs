namespace Quorvel.Game.Core.Effects;

/// <summary>Marks a model that keeps its default material.</summary>
public sealed class DefaultMaterialModel : Component;
