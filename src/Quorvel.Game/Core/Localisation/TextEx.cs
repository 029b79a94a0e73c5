namespace Quorvel.Game.Core.Localisation;

/// <summary>A label that tells how many lines it takes once it has shrunk to fit.</summary>
public sealed class TextEx : Label
{
    public int VisibleLines => LineCount;
}
