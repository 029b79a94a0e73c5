namespace Quorvel.Game.Data.Records;

/// <summary>The kinds of advertisement that are counted.</summary>
public enum WatchAdType
{
    none = 0,
    interstitial = 1,
    video = 2,
    appOpen = 3,
}
