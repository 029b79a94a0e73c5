/*
 * Measures and places children on a line, treating the two axes differently. Along the line,
 * PlanAlong hands spare room to growing children or takes a shortage out of fitted labels; across
 * it, each child is stretched or aligned by itself. OwnLength supplies the starting length for
 * both measuring and planning.
 */
namespace Quorvel.Engine.UI.Layouts;

/// <summary>Lines the children up along one axis. They keep their own size unless told otherwise.</summary>
public abstract class LineLayout(int along) : Arrangement
{
    [FromContent]
    public float Spacing { get; set; }

    /// <summary>Stretches the children across the line.</summary>
    [FromContent]
    public bool Stretch { get; set; }

    /// <summary>Shares the line out equally.</summary>
    [FromContent]
    public bool Share { get; set; }

    /// <summary>Makes each label as long as its text, and squeezes the labels when the line overflows.</summary>
    [FromContent]
    public bool FitLabels { get; set; }

    private protected override float ContentLength(Span<Slot> slots, int axis)
    {
        var length = 0f;
        foreach (var slot in slots)
        {
            var own = OwnLength(slot.Child, axis);
            length = axis == along ? length + own : MathF.Max(length, own);
        }

        return axis == along ? length + Gaps(slots) : length;
    }

    private protected override void Plan(Span<Slot> slots, int axis, float room)
    {
        if (axis == along)
        {
            PlanAlong(slots, room);
            return;
        }

        foreach (ref var slot in slots)
        {
            slot.Length = Stretch ? room : OwnLength(slot.Child, axis);
            slot.Start = Lead(axis, room - slot.Length);
        }
    }

    private void PlanAlong(Span<Slot> slots, float room)
    {
        var spare = room - Gaps(slots);
        var (shares, text) = (0f, 0f);
        foreach (ref var slot in slots)
        {
            slot.Grow = Share && slot.Grow <= 0f ? 1f : slot.Grow;
            // A growing child starts from 0, so its own length plays no part.
            slot.Length = slot.Grow > 0f ? 0f : OwnLength(slot.Child, along);
            spare -= slot.Length;
            shares += slot.Grow;
            text += FittedLabel(slot.Child) is null ? 0f : slot.Length;
        }

        // With 200 spare and grows of 1 and 3, a share is 50 and the children get 50 and 150.
        var perShare = shares > 0f ? MathF.Max(0f, spare) / shares : 0f;
        // Labels of 150 and 100 in a room of 200 overflow by 50, so each loses 50 / 250 = 0.2 and
        // they end at 120 and 80.
        var squeeze = text > 0f && spare < -Tolerance ? MathF.Min(1f, -spare / text) : 0f;
        var cursor = Lead(along, spare - perShare * shares + squeeze * text);
        foreach (ref var slot in slots)
        {
            slot.Length += slot.Grow * perShare - (FittedLabel(slot.Child) is null ? 0f : slot.Length * squeeze);
            slot.Start = cursor;
            cursor += slot.Length + Spacing;
        }
    }

    /// <summary>
    /// Asks the child's fitter first, because the layout pass reaches a child's fitter only after
    /// this layout has run.
    /// </summary>
    private float OwnLength(UIRect child, int axis) =>
        UILayout.Fitted(child.Node, axis) ?? (axis == along ? FittedLabel(child)?.Preferred(axis) : null) ?? child.Size[axis];

    private Label? FittedLabel(UIRect child) => FitLabels ? child.Node.Get<Label>() : null;

    private float Gaps(Span<Slot> slots) => Spacing * Math.Max(0, slots.Length - 1);
}
