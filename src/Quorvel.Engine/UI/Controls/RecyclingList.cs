namespace Quorvel.Engine.UI.Controls;

/// <summary>A long list in the scroll view of the same node, which keeps only the rows in sight alive and reuses them.</summary>
public sealed class RecyclingList : Component
{
    private readonly List<float> _tops = [];
    private readonly List<float> _heights = [];
    private readonly List<(int Index, Node Node)> _shown = [];
    private readonly Stack<Node> _spare = new();

    /// <summary>The row that all others are copies of. It is never shown itself.</summary>
    [FromContent]
    public Node? Template { get; set; }

    [FromContent]
    public float Spacing { get; set; }

    [FromContent]
    public Insets Padding { get; set; }

    /// <summary>Writes an entry, by its index, into a row that may have shown another before.</summary>
    public Action<int, Node>? FillRow { get; set; }

    /// <summary>The height of a row by its index; when unset, that of the template.</summary>
    public Func<int, float>? RowHeight { get; set; }

    public int Count => _tops.Count;

    public ScrollView View => Node.GetOrAdd<ScrollView>();

    /// <summary>The rows alive, from the top down.</summary>
    public IEnumerable<Node> VisibleRows => _shown.OrderBy(row => row.Index).Select(row => row.Node);

    /// <summary>The row that shows an entry, if it is in sight.</summary>
    public Node? RowAt(int index)
    {
        foreach (var row in _shown)
        {
            if (row.Index == index)
            {
                return row.Node;
            }
        }

        return null;
    }

    /// <summary>Starts afresh, at the top, with this many entries.</summary>
    public void Rebuild(int count)
    {
        Measure(count);
        ScrollTo(0f);
    }

    /// <summary>Fills the rows in sight again where they stand.</summary>
    public void RefreshVisible()
    {
        foreach (var (index, node) in _shown.ToArray())
        {
            FillRow?.Invoke(index, node);
        }
    }

    /// <summary>Closes the gap of an entry that has left the data.</summary>
    public void Remove(int index)
    {
        if (index >= 0 && index < Count)
        {
            Measure(Count - 1);
            ShowRowsInSight();
        }
    }

    /// <summary>Jumps to a distance from the top; the rows there exist when this returns.</summary>
    public void ScrollTo(float y)
    {
        View.StopMoving();
        View.Content.Position = View.Content.Position with { Y = Math.Clamp(y, 0f, MathF.Max(0f, View.Content.Height - View.Viewport.Height)) };
        ShowRowsInSight();
    }

    protected override void OnCreate() => Template?.SetActive(false);

    // Not tied to the view's own movement: the content is also tweened, even while the view is locked.
    protected override void OnEnable() => UISystem.Current.BeforeLayout += ShowRowsInSight;

    protected override void OnDisable() => UISystem.Current.BeforeLayout -= ShowRowsInSight;

    private void Measure(int count)
    {
        var template = Template ?? throw new InvalidOperationException($"The list {Node.Name} has no row template.");
        template.SetActive(false);
        KeepOnly(0, 0);
        _tops.Clear();
        _heights.Clear();
        var top = Padding.Top;
        for (var i = 0; i < count; i++)
        {
            _tops.Add(top);
            _heights.Add(RowHeight?.Invoke(i) ?? template.Rect.Height);
            top += _heights[i] + Spacing;
        }

        View.Content.AnchorTo(Anchor.StretchTop);
        View.Content.Height = top - (count > 0 ? Spacing : 0f) + Padding.Bottom;
    }

    private void ShowRowsInSight()
    {
        if (Count == 0)
        {
            return;
        }

        var top = View.Content.Position.Y;
        var first = Math.Max(0, RowsStartingAbove(top) - 1);
        var end = RowsStartingAbove(top + View.Viewport.Height);
        KeepOnly(first, end);
        for (var index = first; index < end && index < Count; index++)
        {
            if (RowAt(index) is null)
            {
                Show(index);
            }
        }
    }

    private int RowsStartingAbove(float y)
    {
        var found = _tops.BinarySearch(y);
        return found < 0 ? ~found : found + 1;
    }

    private void KeepOnly(int first, int end)
    {
        for (var i = _shown.Count - 1; i >= 0; i--)
        {
            var (index, node) = _shown[i];
            if (index < first || index >= end)
            {
                _shown.RemoveAt(i);
                node.SetActive(false);
                _spare.Push(node);
            }
        }
    }

    private void Show(int index)
    {
        var row = _spare.TryPop(out var spare) ? spare : Template!.Clone(View.Content.Node);
        row.Rect.Pin(UILayout.Y, -_tops[index] - _heights[index], _heights[index]);
        _shown.Add((index, row));
        row.SetActive(true);
        FillRow?.Invoke(index, row);
    }
}
