namespace Quorvel.Game.Core.Utilities;

/// <summary>The switch by which a build ships with the debug panel available.</summary>
public sealed class TestValueConfig : Component
{
    private const string Asset = AssetUtility.Root + "Config/GameConfig/TestValueConfig" + AssetUtility.TemplateExtension;

    [FromContent]
    public bool Active { get; private set; }

    public static TestValueConfig Load() => Catalogue.Require<Template>(Asset).Root.Require<TestValueConfig>();
}
