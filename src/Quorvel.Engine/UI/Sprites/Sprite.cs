namespace Quorvel.Engine.UI.Sprites;

/// <summary>A picture for the interface. It has no pixels of its own: it is painted at whatever size it is shown.</summary>
public abstract class Sprite(string name, Vector2 size, SpriteBorder border = default)
{
    public string Name { get; } = name;

    /// <summary>The native size in canvas units.</summary>
    public Vector2 Size { get; } = size;

    public SpriteBorder Border { get; } = border;

    public bool HasBorder => Border != default;

    /// <summary>Paints the whole sprite stretched over so many pixels.</summary>
    public abstract Raster Paint(int width, int height);

    public override string ToString() => Name;
}
