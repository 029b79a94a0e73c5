namespace Quorvel.Engine.UI.Layouts;

/// <summary>The layout pass: widths first, because the height of a wrapped text depends on its width.</summary>
/// <remarks>Nobody has to report a change: the pass compares as it goes, and moves and allocates nothing when all is as before.</remarks>
public static class UILayout
{
    public const int X = 0;
    public const int Y = 1;

    /// <summary>Lays out a node and all that is active below it, at once.</summary>
    public static void Rebuild(Node node)
    {
        var box = node.Rect.Box;
        if (Pass(node, box, X))
        {
            Pass(node, node.Rect.Box, Y);
        }
    }

    /// <summary>The length that a node's text or layout asks for, if it has either.</summary>
    internal static float? Preferred(Node node, int axis) =>
        node.Get<Arrangement>() is { Enabled: true } arrangement ? arrangement.Preferred(axis) : node.Get<Label>()?.Preferred(axis);

    /// <summary>The length that a node will have once it has been fitted to its content.</summary>
    internal static float? Fitted(Node node, int axis) => node.Get<SizeFitter>() is { Enabled: true } fitter ? fitter.Length(axis) : null;

    /// <summary>Returns whether it met any layout or fitter; without one the second pass has nothing to do.</summary>
    private static bool Pass(Node node, Box2 box, int axis)
    {
        var found = false;
        if (node.Get<SizeFitter>() is { Enabled: true } fitter)
        {
            fitter.Apply(axis);
            box = node.Rect.Box;
            found = true;
        }

        if (node.Get<Arrangement>() is { Enabled: true } arrangement)
        {
            arrangement.Apply(axis);
            found = true;
        }

        for (var i = 0; i < node.Children.Count; i++)
        {
            var child = node.Children[i];
            if (child.TakesPart)
            {
                found |= Pass(child, child.Get<UIRect>()?.Settle(box) ?? box, axis);
            }
        }

        return found;
    }
}
