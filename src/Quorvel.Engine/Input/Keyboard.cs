namespace Quorvel.Engine.Input;

/// <summary>The keys and the typed text of this frame.</summary>
public static class Keyboard
{
    public static string Typed { get; internal set; } = "";

    internal static HashSet<Key> Held { get; } = [];

    internal static HashSet<Key> Pressed { get; } = [];

    internal static HashSet<Key> Released { get; } = [];

    public static bool IsHeld(Key key) => Held.Contains(key);

    public static bool WasPressed(Key key) => Pressed.Contains(key);

    public static bool WasReleased(Key key) => Released.Contains(key);
}
