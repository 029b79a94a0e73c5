namespace Quorvel.Game.World.Shelving;

/// <summary>A grid of large goods, where a guest steps in front of the very piece they take.</summary>
public sealed class SingleGoodsBuildingItemGrid : BuildingItemGrid
{
    public override Vector3 GetPos(bool isStaff)
    {
        if (isStaff || GetFirstGoods() is not { } cell)
        {
            return base.GetPos(isStaff);
        }

        // A piece at the back must not draw the guest into the furniture.
        float behindFront = MathF.Max(Vector3.Dot(Node.Position - cell.Pos, Node.Forward), 0f);
        return StandInFrontOf(cell.Pos, behindFront + GuestDistance);
    }
}
