namespace Quorvel.Game.Progression.Pickups;

/// <summary>Places the cash and diamond suitcases in the store.</summary>
public sealed class MoneySuitcaseManager : SceneSingleton<MoneySuitcaseManager>
{
    public void EnableMoneySuitcase(MoneySuitcaseType type, bool enable)
    {
        // TODO
    }

    public void InitConfig()
    {
        // TODO
    }

    public void LevelUp()
    {
        // TODO
    }

    public int RewardCash => 0; // TODO
}
