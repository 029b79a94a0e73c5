/*
 * Works out each child's cell from its index alone, ignoring the child's own size. PerLine says
 * how many cells make a line and RunsAlong which axis that line follows; ContentLength and Plan
 * both build on these two.
 */
namespace Quorvel.Engine.UI.Layouts;

/// <summary>Puts the children into equal cells, in reading order.</summary>
[ContentName("grid")]
public sealed class GridLayout : Arrangement
{
    public GridLayout() => Align = Anchor.Top;

    [FromContent]
    public Vector2 Cell { get; set; } = new(100f);

    [FromContent]
    public Vector2 Spacing { get; set; }

    /// <summary>At 0, as many as fit.</summary>
    [FromContent]
    public int Columns { get; set; }

    /// <summary>Above 0, the cells fill downwards instead, this many to a column.</summary>
    [FromContent]
    public int Rows { get; set; }

    private int PerLine => Rows > 0 ? Rows : ColumnCount;

    /// <summary>
    /// The last column needs no spacing after it, so one is added to the width: 320 wide with cells
    /// of 100 and spacing 10 gives 330 / 110 = 3.
    /// </summary>
    private int ColumnCount =>
        Columns > 0 ? Columns : Math.Max(1, (int)((this.Rect.Width - Padding.Total.X + Spacing.X + Tolerance) / (Cell.X + Spacing.X)));

    private protected override float ContentLength(Span<Slot> slots, int axis)
    {
        var perLine = PerLine;
        // Seven children at three per line take three cells along the line and (7 + 2) / 3 = 3
        // lines.
        var cells = RunsAlong(axis) ? Math.Min(perLine, slots.Length) : (slots.Length + perLine - 1) / perLine;
        return cells == 0 ? 0f : cells * (Cell[axis] + Spacing[axis]) - Spacing[axis];
    }

    private protected override void Plan(Span<Slot> slots, int axis, float room)
    {
        var perLine = PerLine;
        var lead = Lead(axis, room - ContentLength(slots, axis));
        for (var i = 0; i < slots.Length; i++)
        {
            slots[i].Start = lead + (RunsAlong(axis) ? i % perLine : i / perLine) * (Cell[axis] + Spacing[axis]);
            slots[i].Length = Cell[axis];
        }
    }

    private bool RunsAlong(int axis) => (axis == UILayout.X) == (Rows == 0);
}
