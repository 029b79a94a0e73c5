namespace Quorvel.Engine.UI.Drawing;

/// <summary>What a <see cref="DrawItem"/> shows.</summary>
public enum DrawKind
{
    Sprite,
    Text,
    Model,
}
