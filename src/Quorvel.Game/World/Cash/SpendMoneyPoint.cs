namespace Quorvel.Game.World.Cash;

/// <summary>A pad that the player pays into to build, upgrade or hire.</summary>
public sealed class SpendMoneyPoint : Component
{
    public int GetAdditionalMoneyNeeded() => 0; // TODO

    public void AddSpentMoney(int money)
    {
        // TODO
    }
}
