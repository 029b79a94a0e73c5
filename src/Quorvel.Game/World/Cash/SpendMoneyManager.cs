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

    public bool HasUnfinishedPoint() => false; // TODO

    public SpendMoneyPoint? GetRandomPoint() => null; // TODO
}
