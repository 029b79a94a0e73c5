namespace Quorvel.Game.Screens.Main.Bubbles;

/// <summary>The time left on a staff member's boost.</summary>
public sealed class StaffSpeedUpPanel() : ClockPanel(PanelType.StaffSpeedUp)
{
    public void SetValue(Staff staff) => CountDownFrom(Saved.Store.adUpgradeRemainTime.GetValueOrDefault(staff.StaffType.ToString()));
}
