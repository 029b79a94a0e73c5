namespace Quorvel.Game.Progression.Pass;

/// <summary>The tracks of the season pass.</summary>
public enum PassType
{
    None = 0,
    Free = 1,
    Maven = 2,
    Elite = 3,
}
