namespace Quorvel.Engine.Hosting;

/// <summary>The portrait screen that the game sees, whatever the window's size. Its origin is at the bottom left.</summary>
public static class Screen
{
    public const int Width = 1080;
    public const int Height = 1920;

    public static Vector2 Size => new(Width, Height);
}
