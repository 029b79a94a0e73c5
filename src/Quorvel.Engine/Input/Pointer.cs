namespace Quorvel.Engine.Input;

/// <summary>The finger, played by the mouse, in screen pixels from the bottom left.</summary>
public static class Pointer
{
    public static Vector2 Position { get; internal set; }

    public static bool IsHeld { get; internal set; }

    public static bool WasPressed { get; internal set; }

    public static bool WasReleased { get; internal set; }

    /// <summary>Notches turned this frame; positive is away from the player.</summary>
    public static float Wheel { get; internal set; }
}
