using System.Runtime.InteropServices;

namespace Quorvel.Desktop.Windowing;

/// <summary>
/// A software renderer takes megabytes from the C heap for the vertices of every draw and frees them again. Left to itself,
/// the heap hands that memory back to the system each time and asks for it anew, and every fresh page then has to be
/// faulted in and cleared: about a sixth of the drawing thread's time in a busy store. Keeping what was freed saves it.
/// </summary>
internal static partial class NativeHeap
{
    private const string Library = "libc.so.6";
    private const int TrimThreshold = -1;
    private const int TopPad = -2;
    private const int KeptBytes = 64 * 1024 * 1024;
    private const int GrowthBytes = 16 * 1024 * 1024;

    public static void KeepFreedMemory()
    {
        if (!OperatingSystem.IsLinux())
        {
            return;
        }

        try
        {
            _ = mallopt(TrimThreshold, KeptBytes);
            _ = mallopt(TopPad, GrowthBytes);
        }
        catch (Exception problem) when (problem is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library manages its heap its own way.
        }
    }

    [LibraryImport(Library)]
    private static partial int mallopt(int parameter, int value);
}
