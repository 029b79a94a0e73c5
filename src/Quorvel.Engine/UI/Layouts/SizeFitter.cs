/*
 * Turns the preferred length of the node's text or layout into its size, one axis at a time;
 * Length computes it and Apply writes it.
 */
namespace Quorvel.Engine.UI.Layouts;

/// <summary>Sizes a rectangle to its own text or layout.</summary>
[ContentName("fit")]
public sealed class SizeFitter : Component
{
    [FromContent]
    public bool Width { get; set; }

    [FromContent]
    public bool Height { get; set; }

    [FromContent]
    public Vector2 Min { get; set; }

    /// <summary>A side of 0 has no limit.</summary>
    [FromContent]
    public Vector2 Max { get; set; }

    internal float? Length(int axis)
    {
        if (!(axis == UILayout.X ? Width : Height) || UILayout.Preferred(Node, axis) is not { } preferred)
        {
            return null;
        }

        // Min wins over Max: a preferred 60 with Max 40 and Min 50 gives 50.
        return MathF.Max(Min[axis], Max[axis] > 0f ? MathF.Min(preferred, Max[axis]) : preferred);
    }

    internal void Apply(int axis)
    {
        var rect = this.Rect;
        var size = rect.Size;
        // Null leaves the side as it is.
        if (Length(axis) is { } length && MathF.Abs(length - size[axis]) > Arrangement.Tolerance)
        {
            size[axis] = length;
            rect.Size = size;
        }
    }
}
