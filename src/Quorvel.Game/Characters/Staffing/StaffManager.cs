namespace Quorvel.Game.Characters.Staffing;

/// <summary>Knows every staff member and pays their wages.</summary>
public sealed class StaffManager : Singleton<StaffManager>
{
    public Staff? GetStaff(int id) => null; // TODO

    public void Restore()
    {
        // TODO
    }

    public void Reload()
    {
        // TODO
    }

    public void Clear()
    {
        // TODO
    }

    public void RefreshWorkSpeed(StaffType type) { } // TODO

    public bool IsStaffHire(StaffType type) => false; // TODO

    public bool HasWorkingStaff(StaffType type) => false; // TODO

    public void RefreshAdWorkSpeed(StaffType type, float ratio, bool showEff) { } // TODO

    public void ShowAdWorkSpeedUpPanel(StaffType type) { } // TODO
}
