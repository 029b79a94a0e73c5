namespace Quorvel.Engine.Physics;

/// <summary>A box that turns and scales with its node. A tilted one counts as the upright box round it.</summary>
public sealed class BoxCollider : Collider
{
    private Vector3 _size = Vector3.One;

    [FromContent]
    public Vector3 Size
    {
        get => _size;
        set => Reshape(ref _size, value);
    }

    internal override Prism Measure() => Prism.OfBox(Node.WorldMatrix, Center, Size);
}
