namespace Quorvel.Game.World.Cash;

/// <summary>Buzzes while banknotes fly.</summary>
public sealed class MoneyManager : SceneSingleton<MoneyManager>
{
    public void StartFlyVibrate()
    {
        // TODO
    }

    public void StopFlyVibrate()
    {
        // TODO
    }
}
