namespace Quorvel.Game.Core.Utilities;

/// <summary>Marks what a build was made for. It is for whoever packages the game; play does not depend on it.</summary>
public sealed class BuildPackageConfig : Component
{
    [FromContent] public BuildPackageType buildPackageType;
}
