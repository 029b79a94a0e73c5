using System.Runtime.InteropServices;
using Raylib_cs;

namespace Quorvel.Desktop.Rendering;

/// <summary>Gathers what one pass draws, so that all copies of a model (goods, limbs, trees) cost a single call.</summary>
internal sealed unsafe class InstanceQueue(ModelBuffers buffers, FrameCost cost) : IDisposable
{
    private readonly Dictionary<(Model Model, bool Mirrored), List<Instance>> _groups = [];
    private readonly Stack<List<Instance>> _spareLists = [];
    private readonly List<Batch> _batches = [];
    private readonly List<Instance> _packed = [];
    private readonly NearFirst _nearFirst = new();
    private uint _buffer;
    private int _capacity;

    public void Add(Model model, in Matrix4x4 toWorld, in Finish finish)
    {
        ref List<Instance>? group = ref CollectionsMarshal.GetValueRefOrAddDefault(_groups, (model, toWorld.GetDeterminant() < 0f), out _);
        group ??= _spareLists.TryPop(out List<Instance>? spare) ? spare : [];
        group.Add(new Instance(toWorld, finish));
    }

    /// <summary>Draws and forgets everything added.</summary>
    /// <param name="seeThroughParts">Whether the models' see-through triangles are drawn, or their solid ones.</param>
    /// <param name="backFaces">Whether the faces turned away are drawn, and not those turned towards the eye.</param>
    /// <param name="nearFirst">
    /// The direction the eye looks in, to draw what is solid from near to far: a software renderer then skips shading whatever
    /// turns out to be hidden. The picture stays the same, as the depth test keeps the nearest surface whatever the order.
    /// </param>
    public void Flush(bool seeThroughParts = false, bool backFaces = false, Vector3? nearFirst = null)
    {
        if (_groups.Count == 0)
        {
            return;
        }

        _batches.Clear();
        foreach (((Model model, bool mirrored), List<Instance> group) in _groups)
        {
            _batches.Add(new Batch(model, mirrored, group));
        }

        _groups.Clear();
        if (nearFirst is { } forward)
        {
            _nearFirst.Forward = forward;
            foreach (Batch batch in _batches)
            {
                batch.Instances.Sort(_nearFirst);
            }

            _batches.Sort(_nearFirst);
        }

        Upload();
        int first = 0;
        foreach ((Model model, bool mirrored, List<Instance> group) in _batches)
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

        _batches.Clear();
        Rlgl.SetCullFace(1);
        Rlgl.DisableVertexArray();
    }

    public void Dispose() => Rlgl.UnloadVertexBuffer(_buffer);

    private void Upload()
    {
        _packed.Clear();
        foreach (Batch batch in _batches)
        {
            _packed.AddRange(batch.Instances);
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

    private readonly record struct Batch(Model Model, bool Mirrored, List<Instance> Instances);

    /// <summary>Orders copies by how far ahead of the eye their origins lie, and each model by its nearest copy once those are in order.</summary>
    private sealed class NearFirst : IComparer<Instance>, IComparer<Batch>
    {
        public Vector3 Forward { get; set; }

        public int Compare(Instance x, Instance y) => Ahead(x).CompareTo(Ahead(y));

        public int Compare(Batch x, Batch y) => Ahead(x.Instances[0]).CompareTo(Ahead(y.Instances[0]));

        private float Ahead(in Instance instance) => (instance.Row0.W * Forward.X) + (instance.Row1.W * Forward.Y) + (instance.Row2.W * Forward.Z);
    }
}
