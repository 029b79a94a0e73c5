namespace Quorvel.Game.World.Shelving;

/// <summary>How high a grid sits in its section, which decides how guests reach for it.</summary>
public enum BuildingItemGridPos
{
    None = 0,
    Top = 1,
    Middle = 2,
    Bottom = 3,
}
