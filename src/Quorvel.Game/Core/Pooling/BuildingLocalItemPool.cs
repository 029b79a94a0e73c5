namespace Quorvel.Game.Core.Pooling;

/// <summary>The locators that send the camera to a building.</summary>
public sealed class BuildingLocalItemPool : SceneSingleton<BuildingLocalItemPool>
{
    private readonly NodePool _pool = new(AssetUtility.GetTemplateAsset("Supermarket/BuildingLocalItem"));

    public BuildingLocalItem GetFromPool(Node parent) => _pool.Take(parent).Require<BuildingLocalItem>();

    public void ReturnToPool(Node locator) => _pool.Return(locator);
}
