namespace Quorvel.Game.Characters.Staffing;

/// <summary>Carries boxes to the shelves, the racks and the garbage can.</summary>
public sealed class StockMan : Staff
{
    public Box? Box { get; private set; }

    public BuildingItemGrid? TargetBuildingItemSpaces { get; private set; }

    public override bool IsStaff() => true;

    public void ClearTargetBox()
    {
        // TODO
    }

    public void PutDownBox(bool addForce)
    {
        // TODO
    }

    public void ResetBox()
    {
        // TODO
    }
}
