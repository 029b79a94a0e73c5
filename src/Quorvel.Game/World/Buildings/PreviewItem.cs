namespace Quorvel.Game.World.Buildings;

/// <summary>Something in the store that a screen can step aside to show.</summary>
public interface PreviewItem
{
    void Preview();

    void EndPreview();
}
