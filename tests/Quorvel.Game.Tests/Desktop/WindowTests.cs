/*
 * Checks movement, drawing cost and picture colours against one fixed scene. xUnit builds a new
 * instance for each test, so the constructor loads the scene into a fresh host and each test then
 * opens its own window on it. Screenshots go to a folder beside the test binaries, and the colour
 * test decodes them again to read single pixels. Dispose closes the host before it looks at the
 * error watch, so errors raised while closing count too.
 */
using Quorvel.Desktop.Windowing;
using SkiaSharp;

namespace Quorvel.Game.Tests.Desktop;

/// <summary>A sample store of 2,800 goods and 50 walking people, drawn in the real window.</summary>
public sealed class WindowTests : IDisposable
{
    private static readonly string s_pictures = Path.Combine(AppContext.BaseDirectory, "screenshots");

    private readonly ErrorWatch _watch = new();
    private readonly Host _host;

    public WindowTests()
    {
        Directory.CreateDirectory(s_pictures);
        var fixture = ContentSet.ReadFolder(Path.Combine(AppContext.BaseDirectory, "Desktop", "Fixture"));
        _host = new Host(new HostOptions { Content = ContentSet.Shipped.With([.. fixture]) });
        Stage.LoadSceneNow("Assets/Quorvel/Scenes/SampleStore.scene");
        _host.Step();
    }

    public void Dispose()
    {
        _host.Dispose();
        _watch.Dispose();
        Assert.Empty(_watch.Errors);
    }

    [WindowFact]
    public void The_player_slides_the_crowd_arrives_and_the_boxes_settle_within_the_draw_budget()
    {
        using var window = new GameWindow(new WindowOptions { Height = 960, Multisampling = true });
        CharacterMotor player = Stage.FindFirst<CharacterMotor>()!;
        List<NavAgent> crowd = Stage.FindAll<NavAgent>();
        // The goals are the agents' own starting places in reverse order, so the first agent heads
        // for where the last one stood.
        List<Vector3> goals = [.. crowd.Select(agent => agent.Node.Position).Reverse()];
        crowd.Zip(goals).ToList().ForEach(pair => pair.First.Destination = pair.Second);
        InputFeed.PressKey(Key.S);

        // At least 180 frames run, even if the crowd is there sooner. After that the loop goes on
        // only while somebody is still walking, up to frame 1799.
        for (int frame = 1; frame <= 180 || (frame < 1800 && !crowd.All(agent => agent.HasArrived)); frame++)
        {
            _host.Step();
            player.Move(Keyboard.IsHeld(Key.S) && frame <= 60 ? new Vector3(2f, 0f, -2f) * Time.Delta : Vector3.Zero);
            // On other frames the first half is true and nothing is checked; the boxes are looked
            // at once, on frame 180.
            Assert.True(frame != 180 || Stage.FindAll<Body>().All(box => box.IsResting));
        }

        window.SaveScreenshot(Path.Combine(s_pictures, "sample-store.png"));
        Assert.InRange(player.Node.Position.X, 10.9f, 11.1f);
        Assert.InRange(player.Node.Position.Z, 0.35f, 0.5f);
        Assert.All(crowd.Zip(goals), pair => Assert.InRange(Vector3.Distance(pair.First.Node.Position, pair.Second), 0f, 0.2f));
        Assert.InRange(window.Cost.DrawCalls, 10, 60);
        Assert.InRange(window.Cost.Triangles, 1, Stage.FindAll<MeshView>().Sum(view => view.Model!.TriangleCount) / 2);
    }

    [WindowFact]
    public void The_picture_matches_the_camera_keeps_its_shape_and_darkens_only_outdoors_at_night()
    {
        using var window = new GameWindow(new WindowOptions { Width = 700, Height = 960 });
        (Vector3 mat, Vector3 pavement, Vector3 floor) = (new(6.2f, 0f, -0.6f), new(10.5f, 0f, -3f), new(6.2f, 0f, 2.9f));
        SKColor At(SKBitmap picture, Vector3 point)
        {
            Vector3 share = Camera.Main!.WorldToViewport(point);
            // The picture keeps 540 by 960 inside a window 700 wide, which leaves (700 - 540) / 2
            // = 80 pixels on either side. Shares count up from the bottom but pixel rows count
            // down from the top, so a share of (0.5, 0.25) reads pixel (350, 720).
            return picture.GetPixel(80 + (int)(share.X * 540f), (int)((1f - share.Y) * 960f));
        }

        using SKBitmap day = Photograph(window, "sample-day.png");
        Stage.FindFirst<Daylight>()!.Night!.Alpha = 200f / 255f;
        using SKBitmap night = Photograph(window, "sample-night.png");

        // Column 40 is the middle of the left 80-pixel bar, outside the camera's picture.
        Assert.Equal(new SKColor(0x2B, 0x23, 0x40), day.GetPixel(40, 480));
        Assert.True(At(day, mat) is { Red: > 200, Green: < 110 });
        Assert.True(At(night, pavement).Green < At(day, pavement).Green * 0.7f);
        Assert.True(At(night, floor).Green > At(day, floor).Green * 0.9f);
    }

    private static SKBitmap Photograph(GameWindow window, string name)
    {
        window.SaveScreenshot(Path.Combine(s_pictures, name));
        return SKBitmap.Decode(Path.Combine(s_pictures, name));
    }
}
