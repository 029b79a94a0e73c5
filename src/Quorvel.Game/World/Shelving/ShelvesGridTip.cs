namespace Quorvel.Game.World.Shelving;

/// <summary>The highlight over a compartment.</summary>
public sealed class ShelvesGridTip : Component
{
    public void Release()
    {
        // TODO
    }
}
