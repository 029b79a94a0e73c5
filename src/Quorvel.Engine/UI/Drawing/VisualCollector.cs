/*
 * Flattens the canvas trees into one list that can be painted from first to last. Collect walks
 * each root with Visit, which hands an Inherited state down by value, so what a node changes
 * reaches its descendants but not its siblings. Inherit folds the node's components into that
 * state, and AddVisuals records each visual that may touch the clip, with a sort key beside it.
 * Sorting the keys then gives the final order.
 */
namespace Quorvel.Engine.UI.Drawing;

/// <summary>Lists the visuals on screen from back to front: by canvas order, then by their order in the tree.</summary>
internal sealed class VisualCollector
{
    private readonly List<PlacedVisual> _found = [];
    private readonly List<long> _places = [];
    private readonly List<PlacedVisual> _sorted = [];

    /// <summary>
    /// The returned list is reused and is emptied by the next call, so a caller must not keep it.
    /// </summary>
    public List<PlacedVisual> Collect(List<Canvas> roots)
    {
        _found.Clear();
        _places.Clear();
        _sorted.Clear();
        foreach (var root in roots)
        {
            var toScreen = root.Node.Parent is { } holder ? holder.FlatMatrix : Matrix3x2.Identity;
            Visit(root.Node, new Inherited { ToScreen = toScreen });
        }

        _places.Sort();
        foreach (var place in _places)
        {
            // The mask recovers the index even when the order is negative: order -1 and index 5
            // still give 5.
            _sorted.Add(_found[(int)(place & uint.MaxValue)]);
        }

        return _sorted;
    }

    private void Visit(Node node, Inherited state)
    {
        if (node.Get<UIRect>() is { } rect)
        {
            // The box coming in is the parent's, and the one that replaces it is the node's own.
            state.Box = rect.Settle(state.Box);
        }

        // Must precede Inherit, which needs the node's full matrix to find the screen point that
        // feedback scales about.
        state.ToScreen = node.FlatMatrix * state.ToScreen;
        if (!Inherit(node, ref state))
        {
            return;
        }

        AddVisuals(node, state);
        // Narrowed only after the node's own visuals were added, so a clip area cuts its children
        // and not itself.
        if (node.Get<ClipArea>() is { Enabled: true })
        {
            state.Clip = state.Clip.Intersect(state.Box.Transform(state.ToScreen));
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].TakesPart)
            {
                Visit(node.Children[i], state);
            }
        }
    }

    /// <summary>Applies the node's canvas, group and control; false when they hide it altogether.</summary>
    private static bool Inherit(Node node, ref Inherited state)
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            switch (node.Components[i])
            {
                case Canvas { Enabled: false }:
                    // Drops the whole subtree, not just this node's visuals.
                    return false;
                case Canvas canvas:
                    state.Order = canvas.OwnOrder ? canvas.Order : state.Order;
                    // Once a canvas refuses input, nothing below can win it back; a group that
                    // ignores its parents resets only the group flag.
                    state.CanvasTakesInput &= canvas.TakesInput;
                    break;
                case OpacityGroup { Enabled: true } group:
                    // A group at 0.5 inside another at 0.5 gives 0.25, or 0.5 if it ignores its
                    // parents.
                    state.Alpha = Math.Clamp(group.Alpha, 0f, 1f) * (group.IgnoreParents ? 1f : state.Alpha);
                    state.GroupTakesInput = group.BlocksInput && (group.IgnoreParents || state.GroupTakesInput);
                    break;
                case Control { Enabled: true } control:
                    state.Tint *= control.FeedbackTint;
                    // Kept apart from ToScreen because PlacedVisual.Catches tests the pointer
                    // without feedback.
                    state.Feedback = Matrix3x2.CreateScale(control.FeedbackScale, Vector2.Transform(state.Box.Centre, state.ToScreen)) * state.Feedback;
                    break;
            }
        }

        return true;
    }

    private void AddVisuals(Node node, in Inherited state)
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is UIVisual { Enabled: true } visual && visual.Reach(state.Box).Transform(state.ToScreen).Grow(1f).Overlaps(state.Clip))
            {
                // The order fills the upper half of the key and the place in the tree the lower, so one plain sort is stable.
                _places.Add(((long)state.Order << 32) + _found.Count);
                var tint = state.Tint with { A = state.Tint.A * state.Alpha };
                _found.Add(new PlacedVisual(visual, state.Box, state.ToScreen, state.Feedback, state.Clip, tint, state.CanvasTakesInput && state.GroupTakesInput));
            }
        }
    }

    /// <summary>
    /// Must be made with new: default would skip the initial values and leave alpha at 0 and input
    /// off.
    /// </summary>
    private struct Inherited()
    {
        public Box2 Box;
        public Matrix3x2 ToScreen;
        public Matrix3x2 Feedback = Matrix3x2.Identity;
        public Box2 Clip = UISystem.ScreenBox;
        public Color Tint = Color.White;
        public float Alpha = 1f;
        public int Order;
        public bool CanvasTakesInput = true;
        public bool GroupTakesInput = true;
    }
}
