namespace Quorvel.Engine.UI;

/// <summary>Lays the interface out once a frame, and says what is to be drawn and what lies under a point.</summary>
public sealed class UISystem : EngineSystem
{
    private readonly List<Canvas> _roots = [];
    private readonly VisualCollector _collector = new();
    private readonly List<DrawItem> _drawList = [];
    private readonly List<UIVisual> _hits = [];

    public UISystem() => Stage.System<PointerRouter>();

    /// <summary>Raised every frame just before the layout pass.</summary>
    public event Action? BeforeLayout;

    public static UISystem Current => Stage.System<UISystem>();

    public static Box2 ScreenBox { get; } = new(Vector2.Zero, Screen.Size);

    /// <summary>The control pressed last, until a press lands elsewhere or the control goes out of use.</summary>
    public Node? Selected { get; set; }

    public override FramePhase Phase => FramePhase.Layout;

    public override void Update()
    {
        BeforeLayout?.Invoke();
        LayOut();
    }

    /// <summary>Runs the layout pass now.</summary>
    public void LayOut()
    {
        foreach (var root in _roots)
        {
            UILayout.Rebuild(root.Node);
        }
    }

    /// <summary>Everything visible, back to front. The list is reused by the next call.</summary>
    public IReadOnlyList<DrawItem> BuildDrawList()
    {
        _drawList.Clear();
        foreach (var placed in _collector.Collect(_roots))
        {
            if (placed.Tint.A > 0f)
            {
                placed.Visual.Draw(placed, _drawList);
            }
        }

        return _drawList;
    }

    /// <summary>Fills the list with everything that catches the pointer at a screen point, front to back.</summary>
    public void HitAll(Vector2 screenPoint, List<UIVisual> hits)
    {
        hits.Clear();
        var visuals = _collector.Collect(_roots);
        for (var i = visuals.Count - 1; i >= 0; i--)
        {
            if (visuals[i].Catches(screenPoint))
            {
                hits.Add(visuals[i].Visual);
            }
        }
    }

    /// <summary>The foremost node that catches the pointer at a screen point.</summary>
    public Node? Hit(Vector2 screenPoint)
    {
        HitAll(screenPoint, _hits);
        return _hits.Count > 0 ? _hits[0].Node : null;
    }

    /// <summary>Whether any interface outside the pass-through layer lies over a screen point.</summary>
    public bool CoversWorldAt(Vector2 screenPoint)
    {
        HitAll(screenPoint, _hits);
        return _hits.Exists(hit => hit.Node.Layer != Layers.PassThrough);
    }

    internal void Deselect(Node node) => Selected = ReferenceEquals(Selected, node) ? null : Selected;

    internal void AddRoot(Canvas root) => _roots.Add(root);

    internal void RemoveRoot(Canvas root) => _roots.Remove(root);
}
