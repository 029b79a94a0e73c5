namespace Quorvel.Game.Screens.Main.Bubbles;

/// <summary>The time left on a staff member's boost.</summary>
public sealed class StaffSpeedUpPanel : Panel
{
    public void SetValue(Staff staff)
    {
        // TODO
    }
}
