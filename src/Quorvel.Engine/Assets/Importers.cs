namespace Quorvel.Engine.Assets;

/// <summary>Every kind of asset that the game's assemblies define.</summary>
internal static class Importers
{
    public static IReadOnlyList<AssetImporter> All { get; } =
        [.. GameTypes.Deriving<AssetImporter>().Select(type => (AssetImporter)Activator.CreateInstance(type, nonPublic: true)!)];

    private static HashSet<Type> AssetTypes { get; } = [.. All.Select(importer => importer.AssetType)];

    /// <summary>The asset type that a type is or derives from, if any.</summary>
    public static Type? AssetTypeOf(Type? type) => type is null || AssetTypes.Contains(type) ? type : AssetTypeOf(type.BaseType);
}
