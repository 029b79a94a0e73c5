using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Text;
using Raylib_cs;

namespace Quorvel.Desktop.Windowing;

/// <summary>
/// Hears every character and every Backspace one by one, in the order they were struck, by standing in front of the graphics
/// library's own key and character handlers and passing each on to them. The library keeps the two apart in short queues that
/// can tell neither their order nor more than a few per frame, so a fast typist's Backspace landed before that frame's letters.
/// </summary>
internal static unsafe class TypingTap
{
    private const int BackspaceKey = (int)KeyboardKey.Backspace;
    private const int Struck = 1;
    private const int Repeated = 2;

    private static readonly List<TextEdit> s_heard = [];
    private static delegate* unmanaged[Cdecl]<nint, int, int, int, int, void> s_libraryKey;
    private static delegate* unmanaged[Cdecl]<nint, uint, void> s_libraryCharacter;

    /// <summary>Whether the window's typing comes through here; when not, only the library's queues tell of it.</summary>
    public static bool IsListening { get; private set; }

    /// <summary>Stands in front of the library's handlers of the window just opened, where the library lets us.</summary>
    public static void Listen()
    {
        s_heard.Clear();
        IsListening = false;
        if (LibrarySymbols.Find("glfwGetCurrentContext", "glfwSetKeyCallback", "glfwSetCharCallback", "KeyCallback", "CharCallback") is not { } functions)
        {
            return;
        }

        // The handle the library hands out is its window only on some systems; handed anything else, the setters would write
        // through a wild pointer. The window whose drawing context is current on this thread is the library's window for sure.
        nint window = (nint)Raylib.GetWindowHandle();
        if (window == 0 || window != ((delegate* unmanaged[Cdecl]<nint>)functions["glfwGetCurrentContext"])())
        {
            return;
        }

        var setKey = (delegate* unmanaged[Cdecl]<nint, delegate* unmanaged[Cdecl]<nint, int, int, int, int, void>, nint>)functions["glfwSetKeyCallback"];
        var setCharacter = (delegate* unmanaged[Cdecl]<nint, delegate* unmanaged[Cdecl]<nint, uint, void>, nint>)functions["glfwSetCharCallback"];

        // Only handlers that are the library's own are stood in front of; anything else is put back as it was.
        nint key = setKey(window, &OnKey);
        if (key != functions["KeyCallback"])
        {
            setKey(window, (delegate* unmanaged[Cdecl]<nint, int, int, int, int, void>)key);
            return;
        }

        nint character = setCharacter(window, &OnCharacter);
        if (character != functions["CharCallback"])
        {
            setCharacter(window, (delegate* unmanaged[Cdecl]<nint, uint, void>)character);
            setKey(window, (delegate* unmanaged[Cdecl]<nint, int, int, int, int, void>)key);
            return;
        }

        s_libraryKey = (delegate* unmanaged[Cdecl]<nint, int, int, int, int, void>)key;
        s_libraryCharacter = (delegate* unmanaged[Cdecl]<nint, uint, void>)character;
        IsListening = true;
    }

    /// <summary>What was typed since the last call, in order.</summary>
    public static void Take(List<TextEdit> into)
    {
        into.AddRange(s_heard);
        s_heard.Clear();
    }

    // A held Backspace erases again with each of the system's repeats, as it does everywhere else.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnKey(nint window, int key, int scancode, int action, int modifiers)
    {
        if (key == BackspaceKey && action is Struck or Repeated)
        {
            s_heard.Add(TextEdit.Erasing);
        }

        s_libraryKey(window, key, scancode, action, modifiers);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnCharacter(nint window, uint codepoint)
    {
        if (Rune.TryCreate(codepoint, out Rune rune))
        {
            s_heard.Add(TextEdit.Typing(rune.ToString()));
        }

        s_libraryCharacter(window, codepoint);
    }
}
