/*
 * Builds an asset path from a folder and a sprite name and loads the sprite. A null or empty name
 * gives null without a lookup, so callers may pass an unset icon or an unknown skin id.
 */
namespace Quorvel.Game.Screens.Features.Rewards;

/// <summary>Loads the pictures of the shop and the season pass by name.</summary>
public static class RewardArt
{
    public static Sprite? Shop(string name) => Load("Shop", name);

    public static Sprite? Pass(string? name) => Load("Pass", name);

    public static Sprite? PassBuilding(int id) => Pass($"Sprite_Icon_Building_{id}");

    public static Sprite? PassSkin(int id) => Pass(SkinManager.Instance.GetConfigBySkinId(id)?.Icon);

    private static Sprite? Load(string folder, string? name) =>
        string.IsNullOrEmpty(name) ? null : GameEntry.UtilityTools.GetSprite(AssetUtility.GetUIAsset($"{folder}/Sprites/{name}"));
}
