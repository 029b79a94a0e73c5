/*
 * Keeps an index into a list of texts and, on a click, builds a temporary list of buttons to pick
 * another. OnClick hands the root canvas to Unfold, which makes the whole list anew; a row's click
 * runs Choose, a click on the sheet only Fold. The field _unfolded holds the list while it is
 * open. Assigning Value notifies listeners, whereas SetSilently and SetOptions change index and
 * caption without an event.
 */
namespace Quorvel.Engine.UI.Controls;

/// <summary>A control that shows one of several texts and unfolds them all when clicked.</summary>
public sealed class DropDown : Control, IClickHandler
{
    private const int ListOrder = 1_000_000;
    private const int MostRowsInView = 8;
    private const float Corner = 14f;
    private const float Edge = 4f;

    [FromContent] private Label? _caption;
    [FromContent] private List<string> _options = [];
    [FromContent] private int _value;
    [FromContent] private Color _listColor = Color.White;
    [FromContent] private Color _chosenColor = new(1f, 0.85f, 0.5f, 1f);
    [FromContent] private Color _inkColor = new(0.17f, 0.14f, 0.25f, 1f);
    [FromContent] private List<BoundAction> _onChange = [];

    private Node? _unfolded;

    public event Action<int>? Changed;

    public IReadOnlyList<string> Options => _options;

    public bool IsUnfolded => _unfolded != null;

    /// <summary>The index of the chosen option.</summary>
    public int Value
    {
        get => _value;
        set
        {
            // The comparison uses the clamped result: with 3 options and index 2 chosen, setting 7
            // gives 2 again and raises nothing.
            var before = _value;
            SetSilently(value);
            if (_value != before)
            {
                _onChange.ForEach(action => action.Invoke(_value));
                Changed?.Invoke(_value);
            }
        }
    }

    public void SetOptions(IEnumerable<string> options)
    {
        _options = [.. options];
        SetSilently(_value);
    }

    public void SetSilently(int index)
    {
        // For an empty list the inner Max keeps the upper bound at 0, since Math.Clamp throws when
        // it is below the lower one. An index set before there are options thus becomes 0.
        _value = Math.Clamp(index, 0, Math.Max(0, _options.Count - 1));
        _caption?.Text = _options.Count > 0 ? _options[_value] : "";
    }

    public void OnClick(PointerEvent pointer)
    {
        if (IsUsable && _options.Count > 0 && Node.GetInParent<Canvas>() is { } canvas)
        {
            Unfold(canvas.RootCanvas.Node);
        }
    }

    protected override void OnCreate() => SetSilently(_value);

    protected override void OnDisable()
    {
        base.OnDisable();
        // The list is a child of the root canvas, not of this control, so it has to be removed
        // separately.
        Fold();
    }

    /// <summary>The list hangs from the top canvas, where nothing clips it, over a sheet that folds it again.</summary>
    private void Unfold(Node screen)
    {
        _unfolded = new Node("DropDownList", screen);
        _unfolded.Add<Canvas>().Order = ListOrder;
        AddButton(new Node("Sheet", _unfolded), Color.Clear, Fold);

        var own = this.Rect.BoxIn(_unfolded.Rect);
        var height = own.Height * Math.Min(_options.Count, MostRowsInView);
        // The list hangs below the control if it fits, else it stands on the control's top edge.
        // For a control from 100 to 160 with five options, 100 - 300 is below a screen bottom of
        // 0, so the panel spans 160 to 460.
        var top = own.Min.Y - height >= _unfolded.Rect.Box.Min.Y ? own.Min.Y : own.Max.Y + height;
        var panel = new Node("Panel", _unfolded);
        panel.Rect.AnchorTo(Anchor.Centre);
        panel.Rect.SetOffsets(new Vector2(own.Min.X, top - height), new Vector2(own.Max.X, top));
        var frame = panel.Add<Image>();
        (frame.Color, frame.Radius, frame.Stroke, frame.StrokeColor) = (_listColor, Corner, Edge, _inkColor);

        var view = new Node("View", panel);
        view.Rect.SizeDelta = new Vector2(-2f * Edge);
        AddRows(new Node("Rows", view), view.Rect.Height / Math.Min(_options.Count, MostRowsInView));
        // ScrollView takes its first child as content, so the rows must exist by now. Index 3 of
        // 10 options gives 1 - 3/9, about 0.67; a single option divides by 1 and stays at the top.
        view.Add<ScrollView>().VerticalPosition = 1f - _value / MathF.Max(1f, _options.Count - 1f);
    }

    private void AddRows(Node rows, float rowHeight)
    {
        rows.Rect.AnchorTo(Anchor.StretchTop);
        rows.Rect.Height = rowHeight * _options.Count;
        foreach (var (index, option) in _options.Index())
        {
            var row = new Node(option, rows);
            row.Rect.AnchorTo(Anchor.StretchTop);
            row.Rect.Height = rowHeight;
            row.Rect.Position = new Vector2(0f, -rowHeight * index);
            AddButton(row, index == _value ? _chosenColor : _listColor, () => Choose(index));

            var label = row.Add<Label>();
            (label.Text, label.Color) = (option, _inkColor);
            label.FontSize = _caption?.FontSize ?? label.FontSize;
        }
    }

    private static void AddButton(Node node, Color color, Action clicked)
    {
        var image = node.Add<Image>();
        (image.Color, image.Radius) = (color, Corner - Edge);
        var button = node.Add<Button>();
        button.Feedback = Feedback.Tint;
        button.Clicked += clicked;
    }

    private void Choose(int index)
    {
        // Folding first means that listeners to Value run with the list already gone.
        Fold();
        Value = index;
    }

    private void Fold()
    {
        _unfolded?.Destroy();
        _unfolded = null;
    }
}
