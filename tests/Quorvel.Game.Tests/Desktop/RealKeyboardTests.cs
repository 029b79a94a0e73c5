using System.Threading;
using Raylib = Raylib_cs.Raylib;
using static Quorvel.Game.Tests.Desktop.FakeX;

namespace Quorvel.Game.Tests.Desktop;

/// <summary>The store's name typed into the real window by the X server's own keyboard, faster than the window draws.</summary>
public sealed class RealKeyboardTests : IDisposable
{
    private const nuint ShiftKeysym = 0xFFE1;
    private const nuint BackspaceKeysym = 0xFF08;
    private const nuint TabKeysym = 0xFF09;
    private const nuint ControlKeysym = 0xFFE3;
    private const nuint AltKeysym = 0xFFE9;
    private const char Backspace = '⌫';

    // A fast typist's pace, down and up; the server stamps each event with its own time, as it would a real keyboard's.
    private const nuint MillisecondsPerEvent = 6;

    private readonly TestGame _game = TestGame.Start();
    private readonly nint _display = XOpenDisplay(0);

    public void Dispose()
    {
        XCloseDisplay(_display);
        _game.Dispose();
    }

    [WindowFact]
    public void Every_letter_and_backspace_struck_within_one_frame_reaches_the_name_in_order()
    {
        var name = FocusOnName();

        // All of it reaches the server before the window looks again, so one frame finds every key.
        Strike(new string(Backspace, "Quorvel Market".Length) + "Newbie Marz" + Backspace + "t");
        XSync(_display, 0);
        Play(0.2f);

        Assert.Equal("Newbie Mart", name.Text);
    }

    [WindowFact]
    public void Letters_struck_with_control_or_alt_type_nothing_and_a_held_backspace_erases_them_all()
    {
        var name = FocusOnName();
        foreach (nuint modifier in (nuint[])[ControlKeysym, AltKeysym])
        {
            Press(modifier, isDown: true);
            Strike("ae");
            Press(modifier, isDown: false);
        }

        Strike("\t");
        Play(0.2f);
        Assert.Equal("Quorvel Market", name.Text);

        // The server repeats a held key by itself; every repeat takes one more letter.
        Press(BackspaceKeysym, isDown: true);
        for (var slice = 0; slice < 50 && name.Text.Length > 0; slice++)
        {
            Play(0.1f);
        }

        Press(BackspaceKeysym, isDown: false);
        Play(0.1f);
        Assert.Equal("", name.Text);
    }

    private TextEntry FocusOnName()
    {
        _game.SetUpStore(2).Open(UIFormId.RenameUI, true);
        _ = _game.Window;
        var name = GameRun.Find("RenameUI//Name")!.GetInChildren<TextEntry>()!;
        Assert.Equal("Quorvel Market", name.Text);
        name.Focus();
        PointAtWindow();
        Play(0.2f);
        return name;
    }

    private void Press(nuint keysym, bool isDown) => XTestFakeKeyEvent(_display, XKeysymToKeycode(_display, keysym), isDown ? 1 : 0, MillisecondsPerEvent);

    private void Strike(string keys)
    {
        foreach (char key in keys)
        {
            bool shifted = char.IsUpper(key);
            uint code = XKeysymToKeycode(_display, key switch
            {
                Backspace => BackspaceKeysym,
                '\t' => TabKeysym,
                _ => char.ToLowerInvariant(key),
            });
            if (shifted)
            {
                XTestFakeKeyEvent(_display, XKeysymToKeycode(_display, ShiftKeysym), 1, MillisecondsPerEvent);
            }

            XTestFakeKeyEvent(_display, code, 1, MillisecondsPerEvent);
            XTestFakeKeyEvent(_display, code, 0, MillisecondsPerEvent);
            if (shifted)
            {
                XTestFakeKeyEvent(_display, XKeysymToKeycode(_display, ShiftKeysym), 0, MillisecondsPerEvent);
            }
        }
    }

    // Without a window manager the keys go to the window beneath the pointer.
    private void PointAtWindow()
    {
        var middle = Raylib.GetWindowPosition() + (new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()) / 2f);
        XTestFakeMotionEvent(_display, -1, (int)middle.X, (int)middle.Y, 0);
    }

    // The window's own loop reads the keys, so it runs for a while of real time.
    private void Play(float seconds)
    {
        XFlush(_display);
        using var stop = new CancellationTokenSource(TimeSpan.FromSeconds(seconds));
        _game.Window.Run(_game.Host, stop.Token);
    }
}
