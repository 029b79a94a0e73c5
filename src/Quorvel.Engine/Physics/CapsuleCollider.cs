/*
 * Measures itself as an upright cylinder under the node's world matrix, and sends changes of
 * radius or height through Reshape, as the base collider's other shapes do.
 */
namespace Quorvel.Engine.Physics;

/// <summary>The upright round shape of a character, with flat ends.</summary>
public class CapsuleCollider : Collider
{
    private float _radius = 0.3f;
    private float _height = 1.6f;

    [FromContent]
    public float Radius
    {
        get => _radius;
        set => Reshape(ref _radius, value);
    }

    [FromContent]
    public float Height
    {
        get => _height;
        set => Reshape(ref _height, value);
    }

    internal override Prism Measure() => Prism.OfCylinder(Node.WorldMatrix, Center, Radius, Height);
}
