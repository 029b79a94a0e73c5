namespace Quorvel.Engine.UI.Layouts;

/// <summary>Tells the layout above how to treat this child.</summary>
public sealed class LayoutHint : Component
{
    /// <summary>Leaves the child where its own rectangle puts it, as a background or a badge wants.</summary>
    [FromContent]
    public bool Ignore { get; set; }

    /// <summary>The child's share of the room that the others leave in a row or column.</summary>
    [FromContent]
    public float Grow { get; set; }
}
