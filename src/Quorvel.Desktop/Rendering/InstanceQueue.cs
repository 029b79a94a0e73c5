using System.Runtime.InteropServices;
using Raylib_cs;

namespace Quorvel.Desktop.Rendering;

/// <summary>Gathers what one pass draws, so that all copies of a model (goods, limbs, trees) cost a single call.</summary>
internal sealed unsafe class InstanceQueue(ModelBuffers buffers, FrameCost cost) : IDisposable
{
    private readonly Dictionary<(Model Model, bool Mirrored), List<Instance>> _groups = [];
    private readonly Stack<List<Instance>> _spareLists = [];
    private readonly List<Instance> _packed = [];
    private uint _buffer;
    private int _capacity;

    public void Add(Model model, in Matrix4x4 toWorld, in Finish finish)
    {
        ref List<Instance>? group = ref CollectionsMarshal.GetValueRefOrAddDefault(_groups, (model, toWorld.GetDeterminant() < 0f), out _);
        group ??= _spareLists.TryPop(out List<Instance>? spare) ? spare : [];
        group.Add(new Instance(toWorld, finish));
    }

    /// <summary>Draws and forgets everything added.</summary>
    public void Flush(bool seeThroughParts = false, bool backFaces = false)
    {
        if (_groups.Count == 0)
        {
            return;
        }

        Upload();
        int first = 0;
        foreach (((Model model, bool mirrored), List<Instance> group) in _groups)
        {
            // Outsides run clockwise in our left-handed world, which OpenGL calls the back.
            Rlgl.SetCullFace(mirrored == backFaces ? 0 : 1);
            foreach (MeshBuffer mesh in buffers.Get(model, seeThroughParts))
            {
                mesh.Draw(_buffer, first, group.Count);
                cost.Count(mesh.Triangles * group.Count);
            }

            first += group.Count;
            group.Clear();
            _spareLists.Push(group);
        }

        _groups.Clear();
        Rlgl.SetCullFace(1);
        Rlgl.DisableVertexArray();
    }

    public void Dispose() => Rlgl.UnloadVertexBuffer(_buffer);

    private void Upload()
    {
        _packed.Clear();
        foreach (List<Instance> group in _groups.Values)
        {
            _packed.AddRange(group);
        }

        if (_packed.Count > _capacity)
        {
            Rlgl.UnloadVertexBuffer(_buffer);
            _capacity = _packed.Count * 2;
            _buffer = Rlgl.LoadVertexBuffer(null, _capacity * Instance.Size, true);
        }

        fixed (Instance* data = CollectionsMarshal.AsSpan(_packed))
        {
            Rlgl.UpdateVertexBuffer(_buffer, data, _packed.Count * Instance.Size, 0);
        }
    }
}
