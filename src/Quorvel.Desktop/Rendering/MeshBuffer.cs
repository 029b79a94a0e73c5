/*
 * Splits a model's triangles into pieces that 16-bit indices can address, uploads each piece and
 * draws it instanced. Attributes 0 to 3 come from the piece's own vertices and 4 to 11 from an
 * instance buffer that the caller owns and passes to Draw. These layouts have to agree with
 * Vertex, Instance and the shaders.
 */
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Quorvel.Desktop.Rendering;

/// <summary>Triangles held by the graphics card, drawn as any number of instances at once.</summary>
internal sealed unsafe class MeshBuffer : IDisposable
{
    private const int Float = 0x1406;
    private const int UnsignedByte = 0x1401;
    private const uint FirstInstanceAttribute = 4;

    private readonly uint _array;
    private readonly uint _vertices;
    private readonly uint _indices;
    private readonly int _indexCount;

    private MeshBuffer(List<Vertex> vertices, List<ushort> indices)
    {
        _indexCount = indices.Count;
        _array = Rlgl.LoadVertexArray();
        Rlgl.EnableVertexArray(_array);
        fixed (Vertex* data = CollectionsMarshal.AsSpan(vertices))
        {
            _vertices = Rlgl.LoadVertexBuffer(data, vertices.Count * sizeof(Vertex), false);
        }

        int offset = 0;
        uint attribute = 0;
        // These are the float counts of Vertex's fields in order, giving byte offsets 0, 12, 24
        // and 40; a change to Vertex has to be repeated here.
        foreach (int floats in (int[])[3, 3, 4, 2])
        {
            Rlgl.SetVertexAttribute(attribute, floats, Float, false, sizeof(Vertex), offset);
            Rlgl.EnableVertexAttribute(attribute++);
            offset += floats * sizeof(float);
        }

        // The instance attributes advance once per copy instead of once per vertex. Where they are
        // read from is set in Draw, which knows the buffer.
        for (; attribute < FirstInstanceAttribute + 8; attribute++)
        {
            Rlgl.EnableVertexAttribute(attribute);
            Rlgl.SetVertexAttributeDivisor(attribute, 1);
        }

        // The vertex array remembers the index buffer bound while it is enabled, so this has to
        // come before it is disabled; Draw then needs to enable only the array.
        fixed (ushort* data = CollectionsMarshal.AsSpan(indices))
        {
            _indices = Rlgl.LoadVertexBufferElement(data, indices.Count * sizeof(ushort), false);
        }

        Rlgl.DisableVertexArray();
    }

    public int Triangles => _indexCount / 3;

    /// <summary>Uploads triangles in as many buffers as the library's 16-bit indices call for.</summary>
    public static MeshBuffer[] Upload(Vertex[] vertices, ReadOnlySpan<int> indices)
    {
        List<MeshBuffer> buffers = [];
        Dictionary<int, ushort> renumbered = [];
        List<Vertex> ownVertices = [];
        List<ushort> ownIndices = [];
        for (int i = 0; i < indices.Length; i++)
        {
            // A vertex gets the next free number when first met, so indices 7, 9, 7 become 0, 1, 0
            // with two vertices stored.
            if (renumbered.TryAdd(indices[i], (ushort)ownVertices.Count))
            {
                ownVertices.Add(vertices[indices[i]]);
            }

            ownIndices.Add(renumbered[indices[i]]);
            // A piece ends only after a whole triangle. At 65532 vertices one more triangle still
            // fits, as it makes at most 65535; from 65533 on a new piece starts. The last index
            // closes the last piece, and no indices give no pieces.
            if (i == indices.Length - 1 || (i % 3 == 2 && ownVertices.Count > ushort.MaxValue - 3))
            {
                buffers.Add(new MeshBuffer(ownVertices, ownIndices));
                renumbered.Clear();
                ownVertices.Clear();
                ownIndices.Clear();
            }
        }

        return [.. buffers];
    }

    public void Draw(uint instanceBuffer, int firstInstance, int count)
    {
        Rlgl.EnableVertexArray(_array);
        Rlgl.EnableVertexBuffer(instanceBuffer);
        // The batch is chosen by shifting the attributes: first instance 3 starts at byte 240.
        // Four float vectors are read from there, the last being the start of Finish, and four
        // groups of bytes from 304, each byte scaled to 0 to 1.
        int start = firstInstance * Instance.Size;
        for (int i = 0; i < 4; i++)
        {
            Rlgl.SetVertexAttribute(FirstInstanceAttribute + (uint)i, 4, Float, false, Instance.Size, start + (i * sizeof(Vector4)));
            Rlgl.SetVertexAttribute(FirstInstanceAttribute + 4 + (uint)i, 4, UnsignedByte, true, Instance.Size, start + Instance.PaintOffset + (i * sizeof(uint)));
        }

        Rlgl.DrawVertexArrayElementsInstanced(0, _indexCount, null, count);
    }

    public void Dispose()
    {
        Rlgl.UnloadVertexArray(_array);
        Rlgl.UnloadVertexBuffer(_vertices);
        Rlgl.UnloadVertexBuffer(_indices);
    }
}
