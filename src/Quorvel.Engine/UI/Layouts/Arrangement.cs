using System.Runtime.InteropServices;

namespace Quorvel.Engine.UI.Layouts;

/// <summary>Places a node's active children in their order.</summary>
public abstract class Arrangement : Component
{
    internal const float Tolerance = 0.01f;

    private readonly List<Slot> _slots = [];
    private readonly List<Slot>[] _applied = [[], []];

    [FromContent]
    public Insets Padding { get; set; }

    /// <summary>Where the children gather when there is room to spare.</summary>
    [FromContent]
    public Anchor Align { get; set; } = Anchor.Centre;

    internal float Preferred(int axis) => ContentLength(Gather(), axis) + Padding.Total[axis];

    /// <summary>Moves only the children whose place has changed, so that one being tweened is left alone.</summary>
    internal void Apply(int axis)
    {
        var slots = Gather();
        var applied = _applied[axis];
        Plan(slots, axis, this.Rect.Size[axis] - Padding.Total[axis]);
        for (var i = 0; i < slots.Length; i++)
        {
            ref var slot = ref slots[i];
            slot.Start += axis == UILayout.X ? Padding.Left : Padding.Top;
            if (i >= applied.Count || !slot.IsSameAs(applied[i]))
            {
                slot.Child.Pin(axis, axis == UILayout.X ? slot.Start : -slot.Start - slot.Length, slot.Length);
            }
        }

        applied.Clear();
        applied.AddRange(slots);
    }

    private protected abstract float ContentLength(Span<Slot> slots, int axis);

    /// <summary>Gives every slot its length and its start, counted from the left or from the top.</summary>
    private protected abstract void Plan(Span<Slot> slots, int axis, float room);

    /// <summary>How much of the spare room goes before the children.</summary>
    private protected float Lead(int axis, float spare) => spare * (axis == UILayout.X ? Align.Point().X : 1f - Align.Point().Y);

    private Span<Slot> Gather()
    {
        _slots.Clear();
        for (var i = 0; i < Node.Children.Count; i++)
        {
            var child = Node.Children[i];
            var hint = child.Get<LayoutHint>();
            if (child.TakesPart && hint is not { Ignore: true })
            {
                _slots.Add(new Slot { Child = child.Rect, Grow = hint?.Grow ?? 0f });
            }
        }

        return CollectionsMarshal.AsSpan(_slots);
    }

    private protected struct Slot
    {
        public UIRect Child;
        public float Grow;
        public float Start;
        public float Length;

        public readonly bool IsSameAs(Slot other) =>
            ReferenceEquals(Child, other.Child) && MathF.Abs(Start - other.Start) < Tolerance && MathF.Abs(Length - other.Length) < Tolerance;
    }
}
