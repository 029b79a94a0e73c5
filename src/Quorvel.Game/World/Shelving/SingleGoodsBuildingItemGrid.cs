namespace Quorvel.Game.World.Shelving;

/// <summary>A grid of large goods, where a guest steps in front of the very piece they take.</summary>
public sealed class SingleGoodsBuildingItemGrid : BuildingItemGrid
{
    public override Vector3 GetPos(bool isStaff) =>
        !isStaff && GetFirstGoods() is { } cell ? StandInFrontOf(cell.Pos, GuestDistance) : base.GetPos(isStaff);
}
