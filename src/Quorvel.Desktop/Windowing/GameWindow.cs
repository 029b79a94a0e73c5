using System.Diagnostics;
using System.Threading;
using Raylib_cs;
using SkiaSharp;

namespace Quorvel.Desktop.Windowing;

/// <summary>The window: shows the running game's portrait screen between quiet bars. The game and the tools both drive it.</summary>
public sealed class GameWindow : IDisposable
{
    private const string Title = "Quorvel";
    private const float ShareOfMonitor = 0.9f;
    private const int LeastHeight = 480;
    private const int UsualRefreshRate = 60;
    private const int LongestResizeMs = 500;

    /// <summary>Written to the log once, on the first frame that shows the HUD.</summary>
    public const string PlayBeginsLine = "The HUD is up; play begins.";

    private static readonly Raylib_cs.Color BarColor = new(0x2B, 0x23, 0x40, 0xFF);

    private readonly WindowInput _input = new();
    private readonly InterfaceRenderer _interface;

    /// <summary>Without a display or OpenGL 3.3 this says so and ends the process.</summary>
    public GameWindow(WindowOptions options)
    {
        Open(options);
        if (DriverLog.IsSoftwareRenderer)
        {
            NativeHeap.KeepFreedMemory();
        }

        World = new WorldRenderer(shadowMapSize: options.Multisampling ?? !DriverLog.IsSoftwareRenderer ? 2048 : 1024);
        _interface = new InterfaceRenderer(World.Portraits);
    }

    public WorldRenderer World { get; }

    public FrameCost Cost => World.Cost;

    public bool CloseRequested => Raylib.WindowShouldClose();

    /// <summary>The window's pixels, y down, that show the game's screen.</summary>
    public Rectangle ScreenArea
    {
        get
        {
            var window = Vector2.Max(Vector2.One, new Vector2(Raylib.GetRenderWidth(), Raylib.GetRenderHeight()));
            var size = Vector2.Round(Screen.Size * MathF.Min(window.X / Screen.Width, window.Y / Screen.Height));
            return new Rectangle(Vector2.Round((window - size) / 2f), size);
        }
    }

    /// <summary>Plays until the player closes the window, the game quits or <paramref name="stop"/> is cancelled.</summary>
    public void Run(Host host, CancellationToken stop = default)
    {
        var watch = Stopwatch.StartNew();
        var playing = false;
        while (!CloseRequested && host.ExitCode is null && !stop.IsCancellationRequested)
        {
            float seconds = (float)watch.Elapsed.TotalSeconds;
            watch.Restart();
            bool minimised = Raylib.IsWindowMinimized();
            host.SetFocus(Raylib.IsWindowFocused() && !minimised);
            host.SetPaused(minimised);
            _input.Feed(ScreenArea);
            host.Step(seconds);
            Draw();
            if (!playing && QuorvelGame.IsPlaying)
            {
                playing = true;
                Log.Info(PlayBeginsLine);
            }
        }
    }

    /// <summary>Shows the running game as it stands.</summary>
    public void Draw()
    {
        Raylib.BeginDrawing();
        DrawGame();
        Raylib.EndDrawing();
    }

    /// <summary>Writes the running game as it stands to a PNG file.</summary>
    public void SaveScreenshot(string path)
    {
        using SKBitmap picture = Capture(DrawGame);
        using FileStream file = File.Create(path);
        picture.Encode(file, SKEncodedImageFormat.Png, 100);
    }

    /// <summary>Draws one frame in the caller's own way and answers its pixels.</summary>
    public SKBitmap Capture(Action draw)
    {
        Raylib.BeginDrawing();
        draw();
        Rlgl.DrawRenderBatchActive();
        SKBitmap picture = WindowPixels.Read();
        Raylib.EndDrawing();
        return picture;
    }

    public void Dispose()
    {
        _interface.Dispose();
        World.Dispose();
        Raylib.CloseWindow();
    }

