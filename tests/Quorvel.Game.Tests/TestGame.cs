using System.Runtime.CompilerServices;

namespace Quorvel.Game.Tests;

/// <summary>The whole game, without a window, on a data folder of its own. Any error it logs fails the test.</summary>
public sealed class TestGame : IDisposable
{
    private const float DefaultLimitSeconds = 60f;

    private readonly ErrorWatch _watch = new();
    private readonly List<string> _expectedErrors = [];
    private readonly ContentSet _content;
    private readonly object[] _services;
    private readonly int _seed;

    private TestGame(ContentSet? content, int seed, object[] services)
    {
        (_content, _seed, _services) = (content ?? ContentSet.Shipped, seed, services);
        Host = Boot();
    }

    public string DataFolder { get; } = Directory.CreateTempSubdirectory("quorvel-").FullName;

    public SimulatedClock Clock { get; } = new();

    public Host Host { get; private set; }

    /// <summary>Every error logged so far, the expected ones included.</summary>
    public IReadOnlyList<string> Errors => _watch.Errors;

    /// <summary>A new game, run through start-up until the HUD is up. The services win over the usual stand-ins.</summary>
    public static TestGame Start(ContentSet? content = null, int seed = 1, params object[] services) =>
        Launch(content, seed, services).Prepare(game => game.UntilPlaying());

    /// <summary>A game halted before it loads a store: tables, texts and the user record are there, and no screen is open.</summary>
    public static TestGame WithoutStore(ContentSet? content = null, params object[] services) => Launch(content, 1, services).Prepare(game =>
    {
        game.Until(() => GameEntry.Procedure?.CurrentProcedure is ProcedurePreload);
        GameEntry.Procedure.Enabled = false;
        game.Until(() => GameManager.Instance.IsNetworkFinished);
        GameEntry.UI.CloseAllLoadedUIForms();
    });

    /// <summary>A new game that has not run its first frame.</summary>
    public static TestGame Launch(ContentSet? content = null, int seed = 1, params object[] services) => new(content, seed, services);

    /// <summary>Lets errors that contain this text pass.</summary>
    public TestGame ExpectError(string part)
    {
        _expectedErrors.Add(part);
        return this;
    }

    public TestGame Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Host.Step();
            FailOnErrors();
        }

        return this;
    }

    /// <summary>Lets time pass. To wait for something to happen, use <see cref="Until"/>.</summary>
    public TestGame Run(float seconds) => Step((int)MathF.Ceiling(seconds / Host.FrameSeconds));

    /// <summary>Runs frames until the condition holds, and fails when it does not within so many seconds of play.</summary>
    public TestGame Until(Func<bool> condition, float limitSeconds = DefaultLimitSeconds, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var frames = 0; !condition(); frames++)
        {
            Assert.True(frames * Host.FrameSeconds < limitSeconds, $"Still not so after {limitSeconds} s: {what}");
            Step();
        }

        return this;
    }

    public TestGame UntilPlaying() => Until(() => QuorvelGame.IsPlaying);

    public TestGame UntilOpen(UIFormId form) => Until(() => GameEntry.UI.HasUIForm(form), what: $"{form} is open");

    public TestGame UntilClosed(UIFormId form) => Until(() => !GameEntry.UI.IsOpenOrLoading(form), what: $"{form} is closed");

    /// <summary>Taps the middle of a piece of interface, as a finger would: whatever lies on top gets the tap.</summary>
    public TestGame Tap(string path) => Tap((Stage.Find(path) ?? throw new InvalidOperationException($"Nothing called {path} is shown.")).Rect.ScreenBox.Centre);

    public TestGame Tap(Vector2 screenPoint)
    {
        InputFeed.Press(screenPoint);
        Step();
        InputFeed.Release(screenPoint);
        return Step();
    }

    public TestGame Press(Key key)
    {
        InputFeed.PressKey(key);
        Step();
        InputFeed.ReleaseKey(key);
        return Step();
    }

    /// <summary>Closes the game as a player would, and starts it again on the same data.</summary>
    public TestGame Restart() => Relaunch().UntilPlaying();

    /// <summary>Like <see cref="Restart"/>, but stops before the first frame. The action runs while no game does.</summary>
    public TestGame Relaunch(Action? meanwhile = null)
    {
        Host.Close();

        // The next host counts its frames from zero, but the calendar goes on.
        Clock.Start = Clock.UtcNow;
        Host.Dispose();
        meanwhile?.Invoke();
        Host = Boot();
        return this;
    }

    public void Dispose()
    {
        Shut();
        FailOnErrors();
    }

    private Host Boot() => QuorvelGame.Start(new HostOptions
    {
        DataFolder = DataFolder,
        Seed = _seed,
        Clock = Clock,
        Content = _content,
        Services = [.. _services],
    });

    // A process runs one game at a time, so a failed start must not take the other tests with it.
    private TestGame Prepare(Action<TestGame> steps)
    {
        try
        {
            steps(this);
            return this;
        }
        catch
        {
            Shut();
            throw;
        }
    }

    private void Shut()
    {
        Host.Dispose();
        _watch.Dispose();
        Directory.Delete(DataFolder, recursive: true);
    }

    private void FailOnErrors()
    {
        if (_watch.Errors.Find(error => !_expectedErrors.Exists(error.Contains)) is { } error)
        {
            Assert.Fail($"The game logged an error: {error}");
        }
    }
}
