namespace Quorvel.Engine.Physics;

/// <summary>Questions about the enabled colliders, triggers included, where they stand now.</summary>
public static class Probe
{
    /// <summary>Finds the first collider along a ray among the layers of a <see cref="Layers.Mask"/>.</summary>
    public static bool Raycast(Ray ray, out RayHit hit, float maxDistance = float.MaxValue, int layerMask = Layers.All)
    {
        hit = default;
        foreach (Collider collider in OnLayers(layerMask))
        {
            if (collider.Shape.Intersect(ray.Origin, ray.Direction) is { } distance && distance < maxDistance)
            {
                maxDistance = distance;
                hit = new RayHit(collider, ray.At(distance), distance);
            }
        }

        return hit.Collider is not null;
    }

    public static List<Collider> Overlapping(Bounds bounds, int layerMask = Layers.All)
    {
        Prism shape = Prism.OfBox(Matrix4x4.Identity, bounds.Center, bounds.Size);
        return [.. OnLayers(layerMask).Where(collider => collider.Shape.Overlaps(shape))];
    }

    private static IEnumerable<Collider> OnLayers(int layerMask)
    {
        PhysicsSystem system = Stage.System<PhysicsSystem>();
        system.Follow(system.Colliders);
        return system.Colliders.Where(collider => (layerMask & (1 << collider.Node.Layer)) != 0);
    }
}
