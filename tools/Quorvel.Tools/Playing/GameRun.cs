using System.Runtime.CompilerServices;

namespace Quorvel.Tools.Playing;

/// <summary>The whole game, stepped as fast as it goes and worked through real input. Any error it logs ends the run.</summary>
public partial class GameRun : IDisposable
{
    private const float DefaultLimitSeconds = 60f;

    private readonly ErrorWatch _log = new();
    private readonly List<string> _expectedErrors = [];
    private readonly RunOptions _options;
    private List<IPlayWatch> _watches = [];
    private GameWindow? _window;
    private int _errorsSeen;
    private bool _isShut;

    /// <summary>Starts a game, which has not yet run its first frame.</summary>
    public GameRun(RunOptions options)
    {
        _options = options;
        DataFolder = (options.DataFolder is { } folder ? Directory.CreateDirectory(folder) : Directory.CreateTempSubdirectory("quorvel-")).FullName;
        Host = Boot();
    }

    /// <summary>Raised after every frame.</summary>
    public event Action? Stepped;

    public string DataFolder { get; }

    public SimulatedClock Clock { get; } = new();

    public Host Host { get; private set; }

    /// <summary>Seconds played, over all restarts.</summary>
    public double SecondsPlayed { get; private set; }

    /// <summary>Every error logged so far, the expected ones included.</summary>
    public IReadOnlyList<string> Errors => _log.Errors;

    /// <summary>The real window, opened on first use.</summary>
    public GameWindow Window => _window ??= new GameWindow(new WindowOptions { Height = _options.WindowHeight });

    /// <summary>Lets errors that contain this text pass.</summary>
    public GameRun ExpectError(string part)
    {
        _expectedErrors.Add(part);
        return this;
    }

    public GameRun Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Host.Step();
            SecondsPlayed += Host.FrameSeconds;
            foreach (var watch in _watches)
            {
                watch.AfterFrame();
            }

            if (_options.DrawEvery > 0 && Time.Frame % _options.DrawEvery == 0)
            {
                Window.Draw();
            }

            Stepped?.Invoke();
            FailOnErrors();
        }

        return this;
    }

    /// <summary>Lets time pass. To wait for something to happen, use <see cref="Until"/>.</summary>
    public GameRun Run(float seconds) => Step((int)MathF.Ceiling(seconds / Host.FrameSeconds));

    /// <summary>Runs frames until the condition holds, and tells whether it did within so many seconds of play.</summary>
    public bool TryUntil(Func<bool> condition, float limitSeconds)
    {
        for (var frames = 0; !condition(); frames++)
        {
            if (frames * Host.FrameSeconds >= limitSeconds)
            {
                return false;
            }

            Step();
        }

        return true;
    }

    public GameRun Until(Func<bool> condition, float limitSeconds = DefaultLimitSeconds, [CallerArgumentExpression(nameof(condition))] string what = "") =>
        TryUntil(condition, limitSeconds) ? this : throw new PlayFailure($"Still not so after {limitSeconds} s: {what}");

    public GameRun UntilPlaying() => Until(() => QuorvelGame.IsPlaying);

    public GameRun UntilOpen(UIFormId form) => Until(() => GameEntry.UI.HasUIForm(form), what: $"{form} is open");

    public GameRun UntilClosed(UIFormId form) => Until(() => !GameEntry.UI.IsOpenOrLoading(form), what: $"{form} is closed");

    /// <summary>Closes the game as a player would, and starts it again on the same data.</summary>
    public GameRun Restart() => Relaunch().UntilPlaying();

    /// <summary>Like <see cref="Restart"/>, but stops before the first frame. The action runs while no game does.</summary>
    public GameRun Relaunch(Action? meanwhile = null)
    {
        Host.Close();

        // The next host counts its frames from zero, but the calendar goes on.
        Clock.Start = Clock.UtcNow;
        Host.Dispose();
        meanwhile?.Invoke();
        Host = Boot();
        return this;
    }

    public GameRun Screenshot(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        Window.SaveScreenshot(path);
        return this;
    }

    public void Dispose()
    {
        Shut();
        GC.SuppressFinalize(this);
        FailOnErrors();
    }

    protected void Shut()
    {
        if (_isShut)
        {
            return;
        }

        _isShut = true;
        Host.Dispose();
        _window?.Dispose();
        _log.Dispose();
        if (_options.DataFolder is null)
        {
            Directory.Delete(DataFolder, recursive: true);
        }
    }

    private Host Boot()
    {
        _watches = [.. GameTypes.Deriving<IPlayWatch>().Select(type => (IPlayWatch)Activator.CreateInstance(type)!)];
        return QuorvelGame.Start(new HostOptions
        {
            DataFolder = DataFolder,
            Seed = _options.Seed,
            Clock = Clock,
            Content = _options.Content ?? ContentSet.Shipped,
            Services = [.. StandInServices.Create(), .. _options.Services],
        });
    }

    private void FailOnErrors()
    {
        while (_errorsSeen < _log.Errors.Count)
        {
            var error = _log.Errors[_errorsSeen++];
            if (!_expectedErrors.Exists(error.Contains))
            {
                _errorsSeen = _log.Errors.Count;
                throw new PlayFailure($"The game logged an error: {error}");
            }
        }
    }
}
