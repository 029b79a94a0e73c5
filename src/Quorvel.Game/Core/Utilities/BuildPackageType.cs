namespace Quorvel.Game.Core.Utilities;

/// <summary>What a build is made for.</summary>
public enum BuildPackageType
{
    None = 0,
    Release = 1,
    Test = 2,
    PlayApk = 3,
}
