namespace Quorvel.Game.Core.Pooling;

/// <summary>The kinds of icon that fly to a counter of the HUD.</summary>
public enum CollectingType
{
    StarEffect = 0,
    Money = 1,
    Diamond = 2,
}
