namespace Quorvel.Engine.Navigation;

/// <summary>Floor that agents walk round, whether or not its node is active: nobody stands where a shelf is about to be built.</summary>
public sealed class Footprint : Component
{
    private const float Height = 1f;

    /// <summary>Width and depth round <see cref="Center"/>. Left out, the footprint is that of the node's solid colliders.</summary>
    [FromContent]
    public Vector2 Size { get; set; }

    [FromContent]
    public Vector3 Center { get; set; }

    internal IEnumerable<NavPatch> ToPatches() => Size == Vector2.Zero
        ? Node.Components.OfType<Collider>().Where(collider => !collider.IsTrigger).Select(collider => new NavPatch(collider.Measure(), 0))
        : [new NavPatch(Prism.OfBox(Node.WorldMatrix, Center + (Vector3.Up * Height / 2f), Plan.Lift(Size, Height)), 0)];
}
