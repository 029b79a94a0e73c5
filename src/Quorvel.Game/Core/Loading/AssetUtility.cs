/*
 * Builds catalogue keys by putting a fixed folder before a short name and an extension after it.
 * The methods only join strings and do not check that the asset exists; a wrong name shows up when
 * the key is loaded. Data tables and quests also vary by group, and sounds and music may bring
 * their own extension.
 */
namespace Quorvel.Game.Core.Loading;

/// <summary>The rules that turn an asset's short name into its key in the catalogue.</summary>
public static class AssetUtility
{
    /// <summary>
    /// Must keep beginning with "Assets/", since AddressableResourceComponent refuses other names.
    /// </summary>
    public const string Root = "Assets/Quorvel/";
    public const string TemplateExtension = ".template";
    /// <summary>
    /// AddressableResourceComponent.LoadScene also tests for this ending.
    /// </summary>
    public const string SceneExtension = ".scene";

    private const string DefaultGroup = "Group0";
    private static readonly string[] AudioExtensions = [".ogg", ".mp3", ".wav"];

    /// <summary>
    /// "Item" from bytes without a group gives "Assets/Quorvel/DataTables/Default/Item.bytes"; as
    /// text in "Group1" it gives "Assets/Quorvel/DataTables/Group1/Item.txt".
    /// </summary>
    public static string GetDataTableAsset(string assetName, bool fromBytes, string? group) =>
        $"{Root}DataTables/{(IsDefault(group) ? "Default" : group)}/{assetName}.{(fromBytes ? "bytes" : "txt")}";

    /// <summary>
    /// The default group adds no suffix: "Main" becomes "Main.asset", but "Main_Group1.asset" for
    /// "Group1".
    /// </summary>
    public static string GetQuestDatabaseAsset(string assetName, string? group) =>
        $"{Root}Quests/{assetName}{(IsDefault(group) ? "" : "_" + group)}.asset";

    public static string GetSceneAsset(string assetName) => $"{Root}Scenes/{assetName}{SceneExtension}";

    public static string GetUIFormAsset(string assetName) => $"{Root}UI/UIForms/{assetName}{TemplateExtension}";

    /// <summary>An object template by its folder and name, such as "Supermarket/Car".</summary>
    public static string GetTemplateAsset(string assetName) => $"{Root}Templates/{assetName}{TemplateExtension}";

    public static string GetEffectAsset(string assetName) => GetTemplateAsset("Effect/" + assetName);

    public static string GetUIAsset(string assetName) => $"{Root}Arts/UI/{assetName}.png";

    public static string GetRichTextFontAsset(string assetName) => $"{Root}Arts/Fonts/{assetName}.asset";

    public static string GetFontAsset(string assetName) => $"{Root}Arts/Fonts/{assetName}.ttf";

    public static string GetMaterialAsset(string assetName) => $"{Root}Materials/{assetName}.mat";

    public static string GetSoundAsset(string assetName) => $"{Root}Arts/Audio/Sound/{GetSoundAssetName(assetName)}";

    public static string GetMusicAsset(string assetName) => $"{Root}Arts/Audio/Music/{GetSoundAssetName(assetName)}";

    /// <summary>
    /// "click" becomes "click.mp3", while "click.OGG" is kept because case is ignored. An empty
    /// name stays empty.
    /// </summary>
    public static string GetSoundAssetName(string assetName) =>
        assetName.Length == 0 || AudioExtensions.Any(extension => assetName.EndsWith(extension, StringComparison.OrdinalIgnoreCase))
            ? assetName
            : assetName + ".mp3";

    private static bool IsDefault(string? group) => string.IsNullOrEmpty(group) || group == DefaultGroup;
}
