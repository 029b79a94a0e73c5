namespace Quorvel.Game.Core.States.Kinds;

/// <summary>Watches an office hire its businessman, who ends the state.</summary>
public sealed class StaffHireState : UIStateBase
{
    public override void Enter()
    {
        base.Enter();
        if (UserData is Building office)
        {
            office.HireStaff();
            office.Follow(-1f, true);
        }
    }
}
