/*
 * Collects vertices and triangle indices for a mesh. Corners come first, through Add, and the
 * indices it returns are then joined by Triangle or Quad, while Face does both steps for a flat
 * polygon. Triangle settles the winding from the normals, and Append and Faceted rely on that
 * winding being right. Indices grow in threes, which the loops over them need.
 */
namespace Quorvel.Engine.Meshes;

/// <summary>A growing list of triangles. Seen from outside, their corners run clockwise.</summary>
public sealed class MeshBuilder
{
    /// <summary>
    /// Compared with the squared length of a cross product, so it drops triangles whose cross
    /// product is shorter than 1e-8.
    /// </summary>
    private const float SmallestArea = 1e-16f;

    public List<Vertex> Vertices { get; } = [];

    public List<int> Indices { get; } = [];

    /// <summary>
    /// The normal may have any length but zero, which Normalize would turn into NaN. The vertex
    /// starts out white.
    /// </summary>
    public int Add(Vector3 position, Vector3 normal)
    {
        Vertices.Add(new Vertex(position, Vector3.Normalize(normal), Vector4.One, 0f, 0f));
        return Vertices.Count - 1;
    }

    /// <summary>Adds a triangle, turned to face the way its corners' normals do. One without area is left out.</summary>
    public void Triangle(int a, int b, int c)
    {
        Vector3 facing = Facing(a, b, c);
        if (facing.LengthSquared() < SmallestArea)
        {
            return;
        }

        // The summed normals decide which side is out; if the cross product points against them, b
        // and c swap places.
        bool outward = Vector3.Dot(facing, Vertices[a].Normal + Vertices[b].Normal + Vertices[c].Normal) >= 0f;
        Indices.AddRange([a, outward ? b : c, outward ? c : b]);
    }

    /// <summary>
    /// The corners must go round the edge in order, since the quad is split along the diagonal from
    /// a to c.
    /// </summary>
    public void Quad(int a, int b, int c, int d)
    {
        Triangle(a, b, c);
        Triangle(a, c, d);
    }

    /// <summary>Adds a flat convex face.</summary>
    public void Face(Vector3 normal, params ReadOnlySpan<Vector3> corners)
    {
        // The face gets vertices of its own, so its normal is not shared with neighbours and its
        // edges stay sharp.
        int first = Vertices.Count;
        foreach (Vector3 corner in corners)
        {
            Add(corner, normal);
        }

        // A fan around the first corner: four corners give triangles 0 1 2 and 0 2 3. This covers
        // the face only if it is convex.
        for (int i = 2; i < corners.Length; i++)
        {
            Triangle(first, first + i - 1, first + i);
        }
    }

    /// <summary>Adds a moved copy of other triangles, which stay right side out if the move mirrors them.</summary>
    public void Append(MeshBuilder other, Matrix4x4 placement)
    {
        // Normals need the inverse transpose to stay at right angles to a surface that is
        // stretched unevenly, so the placement must be invertible.
        Matrix4x4.Invert(placement, out Matrix4x4 inverse);
        var turnNormals = Matrix4x4.Transpose(inverse);
        int first = Vertices.Count;
        foreach (Vertex vertex in other.Vertices)
        {
            Vertices.Add(vertex with
            {
                Position = Vector3.Transform(vertex.Position, placement),
                Normal = Vector3.Normalize(Vector3.TransformNormal(vertex.Normal, turnNormals)),
            });
        }

        // A negative determinant means a mirroring move, which reverses the winding. With flip at
        // 1 the corners are read in the order 0, 2, 1, which turns them back.
        int flip = placement.GetDeterminant() < 0f ? 1 : 0;
        for (int i = 0; i < other.Indices.Count; i += 3)
        {
            Indices.AddRange([first + other.Indices[i], first + other.Indices[i + 1 + flip], first + other.Indices[i + 2 - flip]]);
        }
    }

    public void Change(Func<Vertex, Vertex> change)
    {
        for (int i = 0; i < Vertices.Count; i++)
        {
            Vertices[i] = change(Vertices[i]);
        }
    }

    /// <summary>A copy in which every triangle is lit as a flat facet.</summary>
    public MeshBuilder Faceted()
    {
        var result = new MeshBuilder();
        for (int i = 0; i < Indices.Count; i += 3)
        {
            var normal = Vector3.Normalize(Facing(Indices[i], Indices[i + 1], Indices[i + 2]));
            for (int corner = i; corner < i + 3; corner++)
            {
                // Corners are copied rather than shared, since neighbouring facets need different
                // normals. The new vertex therefore has the same number as its place in the index
                // list.
                result.Vertices.Add(Vertices[Indices[corner]] with { Normal = normal });
                result.Indices.Add(corner);
            }
        }

        return result;
    }

    public (Vector3 Min, Vector3 Max) Measure()
    {
        // Starting from the first vertex keeps the origin out of the box unless the mesh reaches
        // it. An empty mesh measures zero.
        Vector3 min = Vertices.Count > 0 ? Vertices[0].Position : Vector3.Zero;
        Vector3 max = min;
        foreach (Vertex vertex in Vertices)
        {
            min = Vector3.Min(min, vertex.Position);
            max = Vector3.Max(max, vertex.Position);
        }

        return (min, max);
    }

    private Vector3 Facing(int a, int b, int c) =>
        Vector3.Cross(Vertices[b].Position - Vertices[a].Position, Vertices[c].Position - Vertices[a].Position);
}
