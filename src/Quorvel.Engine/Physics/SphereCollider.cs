namespace Quorvel.Engine.Physics;

/// <summary>A round zone. Floors are flat, so it counts as the upright cylinder round the sphere.</summary>
public sealed class SphereCollider : Collider
{
    private float _radius = 0.5f;

    [FromContent]
    public float Radius
    {
        get => _radius;
        set => Reshape(ref _radius, value);
    }

    internal override Prism Measure() => Prism.OfCylinder(Node.WorldMatrix, Center, Radius, 2f * Radius);
}
