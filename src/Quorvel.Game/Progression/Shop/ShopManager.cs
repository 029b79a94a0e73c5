namespace Quorvel.Game.Progression.Shop;

/// <summary>The shop's catalogue and what its rows grant.</summary>
public sealed class ShopManager : SceneSingleton<ShopManager>
{
    public int GetCashReward(DRShopConfig row) => 0; // TODO
}
