namespace Quorvel.Game.Progression.Pickups;

/// <summary>One timed offer of a cash suitcase, with the dollars it pays and the store it was made to.</summary>
public sealed class CashRound(PropPoint point, MoneySuitcase suitcase, float duration, int reward, SuperMarketData store)
{
    public PropPoint Point => point;

    public MoneySuitcase Suitcase => suitcase;

    public float Duration { get; } = duration;

    /// <summary>In game time, which stands still during a video.</summary>
    public float ExpiresAt { get; } = Time.Now + duration;

    public int Reward => reward;

    public SuperMarketData Store => store;

    public float Remaining => Math.Max(0f, ExpiresAt - Time.Now);
}
