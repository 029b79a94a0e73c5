using System.Threading.Tasks;
using Svg.Skia;

namespace Quorvel.Engine.UI.Sprites;

/// <summary>
/// The SVG library's one-time set-up, which costs the first icon nearly a tenth of a second. It can run on a worker thread
/// while the window opens and the launch screen is built; the library is never used from two threads at once.
/// </summary>
public static class VectorLibrary
{
    private const string SmallestDocument = """<svg xmlns="http://www.w3.org/2000/svg" width="1" height="1"><rect width="1" height="1"/></svg>""";

    private static Task? s_ready;

    /// <summary>Starts the set-up on a worker thread, once per process.</summary>
    public static void Prepare() => s_ready ??= Task.Run(ParseSmallest);

    /// <summary>Waits for a set-up that has started.</summary>
    internal static void WaitUntilReady() => s_ready?.Wait();

    // A failure here shows again, with its reason, when the first icon is drawn on the main thread.
    private static void ParseSmallest()
    {
        try
        {
            using var svg = SKSvg.CreateFromSvg(SmallestDocument);
        }
        catch (Exception)
        {
        }
    }
}
