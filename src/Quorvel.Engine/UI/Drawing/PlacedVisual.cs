namespace Quorvel.Engine.UI.Drawing;

/// <summary>A visual together with all that it inherits from the nodes above it.</summary>
internal readonly record struct PlacedVisual(UIVisual Visual, Box2 Box, Matrix3x2 ToScreen, Matrix3x2 Feedback, Box2 Clip, Color Tint, bool TakesInput)
{
    /// <summary>Starts a draw item for a box in the visual's own space.</summary>
    public DrawItem Item(Box2 box, Color color) => new()
    {
        ToScreen = ToScreen * Feedback,
        Min = box.Min,
        Max = box.Max,
        ClipMin = Clip.Min,
        ClipMax = Clip.Max,
        Color = color * Tint,
        Grey = Visual.Grey,
        SliceScale = 1f,
        FillAmount = 1f,
    };

    /// <summary>Feedback plays no part here, or a button would shrink out from under the finger that presses it.</summary>
    public bool Catches(Vector2 screenPoint) =>
        TakesInput
        && Visual.BlocksInput
        && Clip.Contains(screenPoint)
        && Matrix3x2.Invert(ToScreen, out var toLocal)
        && Box.Contains(Vector2.Transform(screenPoint, toLocal))
        && FiltersAgree(screenPoint);

    private bool FiltersAgree(Vector2 screenPoint)
    {
        for (var node = Visual.Node; node is not null; node = node.Parent)
        {
            for (var i = 0; i < node.Components.Count; i++)
            {
                if (node.Components[i] is IHitFilter filter and Component { Enabled: true } && !filter.TakesPointAt(screenPoint))
                {
                    return false;
                }
            }
        }

        return true;
    }
}
