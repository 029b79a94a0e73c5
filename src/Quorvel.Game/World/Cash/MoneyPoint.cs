namespace Quorvel.Game.World.Cash;

/// <summary>A pile of banknotes waiting to be collected.</summary>
public class MoneyPoint : Component
{
    public int MoneyPointId { get; set; }

    public void Restore()
    {
        // TODO
    }
}
