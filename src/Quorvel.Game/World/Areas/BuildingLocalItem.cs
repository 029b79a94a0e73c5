namespace Quorvel.Game.World.Areas;

/// <summary>A locator that sends the camera to a building.</summary>
public sealed class BuildingLocalItem : Component;
