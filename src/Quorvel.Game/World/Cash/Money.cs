namespace Quorvel.Game.World.Cash;

/// <summary>A banknote.</summary>
public sealed class Money : Component
{
    public void StartMoving2SpendMoneyPoint(SpendMoneyPoint spendMoneyPoint)
    {
        // TODO
    }
}
