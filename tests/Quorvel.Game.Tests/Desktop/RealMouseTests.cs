/*
 * Sends pointer and key events to the X server, lets the game's window read them, and then checks
 * the state of the controls. All helpers share one display connection and one game. MoveTo, Press
 * and Type send single events, while Click and Drag are built from the first two. Each event is
 * followed by Play, without which it would neither leave the buffer nor be read by the window.
 */
using System.Threading;
using Quorvel.Tools.Previews;
using Raylib = Raylib_cs.Raylib;
using static Quorvel.Game.Tests.Desktop.FakeX;

namespace Quorvel.Game.Tests.Desktop;

/// <summary>The gallery of every control, worked in the real window by the X server's own pointer and keyboard.</summary>
public sealed class RealMouseTests : IDisposable
{
    private const uint LeftButton = 1;
    /// <summary>
    /// X has no wheel event of its own here: each notch is a press and release of a button.
    /// </summary>
    private const uint WheelDown = 5;

    private static readonly ContentSet Content = ScreenPreview.ContentWith(Path.Combine(AppContext.BaseDirectory, "Theme", "Gallery"));

    private readonly TestGame _game = TestGame.WithoutStore(Content);
    /// <summary>
    /// A null name makes Xlib take the display named in the DISPLAY variable.
    /// </summary>
    private readonly nint _display = XOpenDisplay(0);

    public void Dispose()
    {
        XCloseDisplay(_display);
        _game.Dispose();
    }

    [WindowFact]
    public void Every_control_of_the_gallery_answers_the_real_mouse_and_keys()
    {
        _ = _game.Window;
        Node screen = ScreenPreview.Show("Gallery", SystemLanguage.English);
        T Part<T>(string name)
            where T : Component => screen.FindDeep(name)!.Require<T>();
        // The box is measured at each call, so the point fits the layout of that moment.
        Vector2 Centre(string name) => Part<UIRect>(name).ScreenBox.Centre;
        var confirmed = 0;
        Part<Button>("ConfirmButton").Clicked += () => confirmed++;

        Click(Centre("ConfirmButton"));
        Click(Centre("OnOffSwitch"));
        Click(Centre("CheckBox"));
        Click(Centre("EntryField"));
        Type("deli");
        var track = Part<UIRect>("DragSlider").ScreenBox;
        // The drag ends 20 past the track's right end, so the fill has to stop at exactly 1.
        Drag(track.Centre, track.Centre with { X = track.Max.X + 20f });
        // A wheel press carries no position, so the pointer must rest on the list before the
        // notches are sent.
        MoveTo(Centre("RowCart"));
        for (var notch = 0; notch < 3; notch++)
        {
            Press(WheelDown, down: true);
            Press(WheelDown, down: false);
        }

        // Gives whatever the input set moving some time to settle before the checks.
        Play(0.5f);
        Assert.Equal(1, confirmed);
        // One click each leaves the switch and the check box off, so the gallery has to show both
        // as on at the start.
        Assert.True(screen.FindDeep("OnOffSwitch/Off")!.IsActive);
        Assert.False(Part<Toggle>("CheckBox").IsOn);
        Assert.Equal("deli", Part<TextEntry>("EntryField").Text);
        Assert.Equal(1f, Part<Image>("DragSlider/Track/Fill").FillAmount);
        Assert.True(Part<UIRect>("Content").Position.Y > 50f);
    }

    private void Click(Vector2 point)
    {
        MoveTo(point);
        Press(LeftButton, down: true);
        Press(LeftButton, down: false);
    }

    private void Drag(Vector2 from, Vector2 to)
    {
        MoveTo(from);
        Press(LeftButton, down: true);
        // The button stays down over five moves of a fifth each, so the window sees the pointer
        // travel; the last lands exactly on the end before the release.
        for (var step = 1; step <= 5; step++)
        {
            MoveTo(Vector2.Lerp(from, to, step / 5f));
        }

        Press(LeftButton, down: false);
    }

    private void Type(string letters)
    {
        foreach (char letter in letters)
        {
            // A plain Latin letter has its own character code as its key symbol. Shift is not
            // sent, so only text typed without it comes out as given.
            uint key = XKeysymToKeycode(_display, letter);
            XTestFakeKeyEvent(_display, key, 1, 0);
            // The window runs between down and up, so it sees the key held before it is let go.
            Play(0.05f);
            XTestFakeKeyEvent(_display, key, 0, 0);
            Play(0.05f);
        }
    }

    // From the game's screen, y up, to the X screen through the window's letterbox.
    private void MoveTo(Vector2 point)
    {
        var area = _game.Window.ScreenArea;
        // The share runs from 0 to 1 across the game's screen. X counts y downwards, so a share of
        // 0 in y lands on the lower edge of the area, at area.Y + area.Height.
        var share = point / Screen.Size;
        var place = Raylib.GetWindowPosition() + new Vector2(area.X + (share.X * area.Width), area.Y + ((1f - share.Y) * area.Height));
        // Screen -1 keeps the pointer on the X screen it is already on.
        XTestFakeMotionEvent(_display, -1, (int)place.X, (int)place.Y, 0);
        Play(0.05f);
    }

    private void Press(uint button, bool down)
    {
        XTestFakeButtonEvent(_display, button, down ? 1 : 0, 0);
        Play(0.05f);
    }

    // The window's own loop reads the pointer and keys, so it runs for a while of real time after each event.
    private void Play(float seconds)
    {
        // The events must be sent before the loop starts, or the window would run its time without
        // seeing them.
        XFlush(_display);
        using var stop = new CancellationTokenSource(TimeSpan.FromSeconds(seconds));
        _game.Window.Run(_game.Host, stop.Token);
    }
}
