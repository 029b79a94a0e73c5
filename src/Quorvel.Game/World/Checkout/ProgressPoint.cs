namespace Quorvel.Game.World.Checkout;

/// <summary>A floor zone with a progress bar.</summary>
public class ProgressPoint : Component
{
    public void AddListener(Action action) { } // TODO
}
