/*
 * Gives names to unlock table row ids, so that code can single out one feature.
 */
namespace Quorvel.Game.Progression.Unlocks;

/// <summary>The rows of the UnlockSystem table.</summary>
public static class Feature
{
    public const int GoodsButton = 1;
    public const int ShopAdItems = 2;
    public const int PlayerUpgrades = 3;
    public const int SeasonPass = 4;
    public const int GarbageCanUpgrade = 5;
}
