namespace Quorvel.Game.Screens.Main.Bubbles;

/// <summary>A bubble that hangs over an object of the store.</summary>
public class Panel : Component
{
    public Node? Owner { get; protected set; }
}
