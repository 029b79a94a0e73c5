namespace Quorvel.Game.Characters.Staffing;

/// <summary>Someone the store can hire.</summary>
public class Staff : NPC
{
    public bool IsHire() => false; // TODO

    public int GetCost(bool isUpgradePoint) => 0; // TODO

    public virtual void OnCLick(bool auto)
    {
        // TODO
    }
}
