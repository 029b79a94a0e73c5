using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Quorvel.Desktop.Windowing;

/// <summary>
/// Asks the X server for an OpenGL 3.3 context before the window does. The graphics library crashes the process when the
/// driver offers only an older one, so the game must find out first to be able to say why it cannot start.
/// </summary>
internal static unsafe partial class GraphicsProbe
{
    private const string X11 = "libX11.so.6";
    private const string Gl = "libGL.so.1";
    private const int None = 0;
    private const int GlxRenderType = 0x8011;
    private const int GlxRgbaBit = 0x1;
    private const int GlxDrawableType = 0x8010;
    private const int GlxWindowBit = 0x1;
    private const int GlxDoubleBuffer = 5;
    private const int GlxContextMajorVersion = 0x2091;
    private const int GlxContextMinorVersion = 0x2092;
    private const int GlxContextProfileMask = 0x9126;
    private const int GlxContextCoreProfileBit = 0x1;

    private static bool s_refused;
    private static nint s_display;

    // A display that gave a new enough context once gives one again; the game asks before the sound and again before the window.
    private static bool s_passed;

    /// <summary>The one line that says why no window can be opened, or null when one can.</summary>
    public static string? Problem()
    {
        if (!OperatingSystem.IsLinux())
        {
            return null;
        }

        try
        {
            string? problem = s_passed ? null : Ask();
            s_passed = problem is null;
            return problem;
        }
        catch (Exception problem) when (problem is DllNotFoundException or EntryPointNotFoundException)
        {
            return "Quorvel needs a graphics driver with OpenGL 3.3 or later, and none is installed.";
        }
    }

    private static string? Ask()
    {
        nint display = s_display != 0 ? s_display : XOpenDisplay(0);
        if (display == 0)
        {
            return "Quorvel needs a graphical desktop, but no display could be opened.";
        }

        s_refused = false;
        delegate* unmanaged[Cdecl]<nint, nint, int> previous = XSetErrorHandler(&OnError);
        try
        {
            return CanMakeContext(display) ? null : "Quorvel needs a graphics driver with OpenGL 3.3 or later.";
        }
        finally
        {
            // The connection stays open for the life of the process: a virtual screen resets itself when its last client
            // leaves, and a window opened in that moment would find no display. The game opens and closes several.
            XSetErrorHandler(previous);
            s_display = display;
        }
    }

    private static bool CanMakeContext(nint display)
    {
        int[] wanted = [GlxRenderType, GlxRgbaBit, GlxDrawableType, GlxWindowBit, GlxDoubleBuffer, 1, None];
        nint* configs = glXChooseFBConfig(display, XDefaultScreen(display), wanted, out int count);
        var create = (delegate* unmanaged[Cdecl]<nint, nint, nint, int, int*, nint>)glXGetProcAddressARB("glXCreateContextAttribsARB"u8);
        if (configs == null || count == 0 || create == null)
        {
            return false;
        }

        int* version = stackalloc int[]
        {
            GlxContextMajorVersion, 3, GlxContextMinorVersion, 3, GlxContextProfileMask, GlxContextCoreProfileBit, None,
        };
        nint context = create(display, configs[0], 0, 1, version);
        XSync(display, 0);
        XFree((nint)configs);
        if (context != 0)
        {
            glXDestroyContext(display, context);
        }

        return context != 0 && !s_refused;
    }

    // A refused context arrives as an X error, which would otherwise end the process.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int OnError(nint display, nint error)
    {
        s_refused = true;
        return 0;
    }

    [LibraryImport(X11)]
    private static partial nint XOpenDisplay(nint name);

    [LibraryImport(X11)]
    private static partial int XDefaultScreen(nint display);

    [LibraryImport(X11)]
    private static partial int XSync(nint display, int discard);

    [LibraryImport(X11)]
    private static partial int XFree(nint data);

    [LibraryImport(X11)]
    private static partial delegate* unmanaged[Cdecl]<nint, nint, int> XSetErrorHandler(delegate* unmanaged[Cdecl]<nint, nint, int> handler);

    [LibraryImport(Gl)]
    private static partial nint* glXChooseFBConfig(nint display, int screen, int[] attributes, out int count);

    [LibraryImport(Gl)]
    private static partial nint glXGetProcAddressARB(ReadOnlySpan<byte> name);

    [LibraryImport(Gl)]
    private static partial void glXDestroyContext(nint display, nint context);
}
