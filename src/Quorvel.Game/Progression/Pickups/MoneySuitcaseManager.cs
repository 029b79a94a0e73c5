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

    public event Action? CashRoundChanged { add { } remove { } } // TODO

    public CashRound? ActiveCashRound => null; // TODO

    public int unlockLevel = 999; // TODO

    public bool TryBeginCashClaim(CashRound round, Action<int> collectReward, out Action<bool> complete) => (complete = _ => { }) is null; // TODO
}
