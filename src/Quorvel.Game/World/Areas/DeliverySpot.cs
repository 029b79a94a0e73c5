namespace Quorvel.Game.World.Areas;

/// <summary>The patch of floor onto which new boxes are dropped.</summary>
public sealed class DeliverySpot : Component
{
    public Vector3 GetRandomPos() => Node.Position.WithY(2.5f); // TODO

    public bool InDeliverySpot(Vector3 pos) => false; // TODO

    public Node GetGuideNode() => Node; // TODO
}
