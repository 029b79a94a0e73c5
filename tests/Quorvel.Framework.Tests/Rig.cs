/*
 * Gives framework tests a running host, a root node with the basic components and a temporary data
 * folder. A test advances time with Step, gathers events with Collect and serves assets through
 * LoadAsset, which answers by way of the host. Disposing the rig also checks that no errors were
 * collected.
 */
namespace Quorvel.Framework.Tests;

/// <summary>A host with the framework's components and no game, on a data folder of its own.</summary>
internal sealed class Rig : IResourceHelper, IDisposable
{
    private readonly Host _host;
    private readonly ErrorWatch _log = new();

    public Rig(ContentSet? content = null, params object[] services)
    {
        // Folder already exists here, since property initializers run before the constructor body.
        _host = new Host(new HostOptions { DataFolder = Folder, Content = content ?? ContentSet.FromTexts(), Services = [.. services] });
        Root = new Node("Framework");
        Root.Add<FrameworkRoot>().ResourceHelper = this;
        Root.Add<ResourceGateway>();
        Events = Root.Add<EventQueue>();
    }

    public string Folder { get; } = Directory.CreateTempSubdirectory("quorvel-").FullName;

    public Node Root { get; }

    public EventQueue Events { get; }

    public List<string> Errors => _log.Errors;

    /// <summary>Assets that are served besides those of the content.</summary>
    public Dictionary<string, object> Assets { get; } = [];

    public void Step(int frames = 1)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            _host.Step();
        }
    }

    /// <summary>
    /// The returned list is live: it starts empty and grows as events fire during later steps.
    /// </summary>
    public List<T> Collect<T>()
        where T : GameEvent
    {
        var fired = new List<T>();
        Events.Subscribe<T>(fired.Add);
        return fired;
    }

    public void LoadAsset(string assetName, int priority, LoadCallbacks<object>? callbacks, object? userData) => _host.Post(() =>
    {
        // The lookup runs when the posted action does, so an asset added after the request can
        // still be found. Assets wins over content of the same name, and finding neither leads to
        // the failure callback.
        if ((Assets.GetValueOrDefault(assetName) ?? Catalogue.Content.Named(assetName).Select(Catalogue.Content.Load).FirstOrDefault()) is { } asset)
        {
            callbacks?.Success?.Invoke(assetName, asset, userData);
        }
        else
        {
            callbacks?.Failure?.Invoke(assetName, LoadStatus.AssetError, "no such asset", userData);
        }
    });

    public void LoadScene(string sceneAssetName, int priority, SceneCallbacks? callbacks, object? userData) => throw new NotSupportedException();

    public void UnloadScene(string sceneAssetName, SceneCallbacks? callbacks, object? userData) => throw new NotSupportedException();

    public void Dispose()
    {
        _host.Dispose();
        _log.Dispose();
        Directory.Delete(Folder, recursive: true);
        // Checked last, so the host and the folder are cleaned up even when this fails the test.
        Assert.Empty(Errors);
    }
}
