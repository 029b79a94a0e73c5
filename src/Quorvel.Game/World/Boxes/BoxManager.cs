namespace Quorvel.Game.World.Boxes;

/// <summary>Delivers and keeps the boxes.</summary>
public sealed class BoxManager : SceneSingleton<BoxManager>
{
    public void Restore()
    {
        // TODO
    }

    public void ReleaseAllBox()
    {
        // TODO
    }
}
