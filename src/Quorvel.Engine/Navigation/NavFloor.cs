namespace Quorvel.Engine.Navigation;

/// <summary>A rectangle of floor that agents may walk on, whether or not its node is active.</summary>
public sealed class NavFloor : Component
{
    /// <summary>Width and depth round the node, at its height. Left out, the floor is the top of the node's box collider.</summary>
    [FromContent]
    public Vector2 Size { get; set; }

    /// <summary>Where floors overlap, any other area wins over the plain walkable one.</summary>
    [FromContent]
    public string Area { get; set; } = NavAreas.Walkable;

    internal NavPatch ToPatch() => new(
        Size == Vector2.Zero ? Node.Require<BoxCollider>().Measure() : Prism.OfBox(Node.WorldMatrix, Vector3.Zero, Plan.Lift(Size, 0f)),
        NavAreas.Mask(Area));

    protected override void OnCreate() => Stage.System<NavSystem>().FloorCreated(this);

    protected override void OnDestroy() => Stage.System<NavSystem>().FloorDestroyed();
}
