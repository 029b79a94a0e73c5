namespace Quorvel.Engine.UI;

/// <summary>The usual places for a rectangle inside its parent.</summary>
public enum Anchor
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Centre,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
    Stretch,
    StretchTop,
    StretchBottom,
    StretchLeft,
    StretchRight,
    StretchX,
    StretchY,
}
