using Quorvel.Engine.UI.Drawing;

namespace Quorvel.Engine.Meshes;

/// <summary>Draws a sprite in the world, or as much of it as its material's "_Fill" says.</summary>
public sealed class SpriteView : FlatVisual
{
    /// <summary>Without one, nothing is drawn.</summary>
    [FromContent]
    public Sprite? Sprite { get; set; }

    /// <summary>The box in metres that the sprite is fitted into.</summary>
    [FromContent]
    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>Whether the sprite fills the whole box and does not keep its shape.</summary>
    [FromContent]
    public bool Stretch { get; set; }

    /// <summary>The way the picture is uncovered as the fill grows.</summary>
    [FromContent]
    public FillMode Fill { get; set; } = FillMode.Right;

    /// <summary>Whether it adds light to what is behind it, as a lamp's glow does.</summary>
    [FromContent]
    public bool Additive { get; set; }

    public float FillAmount
    {
        get => SharedMaterial?.GetFloat(Material.FillName) ?? 1f;
        set => Material.SetFloat(Material.FillName, value);
    }

    public override Vector2 DrawnSize =>
        Stretch || Sprite is null ? Size : Sprite.Size * MathF.Min(Size.X / Sprite.Size.X, Size.Y / Sprite.Size.Y);
}
