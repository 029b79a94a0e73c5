/*
 * Declares the Xlib and XTest functions that send made-up input to the X server. The display from
 * XOpenDisplay is handed to every other call and ends with XCloseDisplay. Events wait in a buffer
 * on the caller's side until something such as XFlush or XSync sends them.
 */
using System.Runtime.InteropServices;

namespace Quorvel.Game.Tests.Desktop;

/// <summary>The X server's own calls that the real-window tests use to strike keys and move and press the mouse.</summary>
internal static class FakeX
{
    private const string X11 = "libX11.so.6";
    private const string XTest = "libXtst.so.6";

    [DllImport(X11)]
    public static extern nint XOpenDisplay(nint name);

    [DllImport(X11)]
    public static extern int XCloseDisplay(nint display);

    [DllImport(X11)]
    public static extern int XFlush(nint display);

    [DllImport(X11)]
    public static extern int XSync(nint display, int discard);

    /// <summary>
    /// XTestFakeKeyEvent wants a keycode, so a key symbol has to pass through here first.
    /// </summary>
    [DllImport(X11)]
    public static extern byte XKeysymToKeycode(nint display, nuint keysym);

    [DllImport(XTest)]
    public static extern int XTestFakeMotionEvent(nint display, int screen, int x, int y, nuint delay);

    [DllImport(XTest)]
    public static extern int XTestFakeButtonEvent(nint display, uint button, int isPress, nuint delay);

    [DllImport(XTest)]
    public static extern int XTestFakeKeyEvent(nint display, uint keycode, int isPress, nuint delay);
}
