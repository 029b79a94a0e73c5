/*
 * Hands a scene's source to a SceneAsset without reading its data, which happens when BuildDormant
 * or SceneBuild makes the nodes.
 */
namespace Quorvel.Engine.Assets;

/// <summary>Scenes, from content/scenes.</summary>
internal sealed class SceneImporter : AssetImporter<SceneAsset>
{
    public override string Kind => "scene";

    public override string Folder => "scenes";

    public override string KeyFolder => "Scenes";

    public override string Extension => ".scene";

    public override SceneAsset Import(AssetSource source) => new(source);
}
