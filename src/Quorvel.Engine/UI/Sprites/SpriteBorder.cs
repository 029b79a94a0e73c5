namespace Quorvel.Engine.UI.Sprites;

/// <summary>The margins of a sprite that keep their size when its middle is stretched, in canvas units.</summary>
public readonly record struct SpriteBorder(float Left, float Top, float Right, float Bottom);
