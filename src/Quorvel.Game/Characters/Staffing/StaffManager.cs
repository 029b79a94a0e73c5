namespace Quorvel.Game.Characters.Staffing;

/// <summary>The registry of staff.</summary>
public sealed class StaffManager : Singleton<StaffManager>
{
    public void Restore()
    {
        // TODO
    }

    public void Reload()
    {
        // TODO
    }
}
