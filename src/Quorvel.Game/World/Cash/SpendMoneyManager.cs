namespace Quorvel.Game.World.Cash;

/// <summary>Knows every pay pad of the store.</summary>
public sealed class SpendMoneyManager : SceneSingleton<SpendMoneyManager>
{
    public void Restore()
    {
        // TODO
    }

    public void Clear()
    {
        // TODO
    }
}
