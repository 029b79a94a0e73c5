using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Quorvel.Desktop.Windowing;

/// <summary>Listens to the graphics library's log, which is the only place where it names the driver or a failure to start.</summary>
internal static unsafe class DriverLog
{
    private static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "SwiftShader", "Software", "Basic Render"];

    public static bool IsSoftwareRenderer { get; private set; }

    public static void Listen() => Raylib.SetTraceLogCallback(&OnMessage);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnMessage(int level, sbyte* format, sbyte* arguments)
    {
        string text = new(format);
        if (text.Contains("> Renderer:"))
        {
            string renderer = Logging.GetLogMessage((nint)format, (nint)arguments);
            IsSoftwareRenderer = SoftwareRenderers.Any(renderer.Contains);
            Log.Info(renderer.Trim(' ', '>'));
        }
        else if (text.Contains("Failed to initialize GLFW"))
        {
            GiveUp("Quorvel needs a graphical desktop, but no display could be opened.");
        }
        else if (text.Contains("Failed to initialize Window"))
        {
            GiveUp("Quorvel needs a graphics driver with OpenGL 3.3 or later.");
        }
        else if (level >= (int)TraceLogLevel.Warning)
        {
            Log.Warning(Logging.GetLogMessage((nint)format, (nint)arguments));
        }
    }

    // The library would carry on and crash, and an exception cannot pass through its native frames.
    private static void GiveUp(string reason)
    {
        Console.Error.WriteLine(reason);
        Environment.Exit(1);
    }
}
