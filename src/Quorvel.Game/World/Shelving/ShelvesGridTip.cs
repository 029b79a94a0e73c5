namespace Quorvel.Game.World.Shelving;

/// <summary>The glow in a rack grid that has room for the box the player carries.</summary>
public sealed class ShelvesGridTip : Component
{
    public void Init(BuildingItemGrid grid)
    {
        BoxCollider room = grid.Node.Require<BoxCollider>();
        Node.SetParent(grid.Node, keepWorldPose: false);
        Node.LocalRotation = Quaternion.Identity;
        Node.LocalScale = room.Size;
        Node.LocalPosition = room.Center;
    }

    /// <summary>A glow holds nothing that would have to be let go before it is pooled.</summary>
    public void Release()
    {
    }
}
