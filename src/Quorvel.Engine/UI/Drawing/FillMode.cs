namespace Quorvel.Engine.UI.Drawing;

/// <summary>The direction in which a partly filled image grows; the round ones start at the top.</summary>
public enum FillMode
{
    None,
    Right,
    Left,
    Up,
    Down,
    Clockwise,
    Anticlockwise,
}
