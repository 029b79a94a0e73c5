namespace Quorvel.Engine.Scenes;

/// <summary>A scene on its way in. It is built over several frames and comes to life in one.</summary>
public sealed class SceneLoad
{
    // The share of the bar for building; coming to life takes the rest.
    private const float BuiltProgress = 0.9f;

    private readonly bool _additive;
    private SceneBuild? _build;

    internal SceneLoad(string key, bool additive) => (Key, _additive) = (key, additive);

    public event Action<SceneLoad>? Completed;

    public string Key { get; }

    public float Progress { get; private set; }

    public bool IsDone { get; private set; }

    /// <summary>Why the load failed; none while it runs and when it succeeded.</summary>
    public string? Error { get; private set; }

    internal void Advance()
    {
        try
        {
            _build ??= new SceneBuild(Catalogue.Require<SceneAsset>(Key));
            if (Progress < BuiltProgress)
            {
                Progress = _build.Advance() * BuiltProgress;
                return;
            }

            Stage.Activate(new Scene(Key), _build.TakeRoots(), _additive);
            Progress = 1f;
        }
        catch (ContentException exception)
        {
            Error = exception.Message;
            Log.Error($"The scene {Key} could not be loaded: {Error}");
        }

        IsDone = true;
        Log.Guard(() => Completed?.Invoke(this));
    }
}
