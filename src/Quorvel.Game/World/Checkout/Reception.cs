namespace Quorvel.Game.World.Checkout;

/// <summary>A checkout.</summary>
public sealed class Reception : Building
{
    public void RefreshStaffWorkTime() { } // TODO
}
