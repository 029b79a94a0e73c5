namespace Quorvel.Game.Core.Utilities;

/// <summary>The games of the same maker that have a store page.</summary>
public enum MoreGameType
{
    None = 0,
    Quorvel = 1,
    Pellavine = 2,
    Norrowick = 3,
}
