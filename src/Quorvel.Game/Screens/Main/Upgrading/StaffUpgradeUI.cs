namespace Quorvel.Game.Screens.Main.Upgrading;

/// <summary>The staff upgrade screen.</summary>
public sealed class StaffUpgradeUI : ScreenForm
{
    public static readonly object FromQuickEntry = new(); // TODO
}
