namespace Quorvel.Game.World.Buildings;

/// <summary>A furnishing, such as shelves or the garbage can, that serves whoever reaches it without a waiting line.</summary>
public class BuildingItem : Building
{
    /// <summary>How far a trigger zone reaches beyond the item's model.</summary>
    protected const float TriggerOffset = 0.3f;

    public override bool NeedWaitQueuing() => false;
}
