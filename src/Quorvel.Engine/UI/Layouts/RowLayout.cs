namespace Quorvel.Engine.UI.Layouts;

/// <summary>Lines the children up from left to right.</summary>
[ContentName("row")]
public sealed class RowLayout() : LineLayout(UILayout.X);
