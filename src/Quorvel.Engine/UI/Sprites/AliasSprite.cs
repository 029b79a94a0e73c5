/*
 * Unwraps an alias of an alias at construction, so Original is never itself an alias, and paints
 * through it.
 */
namespace Quorvel.Engine.UI.Sprites;

/// <summary>Another sprite's picture under a second name.</summary>
internal sealed class AliasSprite(string name, Sprite original) : Sprite(name, original.Size, original.Border)
{
    public Sprite Original { get; } = (original as AliasSprite)?.Original ?? original;

    public override Raster Paint(int width, int height) => Original.Paint(width, height);
}
