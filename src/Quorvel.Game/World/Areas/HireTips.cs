namespace Quorvel.Game.World.Areas;

/// <summary>The sign on a hire pad.</summary>
public sealed class HireTips : MapIndicator
{
    public bool IsUnlockShown => false; // TODO

    public void InitStaff(Staff staff) { } // TODO

    public void RefreshLockState(int level) { } // TODO
}
