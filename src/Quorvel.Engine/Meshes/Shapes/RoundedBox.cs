namespace Quorvel.Engine.Meshes.Shapes;

/// <summary>Builds boxes with sharp, bevelled or fully rounded edges.</summary>
internal static class RoundedBox
{
    private static readonly Vector3[] Axes = [Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ];

    /// <summary>With no steps the edges are one smoothly lit bevel, which looks round at a third of the cost.</summary>
    public static MeshBuilder Build(Vector3 size, float radius, int steps)
    {
        var geometry = new MeshBuilder();
        radius = MathF.Min(radius, MathF.Min(size.X, MathF.Min(size.Y, size.Z)) / 2f);
        Vector3 core = (size / 2f) - new Vector3(radius);
        for (int axis = 0; axis < 3; axis++)
        {
            Vector3 across = Axes[(axis + 1) % 3];
            Vector3 along = Axes[(axis + 2) % 3];
            AddSide(geometry, core, radius, steps, Axes[axis], across, along);
            AddSide(geometry, core, radius, steps, -Axes[axis], across, along);
        }

        if (radius > 0f && steps == 0)
        {
            AddBevels(geometry);
        }

        return geometry;
    }

    private static void AddSide(MeshBuilder geometry, Vector3 core, float radius, int steps, Vector3 normal, Vector3 across, Vector3 along)
    {
        int count = 2 * (steps + 1);
        for (int row = 0; row < count; row++)
        {
            for (int column = 0; column < count; column++)
            {
                (float sideU, float leanU) = Station(column, steps);
                (float sideV, float leanV) = Station(row, steps);
                var direction = Vector3.Normalize(normal + (across * leanU) + (along * leanV));
                int index = geometry.Add((core * (normal + (across * sideU) + (along * sideV))) + (direction * radius), direction);
                if (row > 0 && column > 0)
                {
                    geometry.Quad(index, index - 1, index - count - 1, index - count);
                }
            }
        }
    }

    // Each side covers the nearer half of the edges around it, up to a lean of 45 degrees.
    private static (float Side, float Lean) Station(int index, int steps)
    {
        float side = index > steps ? 1f : -1f;
        int outward = index > steps ? index - steps - 1 : steps - index;
        return (side, steps == 0 ? 0f : side * MathF.Tan(MathF.PI / 4f * outward / steps));
    }

    private static void AddBevels(MeshBuilder geometry)
    {
        // The index of the vertex that the side facing along an axis has at a corner; a corner's bits are its signs.
        static int At(int corner, int axis) =>
            (axis * 8) + ((1 - ((corner >> axis) & 1)) * 4) + (((corner >> ((axis + 2) % 3)) & 1) * 2) + ((corner >> ((axis + 1) % 3)) & 1);

        for (int corner = 0; corner < 8; corner++)
        {
            geometry.Triangle(At(corner, 0), At(corner, 1), At(corner, 2));
            for (int axis = 0; axis < 3; axis++)
            {
                int other = corner | (1 << axis);
                if (other != corner)
                {
                    (int a, int b) = ((axis + 1) % 3, (axis + 2) % 3);
                    geometry.Quad(At(corner, a), At(corner, b), At(other, b), At(other, a));
                }
            }
        }
    }
}
