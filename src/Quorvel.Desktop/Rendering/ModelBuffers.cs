/*
 * Keeps the triangles of drawn models on the graphics card, shared by the queues that ask for
 * them. Get uploads a model when needed and stamps it with the frame, and EndFrame now and then
 * frees those with old stamps. The returned buffers stay owned here, so callers must not dispose
 * them.
 */
namespace Quorvel.Desktop.Rendering;

/// <summary>Uploads each model when it is first drawn and frees those that have not been seen for long.</summary>
internal sealed class ModelBuffers : IDisposable
{
    private const int FramesKept = 3600;

    private readonly Dictionary<Model, Entry> _entries = [];
    private int _frame;

    public MeshBuffer[] Get(Model model, bool seeThrough)
    {
        if (!_entries.TryGetValue(model, out Entry? entry))
        {
            // Both parts are uploaded together; a part without triangles becomes an empty array,
            // which draws nothing.
            _entries[model] = entry = new Entry(
                MeshBuffer.Upload(model.Vertices, model.SolidIndices),
                MeshBuffer.Upload(model.Vertices, model.SeeThroughIndices));
        }

        entry.LastFrame = _frame;
        return seeThrough ? entry.SeeThrough : entry.Solid;
    }

    public void EndFrame()
    {
        if (++_frame % FramesKept == 0)
        {
            // At frame 7200 a model last drawn in frame 3599 goes, while one from frame 3600 stays
            // until the next check.
            _entries.Where(pair => _frame - pair.Value.LastFrame > FramesKept).Select(pair => pair.Key).ToList().ForEach(Free);
        }
    }

    public void Free(Model model)
    {
        if (_entries.Remove(model, out Entry? entry))
        {
            Array.ForEach([.. entry.Solid, .. entry.SeeThrough], buffer => buffer.Dispose());
        }
    }

    public void Dispose() => _entries.Keys.ToList().ForEach(Free);

    private sealed record Entry(MeshBuffer[] Solid, MeshBuffer[] SeeThrough)
    {
        public int LastFrame { get; set; }
    }
}
