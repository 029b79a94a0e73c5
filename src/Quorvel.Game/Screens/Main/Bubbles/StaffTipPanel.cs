namespace Quorvel.Game.Screens.Main.Bubbles;

/// <summary>Offers to dismiss a staff member or speed them up.</summary>
public sealed class StaffTipPanel : Panel
{
    public void SetValue(Staff staff)
    {
        // TODO
    }

    public void DelayHide()
    {
        // TODO
    }
}
