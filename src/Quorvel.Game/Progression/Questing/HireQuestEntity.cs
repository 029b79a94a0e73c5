namespace Quorvel.Game.Progression.Questing;

/// <summary>Offers a staff member for their daily wage.</summary>
public sealed class HireQuestEntity : Component
{
    public bool IsShow() => false; // TODO

    public void InitLockState() { } // TODO
}
