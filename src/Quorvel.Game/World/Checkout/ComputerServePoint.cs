namespace Quorvel.Game.World.Checkout;

/// <summary>The spot in front of the computer.</summary>
public sealed class ComputerServePoint : ServePoint
{
    protected override bool IsQualified(PlayerBase character) => Building is { Built: true } && character is PlayerController;
}
