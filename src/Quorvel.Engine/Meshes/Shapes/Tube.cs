/*
 * Sweeps a circle along the path: each point gets one ring of vertices, and each ring after the
 * first is joined to the one before. Ring i starts at vertex i * sides, which holds because the
 * tips are added after all rings. Neighbouring points must differ, since a leg without length has
 * no direction.
 */
namespace Quorvel.Engine.Meshes.Shapes;

/// <summary>Builds a round pipe along a path: rails, handles, rings, bananas.</summary>
internal static class Tube
{
    private const float LongestMitre = 1.5f;

    /// <summary>A path that ends where it began makes a closed ring; any other gets blunt tips.</summary>
    public static MeshBuilder Build(IReadOnlyList<Vector3> path, float radius, int sides)
    {
        var geometry = new MeshBuilder();
        int last = path.Count - 1;
        bool closed = Vector3.Distance(path[0], path[last]) < 1e-4f;
        Vector3 Run(int leg)
        {
            // In a closed ring the leg before the first is the last one, so both ends of the seam
            // get the same heading.
            leg = closed ? (leg + last) % last : Math.Clamp(leg, 0, last - 1);
            return Vector3.Normalize(path[leg + 1] - path[leg]);
        }

        Vector3 across = MathF.Abs(Run(0).Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX;
        for (int i = 0; i <= last; i++)
        {
            var heading = Vector3.Normalize(Run(i - 1) + Run(i));
            // Carrying the last ring's direction over, less its part along the new heading, keeps
            // the sides from twisting.
            across = Vector3.Normalize(across - (heading * Vector3.Dot(across, heading)));
            // A ring set at a slant must widen to keep the pipe's thickness: a right-angled turn
            // gives 1 / cos 45° = 1.41, and turns beyond about 96° meet the limit.
            float mitre = MathF.Min(1f / Vector3.Dot(heading, Run(i)), LongestMitre);
            for (int side = 0; side < sides; side++)
            {
                (float sin, float cos) = MathF.SinCos(MathF.Tau * side / sides);
                Vector3 normal = (across * cos) + (Vector3.Cross(heading, across) * sin);
                geometry.Add(path[i] + (normal * radius * mitre), normal);
            }

            if (i > 0)
            {
                Lathe.JoinRings(geometry, (i - 1) * sides, i * sides, sides);
            }
        }

        if (!closed)
        {
            AddTip(geometry, 0, sides, path[0], -Run(0) * radius);
            AddTip(geometry, last * sides, sides, path[last], Run(last) * radius);
        }

        return geometry;
    }

    private static void AddTip(MeshBuilder geometry, int ring, int sides, Vector3 end, Vector3 outward)
    {
        int tip = geometry.Add(end + (outward / 2f), outward);
        for (int side = 0; side < sides; side++)
        {
            geometry.Triangle(tip, ring + side, ring + ((side + 1) % sides));
        }
    }
}
