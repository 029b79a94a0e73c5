namespace Quorvel.Game.World.Fixtures;

/// <summary>Takes empty boxes and pays a little for each.</summary>
public sealed class GarbageCan : BuildingItem
{
    /// <summary>What one box earns, in cents.</summary>
    public int CashReward { get; private set; }

    public override BuildingType GetRoomType() => BuildingType.GarbageCan;

    public void PutBox(Box box, bool isPlayer)
    {
        // TODO
    }

    public void AddReward(bool showAni)
    {
        // TODO
    }

    public void ToMaxLevel()
    {
        // TODO
    }
}
