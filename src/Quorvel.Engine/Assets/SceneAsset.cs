namespace Quorvel.Engine.Assets;

/// <summary>A scene as content describes it; its children become the scene's roots.</summary>
public sealed class SceneAsset
{
    internal SceneAsset(AssetSource source) => Source = source;

    internal AssetSource Source { get; }

    /// <summary>Builds the scene under one node without running any hook, for checking it.</summary>
    public Node BuildDormant()
    {
        var builder = new TreeBuilder(Source.Data.Map, Source.Name);
        builder.Bind(int.MaxValue);
        return builder.Root;
    }
}
