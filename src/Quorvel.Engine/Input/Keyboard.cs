namespace Quorvel.Engine.Input;

/// <summary>The keys and the typing of this frame.</summary>
public static class Keyboard
{
    /// <summary>What was typed this frame, in the order it was struck, erasures among the characters.</summary>
    public static IReadOnlyList<TextEdit> Edits => EditList;

    internal static List<TextEdit> EditList { get; } = [];

    internal static HashSet<Key> Held { get; } = [];

    internal static HashSet<Key> Pressed { get; } = [];

    internal static HashSet<Key> Released { get; } = [];

    public static bool IsHeld(Key key) => Held.Contains(key);

    public static bool WasPressed(Key key) => Pressed.Contains(key);

    public static bool WasReleased(Key key) => Released.Contains(key);
}
