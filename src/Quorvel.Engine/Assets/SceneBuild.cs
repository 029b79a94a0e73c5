namespace Quorvel.Engine.Assets;

/// <summary>Builds a scene's nodes a share at a time, so that the loading screen keeps moving.</summary>
internal sealed class SceneBuild
{
    // A count rather than a time budget, so that a load takes the same frames on every machine.
    private const int ComponentsPerFrame = 1500;
    private readonly TreeBuilder _builder;

    public SceneBuild(SceneAsset scene)
    {
        _builder = new TreeBuilder(scene.Source.Data.Map, scene.Source.Name);
        scene.Source.ForgetData();
    }

    public float Advance() => _builder.Bind(ComponentsPerFrame);

    public List<Node> TakeRoots()
    {
        var roots = _builder.Root.Children.ToList();
        roots.ForEach(root => root.Detach());
        return roots;
    }
}
