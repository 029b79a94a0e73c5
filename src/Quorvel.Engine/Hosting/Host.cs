using System.Collections.Concurrent;

namespace Quorvel.Engine.Hosting;

/// <summary>One running game: the loop that the window, the tests and the tools all step. A process has one at a time.</summary>
public sealed class Host : IDisposable
{
    public const float FrameSeconds = 1f / 60f;

    // After a stall the game slows down instead of carrying characters through walls.
    private const float LongestStep = 0.1f;

    private static Host? s_current;
    private readonly HostOptions _options;
    private readonly ConcurrentQueue<Action> _posted = new();
    private bool _isQuitting;

    public Host(HostOptions options)
    {
        if (s_current != null)
        {
            throw new InvalidOperationException("A game is already running in this process; dispose its host first.");
        }

        s_current = this;
        _options = options;
        Rng.Seed(options.Seed);
    }

    public static Host Current => s_current ?? throw new InvalidOperationException("No game is running.");

    public static string DataFolder => Current._options.DataFolder;

    public static IClock Clock => Current._options.Clock;

    /// <summary>Set once the game has asked to end; whoever steps the host then closes it.</summary>
    public int? ExitCode { get; private set; }

    public bool HasFocus { get; private set; } = true;

    public bool IsPaused { get; private set; }

    /// <summary>True from the moment the quit is announced, before anything hears of it. A new host starts without it.</summary>
    public static bool IsQuitting => s_current is { _isQuitting: true };

    internal static ContentSet? RunningContent => s_current?._options.Content;

    public static T Service<T>()
        where T : class => FindService<T>() ?? throw new InvalidOperationException($"The host has no {typeof(T).Name}.");

    public static T? FindService<T>()
        where T : class
    {
        var services = Current._options.Services;
        for (var i = services.Count - 1; i >= 0; i--)
        {
            if (services[i] is T service)
            {
                return service;
            }
        }

        return null;
    }

    public static void Quit(int exitCode = 0) => Current.ExitCode ??= exitCode;

    /// <summary>Runs an action on the main thread at the start of the next frame. Any thread may call this.</summary>
    public void Post(Action action) => _posted.Enqueue(action);

    /// <summary>Runs one frame, up to but not including the drawing.</summary>
    public void Step(float realSeconds = FrameSeconds)
    {
        Time.Advance(realSeconds, LongestStep);
        for (var waiting = _posted.Count; waiting > 0 && _posted.TryDequeue(out var action); waiting--)
        {
            Log.Guard(action);
        }

        InputFeed.Deliver();
        Stage.RunFrame();
    }

    public void SetFocus(bool hasFocus)
    {
        if (HasFocus != hasFocus)
        {
            HasFocus = hasFocus;
            Stage.Broadcast(hasFocus ? Hook.FocusGained : Hook.FocusLost);
        }
    }

    public void SetPaused(bool isPaused)
    {
        if (IsPaused != isPaused)
        {
            IsPaused = isPaused;
            Stage.Broadcast(isPaused ? Hook.Paused : Hook.Resumed);
        }
    }

    /// <summary>Ends the game as a phone would: lost focus, pause, quit. Disposing without this is like pulling the plug.</summary>
    public void Close()
    {
        // The game saves when focus goes. A window in the background plays on, so it must hear of it again on closing.
        HasFocus = false;
        Stage.Broadcast(Hook.FocusLost);
        SetPaused(true);
        _isQuitting = true;
        Stage.Broadcast(Hook.Quit);
    }

    public void Dispose()
    {
        if (s_current != this)
        {
            return;
        }

        Statics.Reset();
        Stage.Reset();
        InputFeed.Reset();
        Time.Reset();
        _options.Content.ForgetAssetsOfOneGame();
        s_current = null;
    }
}
