/*
 * Switches a lamp's light sprite on or off and tints its glow through the sprite's shared
 * material.
 */
namespace Quorvel.Game.World.Day;

/// <summary>A street lamp's pool of light.</summary>
public sealed class Streetlight : Component
{
    [FromContent] private SpriteView _light = null!;

    public void RefreshLightShow(bool show) => _light.Node.SetActive(show);

    public void SetColor(Color color) => _light.SharedMaterial?.SetColor(Material.GlowColorName, color);
}
