namespace Quorvel.Engine.UI.Layouts;

/// <summary>Stacks the children from the top down.</summary>
[ContentName("column")]
public sealed class ColumnLayout : LineLayout
{
    public ColumnLayout()
        : base(UILayout.Y) => Align = Anchor.Top;
}
