namespace Quorvel.Game.World.Cash;

/// <summary>The registry of the pads on which money is spent.</summary>
public sealed class SpendMoneyManager : SceneSingleton<SpendMoneyManager>
{
    public void Restore()
    {
        // TODO
    }
}
