namespace Quorvel.Engine.Physics;

/// <summary>Finds the colliders near a place. The grid wraps round, so a world of any size fits it.</summary>
internal sealed class ColliderGrid
{
    private const float CellSize = 2f;
    private const int Side = 64;

    private readonly List<Collider>[] _cells = [.. Enumerable.Range(0, Side * Side).Select(_ => new List<Collider>())];
    private int _query;

    /// <summary>Files a collider under the cells its shape now covers.</summary>
    public void Place(Collider collider)
    {
        CellRange range = RangeOf(collider.Min, collider.Max);
        if (range == collider.Cells)
        {
            return;
        }

        Remove(collider);
        collider.Cells = range;
        for (int i = 0; i < range.Count; i++)
        {
            _cells[range[i]].Add(collider);
        }
    }

    public void Remove(Collider collider)
    {
        for (int i = 0; i < collider.Cells.Count; i++)
        {
            _cells[collider.Cells[i]].Remove(collider);
        }

        collider.Cells = default;
    }

    /// <summary>Fills a list with the colliders whose bounds meet a rectangle of the floor plan, each once.</summary>
    public void Collect(Vector2 min, Vector2 max, List<Collider> found)
    {
        _query++;
        found.Clear();
        CellRange range = RangeOf(min, max);
        for (int i = 0; i < range.Count; i++)
        {
            foreach (Collider collider in _cells[range[i]])
            {
                if (collider.LastQuery != _query && Vector2.LessThanOrEqualAll(collider.Min, max) && Vector2.LessThanOrEqualAll(min, collider.Max))
                {
                    collider.LastQuery = _query;
                    found.Add(collider);
                }
            }
        }
    }

    private static CellRange RangeOf(Vector2 min, Vector2 max)
    {
        static int Cell(float coordinate) => (int)MathF.Floor(coordinate / CellSize);
        static int Span(float from, float to) => Math.Clamp(Cell(to) - Cell(from) + 1, 1, Side);
        return new CellRange(Cell(min.X), Cell(min.Y), Span(min.X, max.X), Span(min.Y, max.Y));
    }

    internal readonly record struct CellRange(int X, int Z, int Width, int Depth)
    {
        public int Count => Width * Depth;

        public int this[int i] => ((X + (i % Width)) & (Side - 1)) + (((Z + (i / Width)) & (Side - 1)) * Side);
    }
}
