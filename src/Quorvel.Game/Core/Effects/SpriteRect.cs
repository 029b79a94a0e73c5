namespace Quorvel.Game.Core.Effects;

/// <summary>Tells a sprite's material which part of its texture the sprite covers, for the fill.</summary>
public sealed class SpriteRect : Component
{
    [FromContent] public SpriteView? spriteRenderer;

    public void ResetRect()
    {
        spriteRenderer ??= Node.Get<SpriteView>();
        if (spriteRenderer is { Sprite: not null, SharedMaterial: not null })
        {
            // Every sprite is painted on a texture of its own, so it covers all of it.
            spriteRenderer.Material.SetVector("_UVRect", new Vector4(0f, 0f, 1f, 1f));
            spriteRenderer.Material.SetVector("_UVScale", new Vector4(1f, 1f, 0f, 0f));
        }
    }

    protected override void OnStart() => ResetRect();
}
