using System.Runtime.InteropServices;
using Raylib_cs;

namespace Quorvel.Desktop.Rendering;

/// <summary>
/// Lets the texture unit compare the sun's picture with a depth and blend the four nearest answers, which the library has no
/// call for. One such read costs a software renderer far less than four reads and the blending done in the shader.
/// </summary>
internal static unsafe class DepthCompare
{
    private const int Texture2D = 0x0DE1;
    private const int CompareMode = 0x884C;
    private const int CompareFunction = 0x884D;
    private const int CompareWithTexture = 0x884E;
    private const int LessOrEqual = 0x0203;
    private const int MinFilter = 0x2801;
    private const int MagFilter = 0x2800;
    private const int Linear = 0x2601;

    /// <summary>Tells whether the texture now answers compared reads; if not, it is left as it was.</summary>
    public static bool TryEnable(uint texture)
    {
        // The library loads the driver's functions into pointers of its own, and those are what it calls too.
        if (!NativeLibrary.TryLoad(Raylib.NativeLibName, typeof(Raylib).Assembly, null, out nint library)
            || !NativeLibrary.TryGetExport(library, "glad_glTexParameteri", out nint slot)
            || *(nint*)slot == 0)
        {
            return false;
        }

        var setParameter = (delegate* unmanaged<int, int, int, void>)*(nint*)slot;
        Rlgl.EnableTexture(texture);
        setParameter(Texture2D, CompareMode, CompareWithTexture);
        setParameter(Texture2D, CompareFunction, LessOrEqual);
        setParameter(Texture2D, MinFilter, Linear);
        setParameter(Texture2D, MagFilter, Linear);
        Rlgl.DisableTexture();
        return true;
    }
}