    // Multisampling must be asked for before a window exists, yet only a window tells the driver and the monitor. So a hidden
    // one asks them first, unless the options already say all that it would tell. Where it finds that no multisampling is
    // wanted, as on a software renderer, that window is made the right size and kept, which spares opening a second.
    private static void Open(WindowOptions options)
    {
        if (GraphicsProbe.Problem() is { } problem)
        {
            throw new NoDisplayException(problem);
        }

        DriverLog.Listen();
        ConfigFlags pacing = options.Paced ? ConfigFlags.VSyncHint : 0;
        if (options.Height is { } height && options.Multisampling is { } multisampling && !options.Paced)
        {
            int givenWidth = options.Width ?? height * Screen.Width / Screen.Height;
            OpenShown(givenWidth, height, multisampling, pacing);
            Finish(options, givenWidth, height, UsualRefreshRate);
            return;
        }

        Raylib.SetConfigFlags(ConfigFlags.HiddenWindow | ConfigFlags.ResizableWindow | pacing);
        Raylib.InitWindow(LeastHeight, LeastHeight, Title);
        int monitor = Raylib.GetCurrentMonitor();
        height = options.Height ?? Math.Max(LeastHeight, (int)(Raylib.GetMonitorHeight(monitor) * ShareOfMonitor));
        int width = options.Width ?? height * Screen.Width / Screen.Height;
        int refreshRate = Math.Max(UsualRefreshRate, Raylib.GetMonitorRefreshRate(monitor));
        multisampling = options.Multisampling ?? !DriverLog.IsSoftwareRenderer;
        if (multisampling)
        {
            Raylib.CloseWindow();
            OpenShown(width, height, multisampling, pacing);
        }
        else
        {
            Resize(monitor, width, height);
        }

        Finish(options, width, height, refreshRate);
    }

    private static void OpenShown(int width, int height, bool multisampling, ConfigFlags pacing)
    {
        Raylib.SetConfigFlags((multisampling ? ConfigFlags.Msaa4xHint : 0) | pacing);
        Raylib.InitWindow(width, height, Title);
    }

    // The library centres a window on the monitor as it opens it, so the kept one is centred again at its new size. The
    // first frame must find the new size already, which the library learns only from the display's answer, and which the
    // driver takes up only as a frame ends.
    private static void Resize(int monitor, int width, int height)
    {
        Raylib.SetWindowSize(width, height);
        Vector2 corner = Raylib.GetMonitorPosition(monitor);
        int left = Math.Max(0, (Raylib.GetMonitorWidth(monitor) - width) / 2);
        int top = Math.Max(0, (Raylib.GetMonitorHeight(monitor) - height) / 2);
        Raylib.SetWindowPosition((int)corner.X + left, (int)corner.Y + top);
        var waited = Stopwatch.StartNew();
        while ((Raylib.GetRenderWidth() != width || Raylib.GetRenderHeight() != height) && waited.ElapsedMilliseconds < LongestResizeMs)
        {
            Raylib.PollInputEvents();
            Thread.Yield();
        }

        // A driver may keep drawing into a buffer of the old size until the frame after; this one is never seen.
        Raylib.BeginDrawing();
        Raylib.ClearBackground(BarColor);
        Raylib.EndDrawing();
    }

    private static void Finish(WindowOptions options, int width, int height, int refreshRate)
    {
        Raylib.SetWindowMinSize(Math.Min(width, LeastHeight * Screen.Width / Screen.Height), Math.Min(height, LeastHeight));
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetTargetFPS(options.Paced ? refreshRate : 0);

        // Left to itself the library stops the loop while minimised, before the game has heard that it is paused.
        Raylib.SetWindowState(ConfigFlags.AlwaysRunWindow);
        Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
        TypingTap.Listen();
    }

    private void DrawGame()
    {
        Raylib.ClearBackground(BarColor);
        if (Raylib.IsWindowMinimized())
        {
            return;
        }

        var items = UISystem.Current.BuildDrawList();
        if (Camera.Main is { } camera && !InterfaceRenderer.HidesWorld(items))
        {
            World.Draw(Viewpoint.Of(camera), ScreenArea, camera.Background);
        }

        _interface.Draw(items, ScreenArea);
    }
}
